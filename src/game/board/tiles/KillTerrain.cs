/*
 * Reacts when a piece touches a hole or a barrier, and killSelf tells which of them this is. A
 * hole makes the piece fall and then books what its loss means for its kind. A barrier is switched
 * off and not destroyed, so that TurnsChronicles can switch it on again in an undo. Contacts
 * during an undo are ignored, because the pieces then slide home over the same tiles.
 */
namespace Vorlik.Game.Board;

/// <summary>A hole, which swallows whoever slides onto it, or a barrier, which a strong enemy breaks.</summary>
public sealed class KillTerrain : Component, IContactHandler
{
    /// <summary>True for a barrier.</summary>
    public bool killSelf { get; init; }

    public SpriteRenderer? Renderer { get; init; }

    public BoxCollider? Col { get; init; }

    public void TurnOnSwipe() => SwipeManager.MoveAvailable = true;

    public void Lose() => GameSystem.OpenWindow(GameSystem.WindowType.Lose);

    public SpriteRenderer? GetSpriteRenderer() => Renderer;

    void IContactHandler.OnContact(BoxCollider other)
    {
        if (TurnBack.GetRestorePhase() || other.Node.Get<Person>() is not { } piece)
            return;

        // The type patterns form one test, so !killSelf guards all five kinds. A coin or a quest
        // object matches neither branch.
        if (!killSelf && piece is Player or Partner or Enemy or StrongEnemy or Informator)
            Swallow(piece);
        else if (killSelf && piece is StrongEnemy)
            Break();
    }

    void Break()
    {
        // The turn has already raised the counter, and its undo lowers it before restoring. A
        // barrier broken in turn 5 is thus stored under 4, the counter's value when turn 5 is
        // undone.
        TurnsChronicles.instance?.SaveBlockState(Node, TurnsChronicles.TurnCounter - 1);
        if (Renderer is not null)
        {
            Renderer.Enabled = false;
            Col?.Enabled = false;
        }

        Effect.BarrierBreaks.Play();
        if (GameScreenSpriteStruct.Current?.ParticlePrefab is { } debris)
            Node.Add(debris());
    }

    void Swallow(Person piece)
    {
        piece.FallInto(TerrainMatrix.instance?.GetBlockInfoFromObject(Node) ?? default);
        Effect.Fall.Play();
        switch (piece)
        {
            case Player:
                AchieveManager.instance?.SetProgress(AchieveType.DieFromHole);
                break;
            case Enemy:
                AchieveManager.instance?.SetProgress(AchieveType.HotDogToHole);
                TimeEffect.DelayedSlowTime();
                break;
            case StrongEnemy:
                TimeEffect.DelayedSlowTime();
                break;
            case Informator:
                Lose();
                break;
            case Partner partner:
                // Partner.UndoLoss lowers the count again only if it was raised through this call.
                partner.CountAsLost();
                AchieveManager.instance?.SetProgress(AchieveType.KillPartners);
                break;
        }
    }
}
