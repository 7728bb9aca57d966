/*
 * Plays lost levels to the end and checks what follows: the undo that lets play go on, the delayed
 * ways out, the offer after repeated losses, and the timed level. Most tests use a tiny board
 * where one swipe to the right loses, then act through the windows' buttons and compare the loss
 * count, stock, time scale and scene.
 */
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

public sealed class LoseTests : LevelTest
{
    // Right is a hole; down and right is the way out.
    const string Pitfall = "H.O./....X";

    [Fact]
    public void The_first_loss_gives_an_undo_with_which_play_goes_on()
    {
        // The base constructor marks the undo lesson as done; without the key this player has yet
        // to meet it, which is what brings the free undo.
        Game.Prefs.DeleteKey(TurnBackTutorial.isTutorial_SaveKey);
        Game.On(Pitfall).Swipe("R");
        Game.Click("Settings.Ok");
        Assert.Equal((1, 1), (Stock(BoostTypes.TurnBack), LosesCount.GetLosesCount()));
        Assert.Equal(0, Game.Run.Time.Scale);

        Game.Click("LoseWindow.Cotinue");
        Game.Settle();
        Assert.Equal(0, Stock(BoostTypes.TurnBack));
        // Down and right solves the board from its start, so reaching the win also shows that the
        // undo put the player back.
        SwipeUntil<CompleteWindow>("DR");
    }

    [Fact]
    public void The_ways_out_come_after_the_countdown_and_the_cause_is_told()
    {
        Game.On("H..X/?##");
        SwipeUntil<LoseWindow>("R");
        Game.Wait(4.5f);
        Assert.Contains(Localizator.GetTextValue("Extra.Lose.Evidence"), Game.Texts());
        // At 4.5 seconds the way out is still closed; 0.6 seconds later, at 5.1, the map button
        // can be clicked.
        Assert.False(Game.CanClick("Map.Again"));

        Game.Wait(0.6f);
        Game.Click("map");
        // Leaving for the map sets time running again and clears the count of losses.
        Assert.Equal((SceneNames.Map, 1, 0), (Game.Scene, Game.Run.Time.Scale, LosesCount.GetLosesCount()));
    }

    [Fact]
    public void Each_windows_purse_shows_the_present_balance()
    {
        // The pause window is opened once at 123 coins, so that its purse would be stale if it
        // were filled only the first time. The purchase costs 50, and the second opening must show
        // 73.
        Game.AsPlayerAfter(11, coins: 123).On(Pitfall).Click("pause");
        Game.Click("PauseWindow.Continue");
        SwipeUntil<LoseWindow>("R");
        Game.Click("LoseWindow.Cotinue");
        Game.Click("Boost.BuyButton");
        Game.Click("LoseWindow.Cotinue");
        Game.Click("pause");
        Assert.Contains("73", Game.Texts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fourth_loss_in_a_row_brings_the_heros_offer(bool accepts)
    {
        Give(BoostTypes.TurnBack, 1);
        Game.On(Pitfall);
        // Each round declines the undo and restarts, so the losses run on in a row and the next
        // one is the fourth.
        for (int loss = 1; loss <= 3; loss++)
        {
            SwipeUntil<LoseWindow>("R");
            Game.Click("LoseWindow.No");
            Game.Click("Map.Again");
        }

        SwipeUntil<LoseVorlikWindow>("R");
        Assert.False(Game.Shows<LoseWindow>());
        if (accepts)
            Game.PressBoost(BoostTypes.TurnBack);
        else
            Game.Click("LoseWindow.No");

        Assert.False(Game.Shows<LoseVorlikWindow>());
        // Declining the offer leads on to the ordinary lose window; accepting it reopens the level
        // with neither window up.
        Assert.Equal(!accepts, Game.Shows<LoseWindow>());
        Assert.Equal(accepts ? LevelOutcome.Open : LevelOutcome.Lost, Game.Outcome);
        // On both paths the boost buttons must come back to the interface's usual drawing order.
        Assert.All(Game.The<LosesCount>().BoostsCanvases, boost => Assert.Equal(Order.Interface, boost.SortingOrder));
    }

    [Fact]
    public void A_timed_level_counts_from_the_first_turn_rests_in_the_pause_and_is_lost_at_zero()
    {
        Game.StartCasino().Wait(3);
        LevelTimer timer = Game.The<LevelTimer>();
        Assert.Equal(timer.MaxTime, timer._Time);

        // The first move of the level's own solution is sure to be a valid turn, and it starts the
        // clock.
        Game.Swipe(LevelFile.WriteMoves(Game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel[..1]));
        Game.Click("pause");
        float left = timer._Time;
        Game.Wait(10);
        Assert.Equal(left, timer._Time);

        Game.Click("PauseWindow.Continue");
        // One second more than the time left gives the window room to appear.
        Game.WaitUntil(Game.Shows<LoseWindow>, left + 1);
        Assert.Contains("00:00", Game.Texts());
        Game.Click("map");
        Assert.Equal(SceneNames.Map, Game.Scene);
    }
}
