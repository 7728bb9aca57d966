namespace Vorlik.Game.Level;

/// <summary>Offers a hint for a video.</summary>
public sealed class AdsHintWindow : Window
{
    public override void Yes()
    {
        base.Yes();
        RewardedAds.Instance?.ShowAd("Hint");
    }
}
