namespace Vorlik.Game.Meta;

/// <summary>Offers to shorten the wait for the casino with a video.</summary>
public sealed class AdsCasinoWindow : Window
{
    public override void Yes()
    {
        base.Yes();
        RewardedAds.Instance?.ShowAd("AddTime");
    }
}
