/*
 * Follows the character cards from the first meeting to reading them again after a kill, from the
 * start screen and from a level's board. Meetings are caused either directly through
 * Bestiary.OpenItem or by playing story levels, and the OpenCharacters record serves as the count
 * of different characters met.
 */
namespace Vorlik.Tests;

public class BestiaryTests
{
    const string Door = "Bestiary.Reputation";

    [Fact]
    public void A_card_is_met_once_marked_until_read_and_stays_readable()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        Node mark = game.The<BestiaryManager>().IconAttention;
        Assert.False(mark.Active);

        // The second meeting with the same character must not raise the counter again.
        Bestiary.OpenItem(ItemType.Antonio, BestiaryType.Partners);
        Bestiary.OpenItem(ItemType.Antonio, BestiaryType.Partners);
        Assert.Equal(1, new AchieveRecord(game.Prefs, AchieveType.OpenCharacters).Counter);
        Assert.True(mark.Active);

        game.Click(Door);
        // A character who has not been met has a card that cannot be pressed.
        Assert.False(game.CanClick("Mary"));
        game.Click("Antonio");
        Assert.Contains("ANTONIO", game.Texts());
        Assert.Contains("Healthy food", game.Texts());
        Assert.Contains(Localizator.GetTextValue("Bestiary.Ability.Antonio"), game.Texts());
        Assert.False(mark.Active);

        game.Kill();
        game.Start(SceneNames.Start).Click(Door);
        // The manager is fetched anew, because the mark held above belongs to the scene that was
        // killed.
        Assert.False(game.The<BestiaryManager>().IconAttention.Active);
        Assert.False(game.CanClick("E_Antonio"));
        game.Click("Bestiary.Friends");
        Assert.True(game.CanClick("Antonio"));
    }

    [Fact]
    public void An_enemy_on_the_board_can_be_read_up_without_leaving_the_level()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(11).StartLevel(12).DismissStory();

        game.Click("book");
        game.Click("E_Hotdog");
        Assert.Contains("Junk food", game.Texts());
        game.Click("Settings.Ok");
        game.Click("close");

        // Winning proves that the board still plays on after both windows are closed.
        game.WinLevel();
    }

    [Fact]
    public void The_story_introduces_every_character()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(77);
        // These nine levels must bring twelve characters, so some introduce more than one. Level
        // 49 is also won, since opening it is not all that the test needs from it.
        foreach (int level in new[] { 2, 8, 10, 15, 25, 31, 49, 78, 100 })
        {
            game.StartLevel(level).DismissStory();
            if (level == 49)
                game.WinLevel();
            game.Quit();
        }

        Assert.Equal(12, new AchieveRecord(game.Prefs, AchieveType.OpenCharacters).Counter);
    }
}
