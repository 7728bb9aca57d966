namespace Vorlik.Engine;

/// <summary>
/// A sound that is synthesised from its score, off the calling thread, the first time that it is heard.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Score> score;
    readonly Lazy<Task<short[]>> samples;

    internal AudioClip(string name, Func<Score> read)
    {
        Name = name;
        score = new Lazy<Score>(read);
        samples = new Lazy<Task<short[]>>(() => Task.Run(() => Synthesiser.Render(score.Value)));
    }

    public string Name { get; }
    public float Seconds => score.Value.Seconds;

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Asking starts the work.</summary>
    public Task<short[]> Samples => samples.Value;

    public override string ToString() => Name;
}
