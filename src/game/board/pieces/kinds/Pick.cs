/*
 * Ends a coin in one of two ways, both through OverrideDestroy: the hero or his partner collects
 * it for money, or a strong enemy wastes it and nothing is paid.
 */
namespace Vorlik.Game.Board;

/// <summary>A coin.</summary>
public sealed class Pick : Piece<Pick>, IPickUp
{
    /// <summary>The burst that is left where the coin was.</summary>
    public Func<Node>? Particle { get; init; }

    protected override int Code => CellCode.Coin;

    public override void OverrideDestroy(bool defaultDie)
    {
        base.OverrideDestroy(true);
        Particle?.SpawnAt(Node);
    }

    public void Waste() => OverrideDestroy(true);

    internal void Collect()
    {
        OverrideDestroy(true);
        GameSystem.AddMoneyInSession(CharacterResources.CoinCost);
        Effect.Coin.Play();
    }
}
