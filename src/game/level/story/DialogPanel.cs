/*
 * Steps through frames picked by index and level. CallTutorialFrame shows one, and the button's
 * Close looks for the next index on the same level, then either shows it or plays the leaving
 * animation. That animation's end calls the inherited CloseWithAnimation, which hides the panel
 * and lets the game go on.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Level;

/// <summary>A conversation: a run of frames of one level, advanced by a button.</summary>
public sealed class DialogPanel : StoryPanel
{
    public sealed record Speech(Sprite Picture, string DescriptionKey, int Index, int Level);

    public static ref int CurrentIndex => ref PerRun.Field(0);

    public required IReadOnlyList<Speech> SpeechList { get; init; }
    public int Level { get; private set; }

    protected override ref int Frame => ref CurrentIndex;

    public void CallTutorialFrame(int Index, int Level, bool InEnd)
    {
        Speech? frame = Find(Index, Level);
        if (frame is not null)
        {
            // Close looks for the next frame on this level, so the level must be kept along with
            // the frame.
            this.Level = Level;
            ShowFrame(Index, frame.Picture, frame.DescriptionKey, InEnd);
            // Sizes the picture to the sprite that ShowFrame has just set, so it has to come after
            // it.
            Picture.SetNativeSize();
            if (Index == 0)
                DialogSounds.Play();
            Log.LogInformation("Index Found");
        }

        Log.LogInformation("Banner {IsShown}", frame is null);
        if (frame is null)
        {
            GiveWayToGame();
            if (Highlight is not null)
                Log.LogInformation("DialogPanel HighlightOff");
        }

        PlayOnBoosts("Hint");
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        if (Find(CurrentIndex + 1, Level) is not null)
        {
            CallTutorialFrame(CurrentIndex + 1, Level, InEnd);
        }
        else
        {
            PanelAnimator?.Play(LeaveState);
            DialogSounds.Stop();
        }

        // CurrentIndex has already moved if a frame followed: going from 0 to 1 stores 2, and
        // leaving from 1 stores 2 again.
        SaveLastFrame(CurrentIndex + 1);
        PlayOnBoosts("Idle");
    }

    public void CallAfterLoad()
    {
        if (CurrentIndex >= SpeechList.Count && SpeechList.Any(frame => frame.Index == CurrentIndex))
            CallTutorialFrame(CurrentIndex, Level, true);
        else
            PanelAnimator?.Play(LeaveState);
    }

    Speech? Find(int index, int level) =>
        SpeechList.LastOrDefault(frame => (frame.Index, frame.Level) == (index, level));
}
