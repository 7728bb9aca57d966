namespace Vorlik.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing goes by the run's clock, so a silent run behaves alike.
/// </summary>
public sealed class AudioSource : Component
{
    readonly Voice voice = new();
    double startedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }
    public float Volume { get; set { field = Math.Clamp(value, 0, 1); SetGain(); } } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set { field = value; SetGain(); } }

    public bool IsPlaying => voice.Wanted is { } take && (Loop || Time.RealSeconds - startedAt < take.Clip.Seconds);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        startedAt = Time.RealSeconds;
        voice.Wanted = Clip is null ? null : new Voice.Take(Clip, Loop);
    }

    public void Stop() => voice.Wanted = null;

    protected internal override void OnCreate() => Run.Mixer.Add(voice);

    protected internal override void OnDestroy() => Run.Mixer.Remove(voice);

    void SetGain() => voice.Gain = Mute ? 0 : Volume;
}
