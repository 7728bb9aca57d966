/*
 * Plays the skin shop and the partner shop, the partners' lessons, and what a purchase changes on
 * the board. VisitShop sets the levels passed and the coins, often just enough or one too few, so
 * the balances pin the prices. Browse brings a card to the centre before its buttons are pressed.
 * Kills placed straight after a purchase or in the middle of a lesson check that the store alone
 * is enough to go on from.
 */
using Partners = Vorlik.Game.Board.PartnerBoost.Partners;

namespace Vorlik.Tests;

public class ShopTests
{
    [Fact]
    public void A_bought_skin_survives_a_kill_is_worn_on_the_board_and_pays_its_bonus()
    {
        using HeadlessGame game = new HeadlessGame().VisitShop(SceneNames.SkinShop, levels: 5, coins: 600);

        game.Browse(1).Click("Skin 1");
        game.Click("Shop.Buy");
        // The kill follows the purchase at once, so the skin and the payment must be saved by the
        // press itself.
        game.Kill();
        game.StartLevel(6).WinLevel();

        Assert.Equal(0, CharacterResources.GetMoney());
        Assert.Equal("figures/hero-1", game.The<PersonsSpriteSetter>().RenderPerson!.Sprite!.Name);
        Assert.Equal(30, game.The<CompleteWindow>().MoneyDifferenceSkin);
    }

    /// <summary>
    /// The prices are 600 for skin 1 and 1500 for partner 2, so each row is a single coin short.
    /// The video then adds 500 to what the player had.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.SkinShop, 1, 599, "Skin 1")]
    [InlineData(SceneNames.PartnerShop, 2, 1499, "Choose 2")]
    public void One_coin_short_brings_the_offer_of_a_video(string shop, int card, int coins, string control)
    {
        using HeadlessGame game = new HeadlessGame().VisitShop(shop, levels: 15, coins);

        game.Browse(card).Click(control);
        game.Click("NewWindows.Look");
        game.WatchVideo();

        Assert.Equal(coins + 500, CharacterResources.GetMoney());
    }

    // Button words are in capitals, in both shops alike.
    [Theory]
    [InlineData(SceneNames.SkinShop, "Skin 1", "Shop.Buy")]
    [InlineData(SceneNames.PartnerShop, "Choose 1")]
    public void A_card_says_CHOOSE_and_CHOSEN(string shop, params string[] choice)
    {
        using HeadlessGame game = new HeadlessGame().VisitShop(shop, levels: 15, coins: 600);
        game.Browse(1);
        foreach (string control in choice)
            game.Click(control);

        List<string> words = game.Texts();
        Assert.Contains("CHOSEN", words);
        Assert.Contains("CHOOSE", words);
        // The list is searched for whole texts with exact case, so these two would slip past the
        // checks above.
        Assert.DoesNotContain(words, text => text is "Chosen" or "Choose");
    }

    [Fact]
    public void A_kill_on_the_first_visit_leaves_the_plain_skin_owned()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(5).Start(SceneNames.SkinShop);

        // Nothing is pressed before the kill, so the plain skin must have been stored as bought
        // and worn by the visit itself.
        game.Kill();
        game.Start(SceneNames.SkinShop);

