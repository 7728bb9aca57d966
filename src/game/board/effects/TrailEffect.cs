namespace Vorlik.Game.Board;

/// <summary>Lets a piece leave a trail while it moves.</summary>
public sealed class TrailEffect : Component
{
    const float ParticleLifetime = 2.4f;
    const float PollSeconds = 0.1f;

    public required ParticleEmitter Particle { get; init; }

    public required Person Character { get; init; }

    public IEnumerator<Wait> CheckMoving()
    {
        while (true)
        {
            Follow();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    protected override void OnShown()
    {
        // A short slide is over between two polls.
        Character.MotionChanged += Follow;
        StartRoutine(CheckMoving());
    }

    protected override void OnHidden()
    {
        Character.MotionChanged -= Follow;
        StopAllRoutines();
    }

    void Follow() => Particle.StartLifetime = Character.IsUnderWay ? ParticleLifetime : 0;
}
