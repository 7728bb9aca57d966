/*
 * Stages the start scene, the windows opened from it, and the comics. Late prepares a player after
 * 45 levels and starts the scene; Opening adds a row of clicks to that, and other stages call Late
 * after writing their own settings to Prefs. Intro and Ending each film one comic, and their shots
 * differ only in the seconds waited.
 */
namespace Vorlik.Workbench;

/// <summary>The start screen, everything that opens over it, and the comics.</summary>
static class StationShots
{
    public static IEnumerable<Shot> All { get; } =
    [
        new("start-bare", game =>
        {
            // One start on a new game is how Intro gets its comic, so here the first run is killed
            // and the scene started again to picture the start screen itself.
            game.Start(SceneNames.Start).Kill();
            game.Start(SceneNames.Start).Wait(1);
        }),
        new("start-early", game => game.AsPlayerAfter(3, coins: 450).Start(SceneNames.Start).Wait(1)),
        new("start-late", game =>
        {
            game.Prefs.SetInt("SkinShopManager.Skin.Count", 10);
            game.Prefs.SetFlag("SkinShopManager.Skin.Active.1", true);
            Late(game).Click("Startscreen.DailyReward");
            game.Wait(20.5f);
        }),
        Opening("start-videos", "Free"),
        Opening("start-settings", "settings"),
        Opening("start-languages", "settings", "Languages"),
        Opening("start-rate", "Startscreen.Rate"),
        Opening("start-rate-comment", "Startscreen.Rate", "Star 2"),
        Opening("start-rate-thanks", "Startscreen.Rate", "Star 5"),
        Opening("start-rate-sent", "Startscreen.Rate", "Star 2", "Rate.Sent"),
        new("start-partners-locked", game => game.AsPlayerAfter(3).Start(SceneNames.Start).Click("Map.Partners")),
        new("start-partners-opened", game =>
        {
            // The key is deleted after AsPlayerAfter and before the start, so that the scene
            // starts without it.
            game.AsPlayerAfter(15).Prefs.DeleteKey("PartnerShopBlockButton.ShowWindow");
            game.Start(SceneNames.Start).Wait(1);
        }),
        new("calendar-new", game => game.AsPlayerAfter(3).Start(SceneNames.Start).Click("NewWindows.GetRewards")),
        new("calendar-late", game =>
        {
            game.Prefs.SetInt("SaveKey_DayReward", 6);
            Late(game).Click("NewWindows.GetRewards");
            game.Click("DailyReward.Get");
        }),
        new("awards-new", game =>
        {
            game.AsPlayerAfter(3).Start(SceneNames.Start);
            AchieveManager.instance!.SetProgress(AchieveType.GetStars, 15);
            game.Click("Startscreen.Achievements");
        }),
        new("awards-late", game =>
        {
            foreach (AchieveType kind in Enum.GetValues<AchieveType>())
            {
                var record = new AchieveRecord(game.Prefs, kind);
                // Spreads the medals: GetStars advances three times, any other kind by the
                // remainder of its number divided by 3, so a kind numbered 4 advances once, 5
                // twice and 6 not at all. Add(1) then puts some progress on top.
                for (int medal = 0; medal < (kind == AchieveType.GetStars ? 3 : (int)kind % 3); medal++)
                    record.Advance(0);
                record.Add(1);
            }

            Late(game).Click("Startscreen.Achievements");
        }),
        Opening("bestiary-enemies", "Bestiary.Reputation"),
        Opening("bestiary-friends", "Bestiary.Reputation", "Bestiary.Friends"),
        Opening("bestiary-card", "Bestiary.Reputation", "Bestiary.Friends", "Mary"),
        new("bestiary-in-level", game => game.AsPlayerAfter(11).StartLevel(12).DismissStory().Click("book")),
        Intro("comic-intro-1", 11),
        Intro("comic-intro-1-end", 16),
        Intro("comic-intro-2", 28),
        Intro("comic-intro-2-end", 32.5f),
        Ending("comic-ending-1", 11),
        Ending("comic-ending-2", 26),
        Ending("comic-ending-end", 30.5f),
    ];

    static HeadlessGame Late(HeadlessGame game)
    {
        game.Prefs.SetInt("Partner_Current_SaveKey", 1);
        foreach (ItemType item in Enum.GetValues<ItemType>().Except([ItemType.E_Antonio, ItemType.VorlikHulk]))
        {
            BestiaryType page = item < ItemType.Vorlik ? BestiaryType.Enemies : BestiaryType.Partners;
            game.Prefs.SetFlag(Bestiary.GenerateSaveKey(Bestiary.SaveKey_ItemIsOpen, item, page), true);
            // An item whose number leaves 2 when divided by 4, such as 2 or 6, stays open but
            // unread, so that the pages can show both states.
            game.Prefs.SetFlag(Bestiary.GenerateSaveKey(Bestiary.SaveKey_ItemIsRead, item, page), (int)item % 4 != 2);
        }

        return game.AsPlayerAfter(45, coins: 3250).Start(SceneNames.Start);
    }

    /// <summary>
    /// The clicks are made in the order given, since one may need the window that the one before it
    /// opened: start-rate-sent opens the rating, picks the second star and then sends.
    /// </summary>
    static Shot Opening(string name, params IReadOnlyList<string> clicks) => new(name, game =>
    {
        Late(game);
        foreach (string control in clicks)
            game.Click(control);
    });

    static Shot Intro(string name, float seconds) => new(name, game => game.Start(SceneNames.Start).Wait(seconds));

    /// <summary>
    /// The seconds run from the click that leaves the congratulation after level 77, not from the
    /// start of the game as in Intro.
    /// </summary>
    static Shot Ending(string name, float seconds) => new(name, game =>
    {
        game.AsPlayerAfter(76).StartLevel(77).WinLevel();
        game.Click("CongratWindow.Next");
        game.Wait(seconds);
    });
}
