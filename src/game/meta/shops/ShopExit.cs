namespace Vorlik.Game.Meta;

static class ShopExit
{
    /// <summary>Leaves a shop for where the player came from. Only the way to the start screen has an interstitial.</summary>
    public static void Leave(bool toStartscreen) =>
        Ads.Show(scenes => toStartscreen ? scenes.Start : scenes.Map, isAd: toStartscreen);
}
