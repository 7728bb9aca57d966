/*
 * Handles an item that is either evidence or a soda, as OnCreate reads from SpecialLevels. Whoever
 * takes it counts it first and then calls Consume, which plays the sound and destroys it; Waste
 * skips the counting. The two counted flags note what was added, so UndoLoss takes back exactly
 * that and a second call changes nothing.
 */
namespace Vorlik.Game.Board;

/// <summary>Evidence, without which the exit does not win, or a soda, which only the hero may drink.</summary>
public sealed class QuestObject : Piece<QuestObject>, IPickUp
{
    bool isCountedAsEvidence, isCountedForObjective;

    public bool isEvidence { get; private set; } = true;

    public Func<Node>? EvidenceParticle { get; init; }

    public Func<Node>? SodaParticle { get; init; }

    protected override int Code => CellCode.QuestObject;

    public override void OverrideDestroy(bool defaultDie)
    {
        base.OverrideDestroy(true);
        (isEvidence ? EvidenceParticle : SodaParticle)?.SpawnAt(Node);
    }

    public void Waste()
    {
        Consume();
        // A wasted soda loses the level at once. Wasted evidence just goes uncounted, which
        // matters only when the hero reaches the exit.
        if (!isEvidence)
            GameSystem.OpenWindow(GameSystem.WindowType.Lose);
    }

    internal void Consume()
    {
        (isEvidence ? Effect.Evidence : Effect.Soda).Play();
        OverrideDestroy(true);
    }

    internal void CountAsEvidence()
    {
        isCountedAsEvidence = true;
        EvidenceMode.WasEvidenceCollected();
    }

    internal void CountForObjective()
    {
        isCountedForObjective = true;
        ExtraTasksCounters.AddPoint();
    }

    internal override void UndoLoss()
    {
        if (isCountedAsEvidence)
            EvidenceMode.TakeBackEvidence();
        if (isCountedForObjective)
            ExtraTasksCounters.TakeBackPoint();
        isCountedAsEvidence = isCountedForObjective = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isEvidence = !SpecialLevels.QuestObjectIsSoda;
    }
}
