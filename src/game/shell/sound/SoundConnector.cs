namespace Vorlik.Game.Shell;

/// <summary>Where the game asks for a sound effect.</summary>
public sealed class SoundConnector : Component
{
    public static SoundConnector? instance => Sole<SoundConnector>.Current;

    public void PlaySound(int index) => Sounds.instance?.PlaySound(index);

    protected override void OnCreate() => Sole<SoundConnector>.Current = this;
}
