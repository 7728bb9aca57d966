namespace Vorlik.Game.Level;

// The dialog or the speech that a level begins with.
public sealed partial class GameSystem
{
    const int LevelWithSpeechAndDialog = 51;
    const float HighlightOffSeconds = 0.1f;

    /// <summary>A partner introduces himself on each of these, once ever.</summary>
    static readonly IReadOnlyList<int> PartnerLevels = [10, 15, 25, 31];

    public static string DialogSeenKey(int level) => $"SpeechControl.CallDialog.{level}";

    public void CallDialogsAndSpeeches()
    {
        // The casino draws its level later; until then the cursor still names a story level.
        if (CasinoMode || PartnerLevels.Any(CallDialog))
            return;

        int level = LevelStructFunction();
        if (level != FinaleLevel)
            SpeechControl.CallSpeach(level, false);
        if (level is FinaleLevel or LevelWithSpeechAndDialog)
            SpeechControl.CallDialog(0, level, false);
    }

    /// <summary>Shows a level's dialog if that level is in play and the dialog has never been seen.</summary>
    /// <returns>Whether that level is in play.</returns>
    public bool CallDialog(int Level)
    {
        if (Level != LevelStructFunction())
            return false;

        string seen = DialogSeenKey(Level);
        if (Prefs.GetInt(seen) != 0)
        {
            CallLater(HighlightOffSeconds, InvokeHighlightOff);
            return true;
        }

        SpeechControl.CallDialog(0, Level, false);
        Prefs.SetFlag(seen, true);
        return true;
    }

    public void InvokeHighlightOff() => SpeechControl.OffAllHighlights();
}
