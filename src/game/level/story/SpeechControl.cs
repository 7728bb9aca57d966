/*
 * Routes static requests for dialogs, remarks and highlight removal to the objects of the current
 * instance, and drops them while there is none.
 */
namespace Vorlik.Game.Level;

/// <summary>The game scene's way to its story panels.</summary>
public sealed class SpeechControl : Component
{
    public static SpeechControl? instance => Sole<SpeechControl>.Current;

    /// <summary>
    /// A panel stays active until its leaving animation has ended, so this is still true while one
    /// closes; a missing panel counts as not telling.
    /// </summary>
    public static bool IsTelling => GetSpeech()?.Node.Active == true || GetDialog()?.Node.Active == true;

    public ObjectsHighlight? objectsHighlight { get; init; }
    public GameSystem? gameSystem { get; init; }
    public required SpeechPanel speechPanel { get; init; }
    public required DialogPanel dialogPanel { get; init; }

    public static void CallDialog(int Index, int Level, bool InEnd)
    {
        if (!Hint.ReloadWithHint)
            GetDialog()?.CallTutorialFrame(Index, Level, InEnd);
    }

    public static void CallSpeach(int Index, bool InEnd)
    {
        if (!Hint.ReloadWithHint)
            GetSpeech()?.CallTutorialFrame(Index, InEnd);
    }

    public static void OffAllHighlights() => instance?.objectsHighlight?.HighlightOff();

    public static SpeechPanel? GetSpeech() => instance?.speechPanel;

    public static DialogPanel? GetDialog() => instance?.dialogPanel;

    protected override void OnCreate()
    {
        // Must come first: requests made during the next call look for the panels through this
        // instance and would otherwise miss them.
        Sole<SpeechControl>.Current = this;
        gameSystem?.CallDialogsAndSpeeches();
    }
}
