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

        Bestiary.OpenItem(ItemType.Antonio, BestiaryType.Partners);
        Bestiary.OpenItem(ItemType.Antonio, BestiaryType.Partners);
        Assert.Equal(1, new AchieveRecord(game.Prefs, AchieveType.OpenCharacters).Counter);
        Assert.True(mark.Active);

        game.Click(Door);
        Assert.False(game.CanClick("Mary"));
        game.Click("Antonio");
        Assert.Contains("Healthy food", game.Texts());
        Assert.Contains(Localizator.GetTextValue("Bestiary.Ability.Antonio"), game.Texts());
        Assert.False(mark.Active);

        game.Kill();
        game.Start(SceneNames.Start).Click(Door);
        Assert.False(game.The<BestiaryManager>().IconAttention.Active);
        Assert.False(game.CanClick("E_Antonio"));
        game.Click("Bestiary.Friends");
        Assert.True(game.CanClick("Antonio"));
    }
}
