using Microsoft.Extensions.DependencyInjection;
using Vorlik.Services;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Local;

namespace Vorlik.Tests;

public sealed class AdvertTests : ServiceRig
{
    [Fact]
    public void The_cap_wants_thirty_seconds_and_two_presses_and_its_timer_outlasts_a_restart()
    {
        StartServices();
        Assert.Equal("ended", Ask(presses: 1));
        Assert.Equal("shown ended", Ask(presses: 1));
        Assert.Equal("ended", Ask(presses: 2));

        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(25));
        StartServices();
        Assert.Equal("ended", Ask(presses: 2));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal("shown ended", Ask(presses: 0));

        Assert.Equal(["ad_int_trig", "ad_int_start", "ad_int_trig", "ad_int_start"], EventNames("ad_int"));
        Assert.Equal(2, game.Prefs.GetInt("InterstitialCounter"));
    }

    [Fact]
    public void Failed_loads_count_as_ready_and_a_show_reports_why_it_failed()
    {
        Assets[HouseAdSettings.AssetName] = new HouseAdSettings { FailLoads = true };
        StartServices();

        Assert.Equal("failed", Ask(presses: 2));
        Assert.Equal("to_screen=Map placement_id=house/default/interstitial code=3 message=No advert to show.",
            OwnParameters("ad_int_fail"));
        Assert.False(game.Prefs.HasKey("Interstitial_Timer"));
        game.WaitUntil(() => game.Scene == SceneNames.Policy, 6);
    }

    [Fact]
    public void With_adverts_off_only_videos_load_and_switching_them_on_brings_no_cap()
    {
        game.Prefs.SetInt("AdsShowLogic.Ads", 0);
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 6);
        Assert.Equal(["house/default/video"], Network.Requests.Keys);
        Assert.Equal("failed", Ask(presses: 2));

        AdService.EnableAds(isSplash: true);
        game.Tick(2);
        Assert.Contains("house/default/splash", Network.Requests.Keys);
        Assert.Equal("shown ended", Ask(presses: 0));
        Assert.Equal("shown ended", Ask(presses: 0));
    }

    [Fact]
    public void What_a_new_request_replaces_is_neither_reported_nor_shown()
    {
        StartServices();
        int starts = EventNames("ad_ban_start").Count;
        AdService.Banner.RequestBanner();
        AdService.Banner.RequestBanner();
        game.Tick(3);

        // The first view's load is on its way to the main thread when the view is replaced.
        AdService.Banner.RequestBanner();
        game.Tick();
        AdService.Banner.RequestBanner();
        game.Tick(3);
        Assert.Equal(starts + 2, EventNames("ad_ban_start").Count);

        game.Tap(Vector2.One);
        game.Tap(Vector2.One);
        AdService.ChoosePersonalized(allowed: false);
        Assert.Equal("failed", Ask(presses: 0));
        AdService.Rewarded.ShowReward("", null, null);
        Assert.False(game.ShowsAdvert);
    }

    [Fact]
    public void Paid_impressions_come_from_another_thread_and_are_reported_on_the_main_one()
    {
        Assets[HouseAdSettings.AssetName] = new HouseAdSettings { ImpressionMicros = 500_000 };
        StartServices();
        int main = Environment.CurrentManagedThreadId, delivering = main;
        List<(string Kind, int Thread)> heard = [];
        Network.Initialize(() => delivering = Environment.CurrentManagedThreadId);
        AdService.AddListenerOnPaidEvent((_, _, kind) => heard.Add((kind, Environment.CurrentManagedThreadId)));

        AdService.Banner.ShowBanner();
        Ask(presses: 2);
        AdService.Rewarded.ShowReward("gold", null, null);
        game.Tick(2);

        Assert.NotEqual(main, delivering);
        Assert.Equal([("banner", main)], heard);
        Assert.Equal(
            "ad_ban_start ad_ban_paid ad_int_trig ad_int_start ad_int_paid ad_int_show " +
            "ad_rew_start ad_rew_paid ad_rew_show",
            string.Join(' ', EventNames("ad_")));
        Assert.Equal("placement_id=house/default/video reward=gold price=0.5", OwnParameters("ad_rew_paid"));
    }

    [Fact]
    public void The_back_key_closes_an_advert_and_does_not_reach_the_scene_under_it()
    {
        game.AsPlayerAfter(11).StartLevel(12);
        game.Wait(1);
        List<string> before = game.Texts();

        RewardedAds.Instance!.ShowAd("AddMoney");
        game.Press(Key.Left);
        game.Press(Key.Back);
        game.Wait(1);

        Assert.Equal(before, game.Texts());
        Assert.Equal(0, game.Prefs.GetInt("RewardedCounter"));
    }

    [Fact]
    public void The_second_network_reports_its_shows_without_being_paid()
    {
        StartServices();
        var network = game.Run.Services.GetRequiredKeyedService<IAdNetwork>(LocalServices.SecondNetwork);
        int ready = 0, rewards = 0;
        AdService.Banner = new AltNetworkBanner(Service<IAnalytics>(), "b", network);
        AdService.CurrentInterstitial =
            new AltNetworkInterstitialAd(Service<IAnalytics>(), "i", () => ready++, network);
        AdService.Rewarded = new AltNetworkRewardedAd("r", Service<IAnalytics>(), network);
        Assert.Equal("failed", Ask(presses: 0));

        AdService.EnableAds(isSplash: false);
        game.Tick(2);
        Assert.Equal("shown ended", Ask(presses: 0));
        AdService.Rewarded.ShowReward("", () => rewards++, null);
        game.WatchVideo();

        Assert.Equal((1, 1), (ready, rewards));
        Assert.Equal(["ad_ban_start", "ad_int_trig", "ad_int_start", "ad_int_show", "ad_rew_start", "ad_rew_show"],
            EventNames("ad_")[1..]);
        Assert.All(((HouseAdNetwork)network).Requests.Values, request => Assert.Empty(request.Extras));
    }

    [Fact]
    public void The_queue_keeps_its_order_and_what_lies_behind_a_fault_runs_in_the_next_frame()
    {
        using var forgiving = new HeadlessGame { FailsFast = false }.Start();
        string order = "";
        MainThreadQueue.Enqueue(() => MainThreadQueue.Enqueue(() => order += "c"));
        MainThreadQueue.Enqueue(null);
        MainThreadQueue.Enqueue(() => order += "a");
        MainThreadQueue.Enqueue(() => throw new InvalidOperationException());
        MainThreadQueue.Enqueue(() => order += "b");

        forgiving.Tick();
        Assert.Equal("a", order);
        forgiving.Tick();
        Assert.Equal("abc", order);
    }

    string Ask(int presses)
    {
        for (int i = 0; i < presses; i++)
            game.Tap(Vector2.One);
        List<string> story = [];
        AdService.CurrentInterstitial.ShowInterstitial("Map", () => story.Add("ended"), () => story.Add("failed"));
        if (game.ShowsAdvert)
            story.Add("shown");
        game.CloseAdvert();
        return string.Join(' ', story);
    }
}
