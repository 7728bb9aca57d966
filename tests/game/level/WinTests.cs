/*
 * Checks what a win pays and where the win window's buttons lead: coins, stars, the doubling
 * video, energy, and the header of the level that follows. Most payment tests play one small board
 * of four coins, win it by a short or a full route, then compare the static balances after a
 * button is pressed. The reward is paid on leaving the window, or at the next start if the game
 * was killed there.
 */
namespace Vorlik.Tests;

public sealed class WinTests : LevelTest
{
    // Straight on collects three coins of the four, the way round all of them.
    const string Coins = "H$$$X/$###";

    [Fact]
    public void A_replay_pays_only_for_new_coins_and_the_third_star_once()
    {
        Game.On(Coins);
        (string Moves, int Stars, int Balance)[] plays =
            [("R", 2, 150), ("DUR", 3, 250), ("DUR", 3, 250), ("R", 3, 250)];
        // The balance is cumulative, so the window must show the differences: 150, 100, 0 and 0.
        // The last short run also shows that a poorer replay keeps the third star.
        foreach (var (moves, stars, balance) in plays)
        {
            int before = Money;
            SwipeUntil<CompleteWindow>(moves);
            Game.Wait(1.5f);
            Assert.Equal($"{balance - before}", Game.The<CompleteWindow>().TextCash!.Text);
            // With nothing earned there is nothing to double, so the video button must be off.
            Assert.Equal(balance > before, Game.CanClick("NewWindows.X2"));

            Game.Click("repeat");
            Assert.Equal((12, stars, balance), (Level, Game.Prefs.GetInt("StarsOnLevel.12"), Money));
        }

        // Each of the four replays costs one energy, which leaves 6 of 10.
        Assert.Equal(10 - plays.Length, Coffee);
    }

    [Fact]
    public void A_video_doubles_the_reward_with_its_outfit_bonus_and_next_pays_it()
    {
        Game.Prefs.SetInt("SkinShopManager.Skin.Count", 10);
        Game.Prefs.SetFlag("SkinShopManager.Skin.Active.7", true);
        Game.On(Coins);
        SwipeUntil<CompleteWindow>("R");
        WatchVideo("NewWindows.X2");
        Assert.False(Game.CanClick("NewWindows.X2"));

        Game.Click("CongratWindow.Next");
        // The outfit adds 38 to the 150 before the doubling, which gives 376; going on to level 13
        // takes one energy.
        Assert.Equal((13, 2 * (150 + 38), 9), (Level, Money, Coffee));
        Assert.Contains("Level 13", Game.Texts());
    }

    [Fact]
    public void A_kill_on_the_win_window_pays_the_reward_exactly_once()
    {
        Game.On(Coins);
        SwipeUntil<CompleteWindow>("DUR");
        // The first start shows that the reward survives the kill, the second that it is not paid
        // again.
        for (int start = 0; start < 2; start++)
        {
            Game.Kill();
            Game.Start(SceneNames.Start);
            Assert.Equal((250, 13), (Money, Tasks.GetCurrentLevel()));
        }
    }

    [Theory]
    [InlineData(24, "repeat", 24, "Street")]
    [InlineData(24, "CongratWindow.Next", 25, "Warehouse")]
    [InlineData(100, "repeat", 100, "Museum")]
    public void After_a_districts_last_level_the_header_names_the_level_in_play(
        int won, string button, int played, string place)
    {
        Game.AsPlayerAfter(won - 1).StartLevel(won).WinLevel();
        Game.Click(button);
        Assert.Equal(played, Level);
        Assert.Contains($"Level {played}", Game.Texts());
        Assert.Contains(place, Game.Texts());
    }

    [Fact]
    public void After_the_last_level_next_leads_to_the_map_for_free()
    {
        Game.AsPlayerAfter(99).StartLevel(100).WinLevel();
        // Read before the click, because the button leaves the scene that holds the window.
        int reward = Game.The<CompleteWindow>().MoneyDifferenceForAdd;
        Game.Click("CongratWindow.Next");
        Assert.Equal((SceneNames.Map, reward, 10), (Game.Scene, Money, Coffee));
    }

    [Fact]
    public void With_no_energy_next_offers_a_video_and_keeps_the_reward_waiting()
    {
        Game.Prefs.SetInt(CharacterResources.EnergyKey, 0);
        Game.On(Coins);
        SwipeUntil<CompleteWindow>("R");
        Game.Click("CongratWindow.Next");
        Assert.True(Game.Shows<EnergyWindow>());
        // Next was refused, so the reward is still unpaid.
        Assert.Equal(0, Money);

        WatchVideo("NewWindows.Look");
        Game.Click("CongratWindow.Next");
        // The video brings five energy and next takes one, which leaves 4; only now are the 150
        // coins paid.
        Assert.Equal((13, 150, 4), (Level, Money, Coffee));
    }
}
