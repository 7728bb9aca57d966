namespace Vorlik.Game.Shell;

/// <summary>Plays the sound effects from a pool of sources.</summary>
public sealed class Sounds : Singleton<Sounds>
{
    public static Sounds? instance => Instance;

    /// <summary>By the number of the <see cref="Effect"/>.</summary>
    public required IReadOnlyList<AudioClip?> SoundsList { get; init; }

    public required IReadOnlyList<AudioSource> Audios { get; init; }
    public float CommonSoundLevel { get; private set; }

    /// <summary>Takes the first idle source; when all are busy it cuts off the last one.</summary>
    public void PlaySound(int index)
    {
        if (SoundsList.ElementAtOrDefault(index) is not { } clip)
            return;

        AudioSource source = Audios.FirstOrDefault(source => !source.IsPlaying) ?? Audios[^1];
        source.Volume = CommonSoundLevel;
        source.Clip = clip;
        source.Play();
    }

    /// <param name="var">True mutes.</param>
    public void SoundTurnOn(bool var)
    {
        foreach (AudioSource source in Audios)
            source.Mute = var;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonSoundLevel = Audios[0].Volume;
        SoundTurnOn(!SoundSwitches.IsSoundOn);
    }

    protected override void DestroyDuplicate() => Node.DestroyNow();
}
