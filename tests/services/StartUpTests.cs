using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Remote;
using Manner = Vorlik.Tests.LoopbackServer.Manner;

namespace Vorlik.Tests;

public sealed class StartUpTests : ServiceRig
{
    [Fact]
    public void The_splash_stays_five_and_a_half_seconds_and_shows_the_banner_only_after_an_acceptance()
    {
        game.Start().Wait(5.49f);
        Assert.Equal(SceneNames.Splash, game.Scene);
        game.Wait(0.02f);
        Assert.Equal(SceneNames.Policy, game.Scene);
        Assert.Equal("Policy", Service<ICurrentScreen>().GetCurrentScreen());
        Assert.DoesNotContain(AdvertText.Of("Banner"), game.Texts());

        game.Click("PrivacyPolicy.Apply");
        game.Quit();
        game.Start().Wait(5.6f);
        Assert.Contains(AdvertText.Of("Banner"), game.Texts());
    }

    [Fact]
    public void With_nowhere_to_ask_the_services_start_a_frame_late_so_that_the_first_picture_waits_for_none()
    {
        game.Start();
        Assert.False(File.Exists(Path.Combine(Journals, "gauge.jsonl")));

        game.Tick();
        Assert.Single(EventNames("ev_session_start"));
        Assert.Contains("[Location] default", game.Log.Lines);
    }

    [Theory]
    [InlineData(Manner.Answers, PlacementType.test2, "ru")]
    [InlineData(Manner.Refuses, PlacementType.@default, "default")]
    [InlineData(Manner.Fails, PlacementType.@default, "default")]
    [InlineData(Manner.Hangs, PlacementType.@default, "default")]
    [InlineData(Manner.SendsGarbage, PlacementType.@default, "")]
    [InlineData(Manner.NeverStops, PlacementType.@default, "default")]
    public void Whatever_the_servers_do_the_consent_is_reached(Manner manner, PlacementType group, string region)
    {
        using var remote = new LoopbackServer("""{"AB_OfficerVorlik_v1_0_0": "test2"}""", manner);
        using var search = new LoopbackServer("<script>page.kHL='en-GB';page.kHL='ru';</script>", manner);
        Build = new() { RemoteConfigAddress = remote.Address, RegionAddress = search.Address };
        Build = Build with { RegionScriptObject = "page" };
        // These two answer never or without end, and only the game's deadline ends them.
        if (manner is Manner.Hangs or Manner.NeverStops)
            game.WebTimeout = WebClient.Timeout;

        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 12);

