/*
 * Plays the achievement list through its real buttons and checks payment, order, scrolling, saving
 * and announcements. Progress is fed in through AchieveManager, and the results are read from the
 * row, the wallet and boosts, or straight from the store once the game is dead. OpenList brings
 * most tests to the opened window, while the table test needs no running game.
 */
namespace Vorlik.Tests;

public class AchievementTests
{
    const string Collect = "Map.Collect";

    [Fact]
    public void An_achievement_pays_its_three_medals_and_carries_the_surplus_over()
    {
        using HeadlessGame game = OpenList();
        AchieveItem row = game.The<AchieveUI>().AchieveItems[(int)AchieveType.UseEnergy];

        // Spending arrives as a negative amount and still counts forward: 12 points pass the
        // bronze target of 10, and the remaining 2 show as "2/40" once the medal is collected.
        AchieveManager.instance!.SetProgress(AchieveType.UseEnergy, -12);
        // A row with a medal to collect moves to the top of the list.
        Assert.Equal(0, row.Node.SiblingIndex);
        Assert.True(game.The<AchieveButton>().AchieveButtonAttention!.Active);
        Grab();
        Assert.Equal(("achievements/medal-bronze", "2/40"), (row.mainImg.Sprite!.Name, row.ProgressBarTxt.Text));
        Assert.False(game.The<AchieveButton>().AchieveButtonAttention!.Active);

        // The 2 left over and these 1000 cover both silver and gold, so two more presses finish
        // the row.
        AchieveManager.instance.SetProgress(AchieveType.UseEnergy, 1000);
        Grab();
        Grab();
        Assert.Equal("achievements/medal-gold", row.mainImg.Sprite.Name);
        Assert.False(row.GrabBtn.Node.IsShown);
        Assert.Equal((700, 3), (CharacterResources.GetMoney(), BoostStock.Stored(Boosts.BoostTypes.Pepper)));
        // The three medals just collected are themselves progress for the GetAchievs row.
        Assert.True(game.The<AchieveUI>().AchieveItems[(int)AchieveType.GetAchievs].GrabBtn.Node.IsShown);

        void Grab()
        {
            game.Click(row.GrabBtn.Node);
            game.Wait(1);
        }
    }

    [Fact]
    public void The_list_scrolls_to_its_last_row_and_opens_at_the_top_again()
    {
        using HeadlessGame game = OpenList();
        Node last = game.The<AchieveUI>().ContentTrform.Children[^1];
        game.Wait(0.5f);
        // Eight drags of 500 px are more than the way to the last row, which starts 2000 to 3000
        // px down, so this also checks that the list stops at its end.
        for (int drags = 0; drags < 8; drags++)
            game.Drag(new(270, 740), new(270, 240));
        game.Wait(2);
        Assert.InRange(last.Position.Y, 600, 760);

        game.Click("close");
        game.Click("Startscreen.Achievements");
        game.Wait(0.5f);
        Assert.InRange(last.Position.Y, 2000, 3000);
    }

    [Fact]
    public void A_second_press_pays_nothing_and_a_kill_during_the_fanfare_loses_nothing()
    {
        using HeadlessGame game = OpenList();
        AchieveManager.instance!.SetProgress(AchieveType.GetStars, 500);
        game.Click(Collect);
        game.Click(Collect);
        // No time passes between the presses and the kill, so the payment must already be in the
        // store before the fanfare is over.
        game.Kill();

        Assert.Equal(100, game.Prefs.GetInt(CharacterResources.MoneyKey));
        Assert.Equal(1, game.Prefs.GetInt("SaveKey_AchieveSaveKey_Level6"));
        Assert.Equal(1, game.Prefs.GetInt("SaveKey_AchieveSaveKey_Progress15"));
    }

    [Fact]
    public void A_medal_reached_elsewhere_is_announced_once_at_the_station()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(3);
        game.Start(SceneNames.Start, () => AchieveManager.instance!.SetProgress(AchieveType.DieFromHole)).Wait(1);
        Assert.Contains("MOLE - BRONZE", game.Texts());

        // An orderly end and a second start show that the announcement is remembered as made.
        game.Quit();
        game.Start(SceneNames.Start).Wait(1);
        Assert.DoesNotContain("MOLE - BRONZE", game.Texts());
    }

    /// <summary>
    /// Each medal's target is deducted when it is paid, so gold takes the sum of the three targets.
    /// That sum must not exceed what the game can offer, such as the 12 characters of the story.
    /// </summary>
    [Theory]
    [InlineData(AchieveType.OpenCharacters, 12)]
    [InlineData(AchieveType.GetSkins, 9)]
    [InlineData(AchieveType.GetStars, 300)]
    [InlineData(AchieveType.GetAchievs, 47)]
    public void What_can_happen_only_so_often_is_enough_for_gold(AchieveType kind, int most) =>
        Assert.InRange(AchievementTable.All.Single(info => info.achieveType == kind).ProgressBar_Target.Sum(), 3, most);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static HeadlessGame OpenList()
    {
        HeadlessGame game = new HeadlessGame().AsPlayerAfter(3).Start(SceneNames.Start);
        game.Click("Startscreen.Achievements");
        return game;
    }
}
