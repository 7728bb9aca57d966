namespace Vorlik.Services.Ads;

/// <summary>The player's one choice on personalised adverts, wherever it was made.</summary>
public static class AdPersonalization
{
    public const string ConsentKey = "PersonolizedAdsCheck.NonPersonKey";

    // The requests, the service, the settings window and the consent scene each have a key; they are kept alike.
    static readonly IReadOnlyList<string> Keys =
        ["PersonilizedAds", "AdNetwork.PersonilizedAds", "Ads.NonPersonalized", ConsentKey];

    internal static bool IsRefused
    {
        get => Keys.Any(key => Run.Current.Prefs.GetString(key) == "1");
        set
        {
            foreach (string key in Keys)
                Run.Current.Prefs.SetString(key, value ? "1" : "0");
        }
    }

    /// <summary>Stores the choice and replaces the banner and the interstitial loaded under the old one.</summary>
    public static void ChoosePersonalized(this IAdsService ads, bool allowed)
    {
        ads.SetNonPersonalized(!allowed);
        ads.Banner.RequestBanner();
        ads.CurrentInterstitial.RequestInterstitial(isSplash: false);
    }

    internal static AdRequest NewRequest() => new(new Dictionary<string, string> { ["npa"] = IsRefused ? "1" : "0" });
}
