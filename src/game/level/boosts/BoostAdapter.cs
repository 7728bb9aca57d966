/*
 * Registers itself as the scene's stock, which BoostStock.InScene picks ahead of a Boosts bar. The
 * base class loads, sells and saves; this class supplies the entries, writes each count as text
 * and hands up to two buttons per boost to ADSButtonsLocker. InHand stays 0 here, so a loaded
 * count equals the stored one.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Level;

/// <summary>The boost stock outside a level, where boosts are only counted and sold.</summary>
public sealed class BoostAdapter : BoostStock
{
    public sealed record Boost : Entry
    {
        public Button? BoostButton1 { get; init; }
        public Button? BoostButton2 { get; init; }
    }

    public static BoostAdapter? instance => Sole<BoostAdapter>.Current;

    /// <summary>All five, in the order of <see cref="Boosts.BoostTypes"/>.</summary>
    public required IReadOnlyList<Boost> BoostList { get; init; }

    protected override IReadOnlyList<Entry> Entries => BoostList;

    /// <summary>
    /// Returns a copy, whose Count does not follow later changes to the stock.
    /// </summary>
    public Boost GetBoost(Boosts.BoostTypes type) => BoostList[(int)type] with { };

    public override void SetCount()
    {
        foreach (Boost boost in BoostList)
            boost.CountText?.Write($"x{boost.Count}");
    }

    protected override void UnlockOffer(Boosts.BoostTypes type)
    {
        Boost boost = BoostList[(int)type];
        foreach (Button button in new[] { boost.BoostButton1, boost.BoostButton2 }.OfType<Button>())
            ADSButtonsLocker.SimpleChecker(button);
        Log.LogInformation("Check {Type}", (int)type);
    }

    protected override void OnCreate()
    {
        Sole<BoostAdapter>.Current = this;
        base.OnCreate();
    }
}
