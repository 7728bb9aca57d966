/*
 * Plays through the start screen and what opens from it: settings, languages, the rating window,
 * free coins and the shop doors. Most tests begin with Station, which starts a player with three
 * levels done on the start scene, with the store address the test asks for. They press controls by
 * name through Click, then check the texts, the controls that can be clicked, the stored
 * preferences and the addresses opened. Kill followed by Start on the same game makes a new run,
 * which shows what was stored.
 */
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using Vorlik.Services;

namespace Vorlik.Tests;

public class StartScreenTests
{
    const string Rate = "Startscreen.Rate", MoreGames = "Startscreen.MoreGames", Next = "Rate.Next";

    [Fact]
    public void The_settings_are_stored_and_shown_again()
    {
        using HeadlessGame game = Station();
        Click(game, "settings", "Sound switch", "Music switch", "Music switch", "Personalized ads");
        game.Kill();

        game.Start(SceneNames.Start).Click("settings");
        SettingsWindow window = game.The<SettingsWindow>();
        // Sound was pressed once and is off; music was pressed twice and is on again. The
        // preference below holds the opposite of the checkbox, so an unticked box is stored as
        // "1".
        Assert.Equal((0, 1, false), (window.SoundSlider.Value, window.MusicSlider.Value, window.Checkbox!.IsOn));
        Assert.Equal("1", game.Prefs.GetString("Ads.NonPersonalized"));
    }

