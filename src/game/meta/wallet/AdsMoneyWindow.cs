namespace Vorlik.Game.Meta;

/// <summary>Offers coins for a video to a player who cannot afford something.</summary>
public sealed class AdsMoneyWindow : Window
{
    public required Label TextUI { get; init; }

    public override void Yes()
    {
        base.Yes();
    }

    protected override void OnShown()
    {
        base.OnShown();
        int coins = 500;
        TextUI.Write(Localizator.GetTextValue("AdsWindow.Money").Replace("XX", coins).ToUpperInvariant());
    }
}