        Assert.Equal(group, Service<IRemote>().GetPlacementType());
        Assert.Contains($"[Location] {region}", game.Log.Lines);
        Assert.Equal(region == "ru" ? null : "house/default/video", AdService.GetPlacements().Rewarded);
    }

    [Theory]
    [InlineData("\" CONTROL \"", PlacementType.control)]
    [InlineData("3", PlacementType.test2)]
    [InlineData("\"test2_win\"", PlacementType.test2_win)]
    [InlineData("\"9\"", PlacementType.@default)]
    [InlineData("\"control, test\"", PlacementType.@default)]
    [InlineData("\"\\ud800\"", PlacementType.@default)]
    [InlineData("null", PlacementType.@default)]
    public void The_fetched_group_picks_the_units_and_outlasts_the_server(string json, PlacementType group)
    {
        using (var remote = new LoopbackServer($$"""{"AB_OfficerVorlik_v1_0_0": {{json}}}"""))
        {
            Build = new() { RemoteConfigAddress = remote.Address };
            StartServices();
            game.Quit();
        }
        StartServices();

        Assert.Equal($"house/{group}/banner", AdService.GetPlacements().Banner);
        Assert.Equal($"group={group}", OwnParameters("AB_remote_config"));
    }

    [Theory]
    [InlineData("asset")]
    [InlineData("group")]
    [InlineData("key")]
    public void Incomplete_ad_settings_are_logged_and_give_the_no_op_blocks(string missing)
    {
        Assets[QuenforAdsSettings.AssetName] = missing == "asset" ? null : new QuenforAdsSettings
        {
            PlacementsAndroid =
                [new(missing == "group" ? PlacementType.test : PlacementType.@default, [new("_bannerID", "b")])],
        };

        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 6);

        Assert.Contains(game.Log.Lines, line => line.Contains("lacks an ad unit"));
        bool paid = false;
        AdService.Rewarded.ShowReward("", () => paid = true, null);
        Assert.True(paid);
    }

    [Theory]
    [InlineData("Remote", typeof(QuenforRemoteException))]
    [InlineData("Analytics", typeof(QuenforAnalyticsException))]
    public void A_service_without_its_settings_says_so(string service, Type error)
    {
        Assets[$"Quenfor {service} Settings"] = null;
        Assert.Equal(
            $"File not found - Quenfor {service} Settings.asset\n" +
            $"Please, setup through Quenfor/Create {service} Settings menu\n",
            Assert.Throws(error, StartServices).Message);
    }

    [Theory]
    [InlineData("http://127.0.0.1")]
    [InlineData("http://localhost")]
    [InlineData("http://[::ffff:127.0.0.1]")]
    public void The_push_cancel_is_a_DELETE_with_the_id_escaped_and_the_key_in_no_log(string host)
    {
        using var push = new LoopbackServer();
        Build = new() { PushAddress = $"{host}:{push.Port}", PushAppId = "app", PushRestKey = "secret" };
        game.Prefs.SetString("PushIDNew", "../a?b");
        StartServices();
        push.Requests.Clear();

        ManagerNotify.BuildPostNotification(0, "PushNotify.Energy");
        game.Tick();

        List<string> head = Assert.Single(push.Requests);
        Assert.Equal("DELETE /api/v1/notifications/..%2Fa%3Fb?app_id=app HTTP/1.1", head[0]);
        Assert.Contains("Authorization: Basic secret", head);
        Assert.Contains("Content-Type: application/json; charset=utf-8", head);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("http://push.invalid/", "http://push.invalid")]
    [InlineData("http://user:secret@10.0.0.1/api", "http://10.0.0.1")]
    [InlineData("http://[::127.0.0.1]:8080/", "http://[::127.0.0.1]")]
    [InlineData("http://[::ffff:10.0.0.1]/", "http://[::ffff:10.0.0.1]")]
    [InlineData("mailto:secret@push.invalid", "a setting that is no web address")]
    [InlineData("ftp://user:secret@files.invalid/", "ftp://files.invalid")]
    [InlineData("push.invalid", "a setting that is no web address")]
    [InlineData("127.0.0.1:8080", "a setting that is no web address")]
    [InlineData("secret@push.invalid", "a setting that is no web address")]
    public void A_key_goes_only_to_https_or_this_machine_and_each_refused_address_is_said_once(
        string address, string named)
    {
        Build = new() { PushAddress = address, PushAppId = "app", PushRestKey = "secret" };
        StartServices();

        ManagerNotify.BuildPostNotification(0, ManagerNotify.EnergyFullKey);
        ManagerNotify.BuildPostNotification(300, ManagerNotify.EnergyFullKey);
        Assert.True(game.Run.Http.Idle.IsCompleted);
        string line = Assert.Single(game.Log.Lines, line => line.Contains("push"));
        Assert.EndsWith($"goes only to an https address or to this machine, not to {named}.", line);
        Assert.DoesNotContain("secret", line);
    }

    [Fact]
    public void A_reminder_is_drawn_up_for_the_moment_of_full_energy_and_dropped_when_nothing_is_owed()
    {
        StartServices();
        game.Clock.Advance(new DateTimeOffset(2031, 3, 7, 23, 58, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());

        ManagerNotify.BuildPostNotification(300, ManagerNotify.EnergyFullKey);
        PushReminder reminder = ManagerNotify.instance!.Reminder!;
        Assert.Equal("Saturday, 08 March 2031 00:03:00", reminder.SendAfter);
        Assert.Equal(["en", "ru"], reminder.Contents.Where(text => text.Value.Length > 0).Select(text => text.Key));

        ManagerNotify.BuildPostNotification(0, ManagerNotify.EnergyFullKey);
        Assert.Null(ManagerNotify.instance.Reminder);
    }
}