    // Every tick is drawn, though a window shows fewer of them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_way_from_the_splash_to_the_next_scene_shows_no_black(bool answeredBefore)
    {
        using var game = new HeadlessGame();
        if (answeredBefore)
            game.AsPlayerAfter(3);
        game.Start().WaitUntil(() => game.Scene == SceneNames.Policy, 7);
        // A new player has to accept the policy to get past this scene, while one who has played
        // before is taken on without a click.
        if (!answeredBefore)
            game.Click("PrivacyPolicy.Apply");

        // Draws each tick until the policy scene is left, and at least ten in all, so that a quick
        // change of scene is still looked at.
        for (int tick = 0; game.Scene == SceneNames.Policy || tick < 10; tick++)
        {
            // Ends the test with a failure, not an endless loop, if the scene never changes.
            Assert.InRange(tick, 0, 300);
            using SKBitmap picture = game.Draw(0.125f);
            // A pixel counts as black when its three channels add up to less than 40: 13, 13, 13
            // does, 14, 13, 13 does not. A quarter of the picture may be that dark, which leaves
            // room for dark artwork.
            int dark = picture.Pixels.Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 40);
            Assert.True(dark < picture.Pixels.Length / 4, $"{dark} of {picture.Pixels.Length} are black in {game.Scene}");
            game.Tick();
        }
    }

    [Fact]
    public void A_picked_language_rewrites_every_text_on_screen_at_once()
    {
        using HeadlessGame game = Station();
        Click(game, "Startscreen.DailyReward");
        // Brings up the hint bubble too, so that its text is among those that must change.
        game.The<StartscreenHints>().CallBubble();
        Click(game, "settings", "Languages");
        // Opening the list stores nothing; only a pick does.
        Assert.False(game.Prefs.HasKey("Locale"));

        game.Tap(game.Controls().Single(option => option.Name == "ไทย").Bounds.Center);

        Assert.Equal(11, game.Prefs.GetInt("Locale"));
        // Thai is written without ASCII letters, so one left on screen gives away a text that was
        // not rewritten.
        Assert.DoesNotContain(game.Texts(), text => text.Any(char.IsAsciiLetter));
    }

    // The language list over the settings, and the warning over the policy that the settings open.
    [Theory]
    [InlineData("Languages")]
    [InlineData("PrivacyPolicy.PolicyButton", "PrivacyPolicy.Decline")]
    public void A_window_over_another_shows_one_cross_and_gives_the_other_back(params string[] openers)
    {
        using HeadlessGame game = Station();
        Click(game, ["settings", .. openers]);
        Assert.Single(Crosses(game));

        game.Click("close");
        Assert.Single(Crosses(game));
        Assert.True(game.CanClick("close"));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://store.example", "https://store.example/store/apps/details?id=vorlik")]
    public void Many_stars_thank_open_the_store_once_and_close(string store, string? page)
    {
        using HeadlessGame game = Station(store);
        // Three stars would ask for a comment. Going on to five must take that offer back, along
        // with Later, and leave only the button to go on.
        Click(game, Rate, "Star 3", "Star 4", "Star 5");
        Assert.Contains("Thank you!", game.Texts());
        Assert.Equal((false, false, true), (game.CanClick("Comment"), game.CanClick("Later"), game.CanClick(Next)));

        game.Wait(4.2f);
        // SingleOrDefault throws if more than one address was opened, and gives null when the
        // store has none.
        Assert.Equal(page, game.Device.OpenedAddresses.SingleOrDefault());
        Assert.True(game.Prefs.GetFlag("RateWindow.Rated"));
        Assert.True(game.CanClick(Rate));
        Assert.Equal(page is not null, game.CanClick(MoreGames));
    }

    [Theory]
    [InlineData("Later", false)]
    [InlineData("Rate.Sent", true)]
    public void Few_stars_ask_for_a_comment(string answer, bool rated)
    {
        using HeadlessGame game = Station("https://store.example");
        Click(game, Rate, "Star 3", "Comment", answer);
        game.Wait(2.2f);

        Assert.False(game.Shows<RateWindow>());
        // Later leaves the player unrated, so the prompt may come again; a sent comment settles
        // it. Neither opens the store, though an address is set.
        Assert.Equal(rated, game.Prefs.GetFlag("RateWindow.Rated"));
        Assert.Empty(game.Device.OpenedAddresses);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("Star 2", "Rate.Sent", "Settings.Ok")]
    [InlineData("Star 5", Next)]
    public void The_last_answer_closes_the_window_for_good_at_once(params string[] answers)
    {
        using HeadlessGame game = Station("https://store.example");
        Click(game, [Rate, .. answers[..^1]]);
        // Later is on offer only until a star is picked, so it is there just in the row that goes
        // straight to the cross.
        Assert.Equal(answers.Length == 1, game.CanClick("Later"));

        game.Click(answers[^1]);
        game.Wait(0.5f);
        Assert.False(game.Shows<RateWindow>());
        Assert.True(game.Prefs.GetFlag("RateWindow.Rated"));
        // Left alone, the thanks open the store by themselves. This wait shows that pressing the
        // button first does not make it open a second time.
        game.Wait(4);
        Assert.Equal(answers[^1] == Next ? 1 : 0, game.Device.OpenedAddresses.Count);
    }

    [Theory]
    [InlineData(5, false, false, 5)]
    [InlineData(6, false, true, 0)]
    [InlineData(7, true, false, 0)]
    public void Enough_wins_bring_the_prompt_unless_rated(int wins, bool rated, bool asks, int winsLeft)
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3);
        game.Prefs.SetInt("WinCounterForRate", wins);
        game.Prefs.SetFlag("RateWindow.Rated", rated);
        game.Start(SceneNames.Start);

        // Five wins are too few and stay counted. Six bring the prompt and reset the count to 0; a
        // player who has rated sees no prompt, but the count is reset all the same.
        Assert.Equal((asks, winsLeft), (game.Shows<RateWindow>(), game.Prefs.GetInt("WinCounterForRate")));
    }

    [Fact]
    public void A_video_pays_coins_and_the_back_key_quits()
    {
        using HeadlessGame game = Station();
        Click(game, "Free");
        Assert.False(game.CanClick("AddEnergy"));
        Click(game, "AddMoney");
        game.WatchVideo();
        // The exact sum holds because this player starts without coins.
        Assert.Equal(500, CharacterResources.GetMoney());

        game.Press(Key.Back);
        Assert.True(game.Run.QuitRequested);
    }

    [Theory]
    [InlineData("Startscreen.SkinShop", SceneNames.SkinShop, 5)]
    [InlineData("Hero", SceneNames.SkinShop, 5)]
    [InlineData("Map.Partners", SceneNames.PartnerShop, 15)]
    public void A_shop_s_door_opens_with_the_story(string door, string shop, int levels)
    {
        using HeadlessGame game = Station();
        // After three levels the door is still shut, so a tap on its centre must leave the scene
        // as it is.
        game.Tap(game.Run.Scenes.FindAll<Button>().First(button => button.Node.Name == door).Node.Bounds.Center);
        Assert.Equal(SceneNames.Start, game.Scene);

        game.Kill();
        game.AsPlayerAfter(levels).Start(SceneNames.Start).Click(door);
        Assert.Equal(shop, game.Scene);
    }

    static HeadlessGame Station(string store = "")
    {
        // Not disposed here: the caller owns the returned game and disposes it with its own using.
        var game = new HeadlessGame();
        var build = new BuildSettings { StoreAddress = store, StorePackageId = "vorlik", StoreDeveloperId = "7" };
        // Combined delegates run in order, so these settings are registered after the game's own
        // bindings, and the container gives out the last registration of a type. This has to come
        // before Start.
        game.App = game.App with { BindServices = game.App.BindServices + (services => services.AddSingleton(build)) };
        return game.AsPlayerAfter(3).Start(SceneNames.Start);
    }

    static IEnumerable<Node> Crosses(HeadlessGame game) =>
        game.Run.Scenes.FindAll<Button>().Select(button => button.Node).Where(node => node.Name == "close");

    static void Click(HeadlessGame game, params ReadOnlySpan<string> controls)
    {
        foreach (string control in controls)
            game.Click(control);
    }
}
