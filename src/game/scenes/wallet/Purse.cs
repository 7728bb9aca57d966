namespace Vorlik.Game.Scenes;

/// <summary>The pills that show the wallet. A pill with an action gets a plus button.</summary>
static class Purse
{
    const float Height = 44;
    const float CoinsWidth = 164;
    const float EnergyWidth = 132;

    public static Node Coins(Action? more = null) =>
        Pill("coin", CoinsWidth, more, out Label coins, out _).With(new UIMoney { Money = coins });

    /// <summary>The countdown to the next cup hangs 24 pixels below the energy pill.</summary>
    public static Node CoinsAndEnergy(Action? moreCoins = null, Action? moreEnergy = null) =>
        Row(16,
            Pill("coin", CoinsWidth, moreCoins, out Label coins, out _),
            Pill("energy", EnergyWidth, moreEnergy, out Label energy, out Node? plus).Holding(
                Picture("icons/energy-endless", 44).At(12, 0).Out(out Image endless),
                Countdown().Pinned(Anchors.Bottom, 0, 24)))
        .Named("Purse")
        .With(new MoneyAndEnergyUI { Money = coins, Energy = energy, Endless = endless, Plus = plus });

    /// <summary>Hangs a purse under a window's panel; list it among the panel's content.</summary>
    public static Node UnderThePanel(this Node purse) => purse.CenteredOn(Anchors.Bottom, 0, 28);

    static Node Pill(string icon, float width, Action? more, out Label count, out Node? plus)
    {
        plus = more is null
            ? null
            : RoundButton("plus", more, Height, "green").Named($"more {icon}").Pinned(Anchors.Right, 2);
        float room = width - Height - (plus is null ? 12 : Height);
        return Picture("kit/pill", width, Height).Holding(
        [
            Picture($"icons/{icon}", 48).Pinned(Anchors.Left, -4),
            Field(Ink.Bright(24), room, 32).Pinned(Anchors.Left, Height).Out(out count),
            .. plus is null ? [] : new[] { plus },
        ]);
    }

    static Node Countdown() =>
        Row(4,
            Picture("icons/clock", 22).Out(out Image clock),
            Field(Ink.Bright(18), 60, 26).Out(out Label time))
        .With(new EnergyUI { TimeText = time, TimerIcon = clock });
}
