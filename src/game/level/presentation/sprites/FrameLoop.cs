namespace Vorlik.Game.Level;

/// <summary>Flips through the frames of a picture, holds the last one for a while, and starts over.</summary>
public abstract class FrameLoop : Component
{
    /// <summary>The seconds of one frame unit, in which most loops count their pauses.</summary>
    public const float FrameUnit = TickClock.TickSeconds;

    /// <summary>The next frame to show.</summary>
    public int SpriteCounter { get; protected set; }

    /// <summary>The pause before the next frame. What a builder sets here is the first pause.</summary>
    public float AnimationTimeDelay { get; set; } = 2;

    protected abstract IReadOnlyList<Sprite> Frames { get; }

    protected virtual float PauseBetweenFrames => 4;

    protected virtual float PauseAfterLastFrame => 100;

    protected abstract void Show(Sprite frame);

    protected virtual Wait Pause(float length) => Wait.Seconds(length * FrameUnit);

    protected void ShowFirstFrame()
    {
        if (Frames.Count > 0)
            Show(Frames[0]);
    }

    protected IEnumerator<Wait> Loop(bool pausesFirst = true)
    {
        if (pausesFirst)
            yield return Pause(AnimationTimeDelay);

        while (true)
        {
            ShowNextFrame();
            yield return Pause(AnimationTimeDelay);
        }
    }

    void ShowNextFrame()
    {
        IReadOnlyList<Sprite> frames = Frames;

        // The look may have changed to a shorter one since the last frame.
        if (SpriteCounter >= frames.Count)
            SpriteCounter = 0;
        if (frames.Count > 0)
            Show(frames[SpriteCounter]);

        bool wasLast = ++SpriteCounter >= frames.Count;
        AnimationTimeDelay = wasLast ? PauseAfterLastFrame : PauseBetweenFrames;
        if (wasLast)
            SpriteCounter = 0;
    }
}
