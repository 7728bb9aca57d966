namespace Vorlik.Game.Level;

/// <summary>A figure's loop whose pauses are seconds of game time.</summary>
public abstract class TimedSpriteSetter : SpriteSetter
{
    public float SkinAnimationTime { get; set; } = 4;

    public float SkinAnimationTimeDelay { get; set; } = 100;

    protected override float PauseBetweenFrames => SkinAnimationTime;

    protected override float PauseAfterLastFrame => SkinAnimationTimeDelay;

    protected override Wait Pause(float length) => Wait.Seconds(length);
}
