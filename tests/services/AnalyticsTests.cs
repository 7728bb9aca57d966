using System.Text.Json.Nodes;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Local;

namespace Vorlik.Tests;

public sealed class AnalyticsTests : ServiceRig
{
    // The services come up in the first frame after a start, so a start is set that much earlier.
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / TickClock.TicksPerSecond;

    IAnalytics Facade => Service<IAnalytics>();

    [Fact]
    public void A_first_start_reaches_every_journal_in_order_with_the_common_parameters()
    {
        StartServices();

        string[] expected = ["v1_0_0", "AB_remote_config", "ev_first_open", "ev_session_start", "ad_ban_start"];
        Assert.All(["tally", "gauge", "footprint"], journal => Assert.Equal(expected, EventNames("", journal)));
        Assert.Equal(["Orvel Event", "Orvel Event Params Timed", .. expected], EventNames("", "courier"));
        string id = game.Prefs.GetString("Analytics.ClientId");
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.All(Events(), entry => Assert.EndsWith(
            $$"""
            "client_id":"{{id}}","count":1,"session_number":1,"screen_name":"splash"}
            """,
            entry["values"]!.ToJsonString()));
    }

    [Fact]
    public void Each_service_gets_the_values_in_its_own_form()
    {
        Assets[AnalyticsSettings.AssetName] = new AnalyticsSettings { IsLoggerEnabled = true };
        StartServices();

        Facade.Send("e", new EventParameters { ["n"] = 3, ["price"] = 0.1f, ["group"] = PlacementType.test }, true);

        Assert.Equal(["Int64", "Double", "String"], Latest("tally").AsArray().Select(each => (string?)each!["type"]));
        Assert.All(["courier", "footprint"], journal =>
            Assert.Equal("""{"n":"3","price":"0.1","group":"test"}""", Latest(journal).ToJsonString()));
        Assert.Equal("Analytics: [IAnalytics] Send Event: e Parameters: [n : 3, price : 0.1, group : test, ]",
            game.Log.Lines.Last());

        JsonNode Latest(string journal) => Events(journal)[^1]["parameters"]!;
    }

    [Fact]
    public void An_absent_value_stops_the_event_but_not_its_counter()
    {
        StartServices();

        var fault = Assert.Throws<ArgumentException>(() => Facade.Send("e", new EventParameters { ["who"] = null }));

        Assert.Equal("Analytics can't send null parameters - you must specify next parameters of e\n\nwho\n",
            fault.Message);
        Assert.DoesNotContain("e", EventNames());
        Assert.Equal(1, game.Prefs.GetInt("e"));
    }

    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 1)]
    [InlineData(301, 2)]
    [InlineData(-9000, 1)]
    public void A_start_within_five_minutes_continues_the_session(int secondsAway, int sessions)
    {
        game.Start().Tick();
        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway) - Frame);
        game.Start().Tick();
        game.StayAway(TimeSpan.FromHours(1));

        Assert.Equal(sessions, EventNames("ev_session_start").Count);
        Assert.Equal(sessions, Service<ISessionManager>().GetSessionNumber());
        Assert.Single(EventNames("ev_first_open"));
    }

    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 24)]
    [InlineData(1, 48)]
    [InlineData(1, 10, 30, 31)]
    [InlineData(0, 49, 72)]
    public void Retention_is_reported_once_for_a_start_on_the_second_day(int reports, params int[] startHours)
    {
        DateTimeOffset first = game.Clock.Now;
        foreach (int hours in startHours.Prepend(0))
        {
            game.Clock.Now = first.AddHours(hours) - Frame;
            game.Start().Tick();
            game.Quit();
        }
        Assert.Equal(reports, EventNames("ev_retention").Count);
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_counts_as_none()
    {
        foreach (string key in new[] { "Updated.Session_Timer", "Retention.TargetDateTime", "Interstitial_Timer" })
            game.Prefs.SetString(key, "31/31/yesterday");
        StartServices();
        game.Tap(Vector2.One);
        game.Tap(Vector2.One);

        Assert.Single(EventNames("ev_session_start"));
        Assert.Equal("03/03/2026 12:00:00", game.Prefs.GetString("Retention.TargetDateTime"));
        Assert.True(AdService.CurrentInterstitial.IsInterstitialCanLaunch!());
    }

    [Fact]
    public void Courier_gets_what_was_sent_before_its_start_after_its_own_events()
    {
        StartServices();
        var sender = new CourierAnalytics("", new AnalyticsLogger(), new CourierJournal());

        sender.Send("early", []);
        sender.Initialize();

        Assert.Equal(["Orvel Event Params Timed", "early"], EventNames("", "courier")[^2..]);
    }

    [Fact]
    public void A_copy_that_has_given_its_folder_to_another_writes_no_more_journals_there()
    {
        StartServices();
        Facade.Send("e", new EventParameters());
        var written = Directory.GetFiles(Journals).ToDictionary(file => file, File.ReadAllText);

        Store.State = SaveState.Superseded;
        Facade.Send("e", new EventParameters());
        game.Tick(5);
        Assert.Equal(written, Directory.GetFiles(Journals).ToDictionary(file => file, File.ReadAllText));
    }

    [Fact]
    public void A_journal_stays_bounded_and_a_folder_that_cannot_be_written_stops_nothing()
    {
        StartServices();
        for (int i = 0; i < 100; i++)
            Facade.Send("e", new EventParameters { ["padding"] = new string('x', 4000) });
        Assert.All(Directory.GetFiles(Journals),
            file => Assert.InRange(new FileInfo(file).Length, 1, Journal.MaxBytes));
        Assert.Equal(100, (int)Events()[^1]["values"]!["count"]!);

        Directory.Delete(Journals, recursive: true);
        File.WriteAllText(Journals, "");
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 6);
    }
}
