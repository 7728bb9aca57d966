namespace Vorlik.Game.Board;

/// <summary>The moment of slow motion when an enemy is caught or falls.</summary>
public sealed class TimeEffect : Component
{
    float[] Speeds = [];
    Person[] Characters = [];
    Routine? slowMotion;

    public static TimeEffect? instance => Sole<TimeEffect>.Current;

    /// <summary>The time scale, and the factor on every piece's speed, by the effect's progress.</summary>
    public required Curve Curve { get; init; }

    /// <summary>The progress of one frame.</summary>
    public float Step { get; init; } = 0.001f;

    /// <summary>Notes the pieces and their full speeds.</summary>
    public static void SpeedInit()
    {
        if (instance is not { } effect)
            return;

        effect.Characters = [.. effect.Run.Scenes.FindAll<Person>()];
        effect.Speeds = [.. effect.Characters.Select(piece => piece.Speed)];
    }

    public static void DelayedSlowTime()
    {
        if (instance is { Node.IsShown: false })
            return;

        SetTimeScale(1);
        instance?.Restart();
    }

    public IEnumerator<Wait> DelayedTimeScaleCall(float[] Speeds, Person[] Characters, Curve Curve)
    {
        float t = 0;
        while (t < 1)
        {
            yield return Wait.NextFrame;
            SetTimeScale(Curve.Evaluate(t));
            ScaleSpeeds(Speeds, Characters, Curve.Evaluate(t));
            t += Step;
        }

        RestoreTime();
        ScaleSpeeds(Speeds, Characters, Curve.Evaluate(t));
    }

    public void RestoreTime() => SetTimeScale(1);

    /// <summary>Has a piece that an undo made anew slow down with the others.</summary>
    internal static void Replace(Person destroyed, Person remade)
    {
        if (instance?.Characters is { } pieces && Array.IndexOf(pieces, destroyed) is >= 0 and int index)
            pieces[index] = remade;
    }

    protected override void OnCreate() => Sole<TimeEffect>.Current = this;

    protected override void OnHidden()
    {
        if (slowMotion is not null)
            RestoreTime();
    }

    // Time that a window has stopped is for that window to start again.
    static void SetTimeScale(float scale)
    {
        TickClock time = Run.Current.Time;
        if (time.Scale > 0)
            time.Scale = scale;
    }

    // Destroyed pieces too: one that an undo makes anew takes over the speed of the one it replaces.
    static void ScaleSpeeds(float[] speeds, Person[] pieces, float factor)
    {
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Speed = speeds[i] * factor;
    }

    void Restart()
    {
        slowMotion?.Stop();
        ScaleSpeeds(Speeds, Characters, 1);
        slowMotion = StartRoutine(DelayedTimeScaleCall(Speeds, Characters, Curve));
    }
}
