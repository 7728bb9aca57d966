/*
 * Shows one remark chosen by index alone: Close starts the leaving animation without looking for a
 * next frame, and that animation's end calls CloseWithAnimation, which hides the panel and returns
 * to the game.
 */
namespace Vorlik.Game.Level;

/// <summary>A single remark, such as the hero's at the start of a level.</summary>
public sealed class SpeechPanel : StoryPanel
{
    /// <param name="Index">For the start of a level, the level's number.</param>
    public sealed record Speech(string DescriptionKey, int Index, Sprite Person);

    public static ref int CurrentIndex => ref PerRun.Field(0);

    public required IReadOnlyList<Speech> SpeechList { get; init; }

    protected override ref int Frame => ref CurrentIndex;

    public void CallTutorialFrame(int Index, bool InEnd)
    {
        // With a repeated index the later entry wins; with no match the panel is not shown and the
        // game goes on at once.
        if (SpeechList.LastOrDefault(frame => frame.Index == Index) is { } frame)
        {
            ShowFrame(Index, frame.Person, frame.DescriptionKey, InEnd);
            DialogSounds.Play();
        }
        else
        {
            GiveWayToGame();
        }

        PlayOnBoosts("Hint");
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        PanelAnimator?.Play(LeaveState);
        // Remark 4 stores 5; LoadLastFrame, run with Frame at 5, reads that and sets Frame back to
        // 4.
        SaveLastFrame(CurrentIndex + 1);
        PlayOnBoosts("Idle");
    }

    public override void CloseWithAnimation()
    {
        base.CloseWithAnimation();
        // The voice goes on through the leaving animation and ends here, not in Close.
        DialogSounds.Stop();
    }

    public void CallAfterLoad()
    {
        if (CurrentIndex >= SpeechList.Count && SpeechList.Any(frame => frame.Index == CurrentIndex))
            CallTutorialFrame(CurrentIndex, false);
        else
            PanelAnimator?.Play(LeaveState);
    }
}
