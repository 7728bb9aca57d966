/*
 * Follows a boost through the bar below the board: buying it, arming it, spending it and keeping
 * the rest after the game is killed. The base class LevelTest supplies the game and helpers such
 * as Give, Stock and Money. Choose sets up a player with a partner and coins. The checks set the
 * count shown in the bar against the stored one, because the two differ while a boost is armed.
 */
using static Vorlik.Game.Board.PartnerBoost;
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Tests;

public sealed class BoostBarTests : LevelTest
{
    const string Yard = "H...#/...../P...e";

    [Theory]
    [InlineData(BoostTypes.TurnBack, Partners.Czukini)]
    [InlineData(BoostTypes.Hint, Partners.Czukini)]
    [InlineData(BoostTypes.Strawberry, Partners.Cherry)]
    [InlineData(BoostTypes.Pepper, Partners.Pepper)]
    [InlineData(BoostTypes.Broccoly, Partners.Broccly)]
    public void A_boost_is_bought_and_used_and_a_kill_changes_neither(BoostTypes type, Partners partner)
    {
        int price = BoostCatalog.Of(type).Price;
        // Enough for exactly two units with 5 coins over, so the purchase must leave 2 in stock
        // and 5 in the purse.
        Choose(partner, coins: 2 * price + 5);
        var yard = LevelFile.Parse("solution: DRU\n=======\n=H...#=\n=.....=\n=P#..e=\n=======", "yard");
        Game.StartLevel(yard).PressBoost(type);
        Game.Click("plus");
        Game.Click("plus");
        Game.Click("Boost.BuyButton");
        Assert.Equal((2, 5), (Stock(type), Money));

        // An undo needs a turn to take back; without one the boost would not be spent.
        if (type == BoostTypes.TurnBack)
            Game.Swipe("D");
        Game.PressBoost(type);
        // Each boost is spent in its own way: Strawberry by the next swipe, Pepper by a tap on the
        // wall at 1, 5, Broccoly by a tap on the free cell beside the hero. Hint and TurnBack need
        // only the button.
        if (type == BoostTypes.Strawberry)
            Game.Swipe("U");
        else if (type == BoostTypes.Pepper)
            Game.TapCell(1, 5);
        else if (type == BoostTypes.Broccoly)
            Game.TapCell(1, 2);
        Game.Settle();
        Assert.Equal("1", Game.The<Boosts>().GetBoost(type).CountText!.Text);

        Game.Kill();
        // Read after the kill, so both the unit used and the coins paid must already have been
        // saved.
        Assert.Equal((1, 5), (Stock(type), Game.Prefs.GetInt(CharacterResources.MoneyKey)));
    }

    [Fact]
    public void The_last_unit_stays_in_the_store_while_armed_and_can_be_taken_back()
    {
        Choose(Partners.Cherry);
        Give(BoostTypes.Strawberry, 1);
        Game.On(Yard).PressBoost(BoostTypes.Strawberry);
        Boosts bar = Game.The<Boosts>();
        // Arming takes the unit off the bar, from 1 to 0, but not out of the store. Pressing again
        // puts it back on the bar, so a boost armed and not used costs nothing.
        Assert.Equal((true, 0, 1), State());

        Game.PressBoost(BoostTypes.Strawberry);
        Assert.Equal((false, 1, 1), State());

        (bool, int, int) State() =>
            (bar.isActivated, bar.GetBoost(BoostTypes.Strawberry).Count, Stock(BoostTypes.Strawberry));
    }

    [Fact]
    public void An_undo_before_the_first_turn_or_in_mid_slide_costs_nothing()
    {
        Give(BoostTypes.TurnBack, 1);
        // The row is eight cells long, so the hero is still sliding when the button is pressed the
        // second time. The counter staying at 1 shows that the turn was not taken back either.
        Game.On("H.......").PressBoost(BoostTypes.TurnBack);
        Game.Swipe(Person.MoveDirection.Right);
        Game.PressBoost(BoostTypes.TurnBack);
        Assert.Equal((1, 1), (Stock(BoostTypes.TurnBack), TurnsChronicles.TurnCounter));
    }

    [Fact]
    public void Without_the_coins_a_video_is_offered()
    {
        Game.On(Yard).PressBoost(BoostTypes.Hint);
        WatchVideo("NewWindows.Look");
        Assert.Equal(500, Money);
        Game.PressBoost(BoostTypes.Hint);
        // The video brought 500 coins, and the window now offers as many hints as they can pay
        // for.
        Assert.Equal(3, Game.The<BuyBoostWindow>().MaxCount);
    }

    [Fact]
    public void A_new_partners_boost_is_described_under_a_title_in_capitals()
    {
        Game.AsPlayerAfter(24).StartLevel(25);
        // Each call takes the lesson one step further. It ends the loop by returning false, so a
        // lesson without the window fails the check below instead of running forever.
        while (!Game.Shows<BoostInfoWindow>() && Game.FollowPartnerLesson())
        {
        }

        Assert.Contains("NUDGE", Game.Texts());
    }

    void Choose(Partners partner, int coins = 0)
    {
        Game.AsPlayerAfter(40, coins);
        // Written last, so that it stands whatever partner the prepared progress has chosen.
        Game.Prefs.SetInt(PartnerShopManager.Partner_Current_SaveKey, (int)partner);
    }
}
