namespace Vorlik.Game.Meta;

/// <summary>Offers coins for a video to a player who cannot afford something.</summary>
public sealed class AdsMoneyWindow : Window
{
    public required Label TextUI { get; init; }

    public override void Yes()
    {
        base.Yes();
        RewardedAds.Instance?.ShowAd("AddMoney");
    }

    protected override void OnShown()
    {
        base.OnShown();
        int coins = RewardedAds.Instance?.AdCoins ?? 0;
        TextUI.Write(Localizator.GetTextValue("AdsWindow.Money").Replace("XX", coins).InCapitals());
    }
}
