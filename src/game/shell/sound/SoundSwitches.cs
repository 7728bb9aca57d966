namespace Vorlik.Game.Shell;

/// <summary>The two switches of the settings window, as they are stored.</summary>
public static class SoundSwitches
{
    public const string SoundKey = "Sounds.Enabled";
    public const string MusicKey = "Music.Enabled";

    public static bool IsSoundOn => Run.Current.Prefs.GetFlag(SoundKey, true);
    public static bool IsMusicOn => Run.Current.Prefs.GetFlag(MusicKey, true);
}
