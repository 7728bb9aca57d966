namespace Vorlik.Engine;

/// <summary>
/// A sound that is synthesised from its score, off the calling thread, the first time that it is heard.
/// </summary>
public sealed class AudioClip
{
    // A tune is megabytes and few play at once, so one this long is kept only while someone holds its samples.
    const float TuneSeconds = 5;

    readonly Lazy<Score> score;
    readonly Lock making = new();
    readonly WeakReference<Task<short[]>?> made = new(null);
    Task<short[]>? kept;

    internal AudioClip(string name, Func<Score> read)
    {
        Name = name;
        score = new Lazy<Score>(read);
    }

    public string Name { get; }
    public float Seconds => score.Value.Seconds;

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Asking starts the work.</summary>
    public Task<short[]> Samples
    {
        get
        {
            lock (making)
            {
                if (kept is not null)
                    return kept;
                if (made.TryGetTarget(out Task<short[]>? samples))
                    return samples;

                samples = Task.Run(() => Synthesiser.Render(score.Value));
                if (Seconds < TuneSeconds)
                    kept = samples;
                made.SetTarget(samples);
                return samples;
            }
        }
    }

    public override string ToString() => Name;
}