        Assert.True(SkinShopManager.GetSkin(0) is { Bought: true, Active: true });
        // No window waits for an OK on the second visit.
        Assert.False(game.CanClick("Settings.Ok"));
    }

    /// <summary>
    /// A drag to the left brings the next card, but only past 70 px: at 70 the first card swings
    /// back and at 71 the second one comes. The long drag to the right changes nothing, as no card
    /// stands before the first.
    /// </summary>
    [Theory]
    [InlineData(-70, 0)]
    [InlineData(-71, 1)]
    [InlineData(200, 0)]
    public void A_drag_turns_one_card_once_it_is_long_enough(float travel, int centred)
    {
        using HeadlessGame game = new HeadlessGame().VisitShop(SceneNames.SkinShop, 5, 0);

        game.Drag(new Vector2(270, 300), new Vector2(270 + travel, 300));
        // The cards need time to glide into place before the position is compared.
        game.Wait(3);

        SkinSwiper swiper = game.The<SkinSwiper>();
        Assert.Equal(centred, swiper.skinSInCenter);
        Assert.Equal(Screen.Width / 2f, swiper.Cards.Cards[centred].CardObject.Position.X, tolerance: 1);
    }

    [Fact]
    public void A_bonus_is_rounded_to_its_percent()
    {
        using HeadlessGame game = new HeadlessGame().Showing();

        // As a float 0.53 lies slightly below its decimal value, so cutting off a hundred times it
        // would give 52.
        Assert.Contains("53%", UISkinBonus.Describe(new(1, 0.53f, MapManager.LocationsLink.AllLocations)));
    }

    /// <summary>
    /// The 1650 coins are spent to the last one: 1500 for the partner and 150 for the boost. The
    /// partner's name stays hidden until the hiring.
    /// </summary>
    [Fact]
    public void A_secret_partner_is_hired_and_a_boost_bought_for_them_is_on_the_bar()
    {
        using HeadlessGame game = new HeadlessGame().VisitShop(SceneNames.PartnerShop, levels: 15, coins: 1650);
        Assert.DoesNotContain("BROCCLY", game.Texts());

        game.Browse(2).Click("Choose 2");
        game.Click("Hire");
        game.Wait(3);
        game.Click("Buy Broccoly");
        game.Click("Boost.BuyButton");
        Assert.Contains("BROCCLY", game.Texts());
        game.Kill();
        game.StartLevel(16).DismissStory();

        Assert.True(game.CanClick("Broccoly"));
        Assert.Equal((0, 1), (CharacterResources.GetMoney(), BoostStock.Stored(Boosts.BoostTypes.Broccoly)));
    }

    [Theory]
    [InlineData(15, Partners.Cherry)]
    [InlineData(25, Partners.Broccly)]
    [InlineData(31, Partners.Pepper)]
    public void A_partners_tutorial_can_be_finished_after_an_interruption_at_any_step(int level, Partners partner)
    {
        bool hadMoreSteps = true;
        // Each round follows one step more before the interruption, starting with none. With a
        // lesson of three steps, rounds 0 to 3 find all they ask for; round 4 runs out, sets
        // hadMoreSteps to false and is the last, after its own checks.
        for (int steps = 0; hadMoreSteps; steps++)
        {
            // Each point of interruption is tried with a kill and with a mere absence.
            foreach (bool restarts in new[] { true, false })
            {
                using HeadlessGame game = new HeadlessGame().AsPlayerAfter(level - 1).StartLevel(level);
                // All stops at the first step that cannot be followed, and is true for zero steps,
                // so the first round does not end the loop.
                hadMoreSteps = Enumerable.Range(0, steps).All(_ => game.FollowPartnerLesson());
                game.StayAway(TimeSpan.FromMinutes(1));
                if (restarts)
                {
                    game.Kill();
                    game.StartLevel(level);
                }

                game.FinishPartnerLesson();
                game.WinLevel();

                Assert.Equal(partner, PartnerShopManager.Chosen);
                // The flag named after Cherry must be set after the lessons of the other two
                // partners as well.
                Assert.True(game.Prefs.GetFlag(PartnerOpenManager.CherryCompleteKey));
            }
        }
    }

    [Fact]
    public void In_Cherrys_lesson_her_card_stays_in_sight_and_the_back_key_still_leaves_the_shop()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(14).StartLevel(15);
        // The comparison with true also holds while the tutor or its panel does not exist yet, so
        // the loop goes on until the panel is really shown.
        for (int steps = 0; game.Run.Scenes.Find<CherryTutor>()?.TutorPanel?.IsShown != true; steps++)
        {
            // This limit makes the test fail instead of looping for ever if the panel never comes.
            Assert.InRange(steps, 0, 10);
            game.FollowPartnerLesson();
        }

        // The attempt to turn to another card must leave Cherry in the centre.
        game.Browse(1);
        Assert.Equal((int)Partners.Cherry, game.The<PartnerShopManager>().partnerInCenter);

        game.Press(Key.Back);
        game.WaitUntil(() => game.Scene == SceneNames.Map, 3);
    }

    [Fact]
    public void A_player_past_Cherrys_level_keeps_their_partner_though_her_tutorial_was_never_finished()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(26);
        // Both values are set before the level starts, which must not hand the player over to
        // Cherry for want of the flag.
        game.Prefs.SetFlag(PartnerOpenManager.CherryCompleteKey, false);
        game.Prefs.SetInt(PartnerShopManager.Partner_Current_SaveKey, (int)Partners.Broccly);

        game.StartLevel(27);

        Assert.Equal(Partners.Broccly, PartnerShopManager.Chosen);
    }
}
