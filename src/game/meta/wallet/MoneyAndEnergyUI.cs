namespace Vorlik.Game.Meta;

/// <summary>The coin and energy counters side by side.</summary>
public sealed class MoneyAndEnergyUI : Component
{
    public static MoneyAndEnergyUI? instance => Sole<MoneyAndEnergyUI>.Current;

    public required Label Money { get; init; }
    public required Label Energy { get; init; }

    /// <summary>Stands in for the number while energy is endless.</summary>
    public required Image Endless { get; init; }

    public Node? Plus { get; init; }

    public static void ValidateMoney() => instance?.Money.Write(CharacterResources.GetMoney());

    public static void ValidateEnergy()
    {
        if (instance is not { } counters)
            return;

        bool endless = CharacterResources.EndlessMode;
        counters.Energy.Write(CharacterResources.GetEnergy());
        counters.Energy.Enabled = !endless;
        counters.Endless.Enabled = endless;
        counters.Plus?.Active = !endless;
    }

    // At every showing, since several windows of one scene may each carry their own.
    protected override void OnShown()
    {
        Sole<MoneyAndEnergyUI>.Current = this;
        ValidateEnergy();
        ValidateMoney();
    }
}
