namespace Vorlik.Services.Ads;

/// <summary>The player's one choice on personalised adverts, wherever it was made.</summary>
public static class AdPersonalization
{
    public const string ConsentKey = "PersonolizedAdsCheck.NonPersonKey";

    /// <summary>1 once the player has accepted the privacy policy; the consent scene writes it.</summary>
    public const string AcceptedKey = "PrivacyPolicyApplyWindow.Appear";

    /// <summary>1 once the player has declined it; nothing clears it.</summary>
    public const string DeclinedKey = "PrivacyPolicyApplyWindow.Cancel";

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

    /// <summary>
    /// Nothing personal goes into a request before the player has answered the consent. After that the choice holds:
    /// a decline refuses, and a tick in the settings afterwards is the player's consent, as the policy tells them. A
    /// withdrawal refuses again: it takes the acceptance away, or, after a decline, the tick.
    /// </summary>
    static bool IsAllowed =>
        (Run.Current.Prefs.GetFlag(AcceptedKey) || Run.Current.Prefs.GetFlag(DeclinedKey)) && !IsRefused;

    /// <summary>Stores the choice and replaces the adverts loaded under the old one.</summary>
    public static void ChoosePersonalized(this IAdsService ads, bool allowed)
    {
        ads.SetNonPersonalized(!allowed);
        ads.RequestAgain();
    }

    /// <summary>
    /// Drops every advert that is loaded, of all three kinds, and asks for it again: after any change of the consent
    /// or the choice, so that nothing requested under the old one is shown.
    /// </summary>
    public static void RequestAgain(this IAdsService ads)
    {
        ads.Banner.RequestBanner();
        ads.CurrentInterstitial.RequestInterstitial(isSplash: false);
        ads.Rewarded.RequestRewardedVideo();
    }

    internal static AdRequest NewRequest() => new(new Dictionary<string, string> { ["npa"] = IsAllowed ? "0" : "1" });
}
