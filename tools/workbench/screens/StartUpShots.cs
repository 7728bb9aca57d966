/*
 * Stages what a player can meet outside a level: splash, consent and adverts. OpenViewer, AdsOf
 * and Video each start the game themselves, so the stages that call them do not. What shapes the
 * start, such as the device's language, is set before it.
 */
using Microsoft.Extensions.DependencyInjection;
using Vorlik.Services.Ads;

namespace Vorlik.Workbench;

/// <summary>The splash, the consent and the adverts.</summary>
static class StartUpShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("splash", game => game.Start().Wait(3)),
        new("consent", game => game.Start(SceneNames.Policy).Wait(1)),
        new("consent-enlarged", game => game.Start(SceneNames.Policy).Click("Status")),
        new("consent-right-to-left", game =>
        {
            // Replaces the language that ScreensVerb gave the device, and does so before the
            // start, so that the consent opens with it.
            game.Device.Language = "ar";
            game.Start(SceneNames.Policy).Wait(1);
        }),
        new("consent-viewer", OpenViewer),
        new("consent-withdrawal", game =>
        {
            OpenViewer(game);
            game.Click("PrivacyPolicy.Decline");
        }),
        new("advert-banner-and-toast", game =>
        {
            AdsOf(game).Banner.ShowBanner();
            Toast.CallToast(Localizator.GetTextValue("Collection.Loading"));
            game.Wait(1);
        }),
        new("advert-interstitial", game =>
        {
            AdsOf(game).CurrentInterstitial.ShowInterstitial("", null, null, skipRestrictions: true);
            game.Wait(1);
        }),
        new("advert-video-1", game => Video(game, watchedBefore: 1)),
        new("advert-video-2", game => Video(game, watchedBefore: 2)),
    ];

    static void OpenViewer(HeadlessGame game)
    {
        game.AsPlayerAfter(3).Start(SceneNames.Start).Click("settings");
        game.Click("PrivacyPolicy.PolicyButton");
    }

    static IAdsService AdsOf(HeadlessGame game)
    {
        // The start comes first because the service is taken from the Run of the started game.
        game.Start().Wait(1);
        return game.Run.Services.GetRequiredService<IAdsService>();
    }

    static void Video(HeadlessGame game, int watchedBefore)
    {
        game.Start(SceneNames.Policy).Wait(1);
        // Watches the given number of adverts, then leaves one more on screen: with watchedBefore
        // at 2, ShowAd is called three times and the third advert is pictured.
        for (int i = 0; i < watchedBefore; i++)
        {
            RewardedAds.Instance!.ShowAd("AddMoney");
            game.WatchVideo();
        }
        RewardedAds.Instance!.ShowAd("AddMoney");
        game.Wait(1.5f);
    }
}
