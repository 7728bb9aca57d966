/*
 * Static calls go to the one living instance and do nothing while there is none. A mute sent
 * before creation is therefore lost, which is why OnCreate reads the stored switch itself.
 */
namespace Vorlik.Game.Shell;

/// <summary>The mumble that is heard while a story panel is shown.</summary>
public sealed class DialogSounds : Singleton<DialogSounds>
{
    public static DialogSounds? instance => Instance;

    public required AudioSource SoundSource { get; init; }

    public static void Play() => instance?.SoundSource.Play();

    public static void Stop() => instance?.SoundSource.Stop();

    public static void SoundOff(bool mute) => instance?.SoundSource.Mute = mute;

    protected override void OnCreate()
    {
        base.OnCreate();
        SoundSource.Mute = !SoundSwitches.IsSoundOn;
    }

    protected override void DestroyDuplicate() => Node.DestroyNow();
}
