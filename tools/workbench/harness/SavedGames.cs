namespace Vorlik.Workbench;

/// <summary>Fills the store of a game that has not been started, as earlier play would have left it.</summary>
public static class SavedGames
{
    static readonly IReadOnlyList<int> GroupEnds = [8, 15, 24, 33, 42, 51, 58, 66, 71, 77, 100];
    static readonly IReadOnlyList<int> PartnerLevels = [10, 15, 25, 31];

    /// <summary>
    /// A player who has given consent, seen the intro and won the first <paramref name="levels"/> levels with three
    /// stars, and who has the partners met on them.
    /// </summary>
    public static HeadlessGame AsPlayerAfter(this HeadlessGame game, int levels, int coins = 0)
    {
        Preferences prefs = game.Prefs;
        Raise("PrivacyPolicyApplyWindow.Appear", "StartscreenManager.Comics.FirstTime", "MapOpenSequence.SkipMap",
            "FIrstEnterButtonsControl.Enter");
        prefs.SetInt("CharacterResources._Money", coins);
        prefs.SetInt("Tasks.ListNumber", GroupOf(Math.Min(levels + 1, GroupEnds[^1])));
        for (int level = 1; level <= levels; level++)
        {
            int group = GroupOf(level), index = level - 1 - (group == 0 ? 0 : GroupEnds[group - 1]);
            Raise($"Tasks.{group + 1}.Complete.{index}", $"Tasks.{group + 1}.Rewarded.{index}",
                $"SpeechControl.CallDialog.{level}");
            prefs.SetInt($"StarsOnLevel.{level}", 3);
        }

        for (int partner = 0; partner < PartnerLevels.Count && PartnerLevels[partner] <= levels; partner++)
            Raise($"Partner_IsOpen_SaveKey{partner}");
        if (levels >= PartnerLevels[1])
        {
            Raise("PartnerShopBlockButton.Open", "PartnerShopBlockButton.Attention",
                "PartnerShopBlockButton.ShowWindow", "CherryComplete");
        }

        prefs.Commit();
        return game;

        void Raise(params ReadOnlySpan<string> flags)
        {
            foreach (string flag in flags)
                prefs.SetFlag(flag, true);
        }
    }

    static int GroupOf(int level) => GroupEnds.Count(end => end < level);
}
