/*
 * Checks the daily gift, the weekly reward calendar and the endless energy against a clock that
 * the tests move by hand. TakeBoth collects the day's two rewards and Offers reports whether they
 * can be taken; both close the calendar again, so the start screen's buttons are free for the next
 * step. Time passes either in play, through Wait, or outside it, through the clock and StayAway.
 */
namespace Vorlik.Tests;

public class DailyRewardTests
{
    const string Gift = "Startscreen.DailyReward", Calendar = "NewWindows.GetRewards", Collect = "DailyReward.Get";

    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>
    /// The gift pays 50 and the card its listed coins, so the sixth day of the first row brings 50
    /// + 600. A player after 40 levels gets boosts on the days where the other row has 200, 400 and
    /// 600 coins. The eighth day begins the week again with 50.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 50, 200, 0, 400, 0, 600, 0, 50 }, new[] { 0, 0, 0 })]
    [InlineData(40, new[] { 50, 0, 0, 0, 0, 0, 0, 50 }, new[] { 3, 2, 1 })]
    public void Eight_days_pay_the_gift_and_the_week_s_cards_once_each(int levels, int[] cardCoins, int[] boosts)
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(levels);
        for (int day = 0; day < cardCoins.Length; day++)
        {
            game.Start(SceneNames.Start);
            int before = CharacterResources.GetMoney();
            // The endless energy won on an earlier day must have run out by now.
            Assert.False(CharacterResources.EndlessMode);

            TakeBoth(game);

            Assert.Equal(50 + cardCoins[day], CharacterResources.GetMoney() - before);
            Assert.Equal(day is 2 or 4 or 6, CharacterResources.EndlessMode);
            Assert.Equal((false, false), Offers(game));
            // A kill right after collecting shows that the rewards were saved at once.
            game.Kill();
            game.Clock.Advance(Day);
        }

        Assert.Equal(boosts, Enumerable.Range(2, 3).Select(boost => game.Prefs.GetInt($"Boosts.Count.{boost}")));
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void The_wait_is_neither_restarted_nor_skipped_by(string interruption)
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        TakeBoth(game);

        // The two absences add up to 20 seconds short of a day. Both offers must stay shut until
        // then, and open after the last 20 seconds; a wait begun anew by either interruption would
        // still be running.
        foreach (TimeSpan away in new[] { Day / 2, Day / 2 - TimeSpan.FromSeconds(20) })
        {
            if (interruption == "pause")
            {
                game.StayAway(away);
            }
            else if (interruption == "scene")
            {
                game.Clock.Advance(away);
                game.Enter(SceneNames.Start);
            }
            else
            {
                (interruption == "quit" ? (Action)game.Quit : game.Kill)();
                game.Clock.Advance(away);
                game.Start(SceneNames.Start);
            }

            Assert.Equal((false, false), Offers(game));
        }

        game.Wait(20);
        Assert.Equal((true, true), Offers(game));
    }

    [Fact]
    public void The_countdown_begins_a_second_short_of_a_day_and_ends_even_if_its_date_is_damaged()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        game.Click(Gift);
        Assert.Contains("Opens in: 23:59:59", game.Texts());
        Assert.Equal("2026;3;2;12;0;0", game.Prefs.GetString("DateTimeSaveKey_ChooseScreen"));

        // Neither the month nor the day can be read, yet the gift must stay shut now and open
        // after one full day.
        game.Prefs.SetString("DateTimeSaveKey_ChooseScreen", "2026;13;x");
        game.Wait(1);
        Assert.False(game.CanClick(Gift));
        game.StayAway(Day);
        Assert.True(game.CanClick(Gift));
    }

    [Fact]
    public void Endless_energy_lasts_its_minutes_across_a_kill_and_a_pause()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        // Before the last checks 10 + 290 + 295 = 595 seconds have gone by. The mode is still on
        // at 598 and off at 601, which puts its end at ten minutes.
        ActionsForDailyReward.Action(2);
        game.Wait(10);
        game.Kill();
        game.Clock.Advance(TimeSpan.FromSeconds(290));
        game.Start(SceneNames.Start).StayAway(TimeSpan.FromSeconds(295));

        game.Wait(3);
        Assert.True(CharacterResources.EndlessMode);
        game.Wait(3);
        Assert.False(CharacterResources.EndlessMode);
    }

    static void TakeBoth(HeadlessGame game)
    {
        foreach (string control in new[] { Gift, Calendar, Collect, "close" })
            game.Click(control);
    }

    /// <summary>
    /// The card's button can be reached only inside the calendar, so the calendar is opened for the
    /// question and closed afterwards.
    /// </summary>
    static (bool Gift, bool Card) Offers(HeadlessGame game)
    {
        bool gift = game.CanClick(Gift);
        game.Click(Calendar);
        bool card = game.CanClick(Collect);
        game.Click("close");
        return (gift, card);
    }
}
