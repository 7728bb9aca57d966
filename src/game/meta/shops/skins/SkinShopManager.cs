namespace Vorlik.Game.Meta;

/// <summary>The shop for the hero's outfits.</summary>
public sealed class SkinShopManager : Component
{
    public static ref bool FromStartscreen => ref PerRun.Field(false);

    public static int GetActiveSkinIndex() =>
        Enumerable.Range(0, Run.Current.Prefs.GetInt("SkinShopManager.Skin.Count", 0, 0, 10))
            .LastOrDefault(skin => Run.Current.Prefs.GetFlag($"SkinShopManager.Skin.Active.{skin}"));
}
