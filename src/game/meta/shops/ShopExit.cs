namespace Vorlik.Game.Meta;

static class ShopExit
{
    /// <summary>Leaves a shop for where the player came from. The way to the start screen has an advert.</summary>
    public static void Leave(bool toStartscreen) =>
        Ads.Show(scenes => toStartscreen ? scenes.Start : scenes.Map, isAd: toStartscreen);
}
