/*
 * Builds the node tree that plays the game's sound, with separate branches for music, effects and
 * the voice. In each branch the audio sources are attached to the node and also handed to the
 * component that controls them, so both refer to the same objects. All clips come from the one
 * shared Library.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The players of music, effects and the voice, with their clips from <c>content/sound/</c>.</summary>
static class SoundPlayers
{
    const int EffectSources = 6;
    const float EffectVolume = 0.7f;
    const float VoiceVolume = 0.35f;

    public static SoundLibrary Library { get; } = new(GameContent.Files, "sound");

    /// <summary>
    /// SoundsList is indexed by the effect's number, so numbers without an effect are filled with
    /// null: the values 0, 1 and 3 would give four entries with null at 2. LocationsMusic follows
    /// the enum's order with AllLocations left out.
    /// </summary>
    public static Node Build()
    {
        AudioSource theme = Track(), place = Track();
        AudioSource[] pool =
            [.. Enumerable.Range(0, EffectSources).Select(_ => new AudioSource { Volume = EffectVolume })];
        var voice = new AudioSource { Clip = Library.Get("voice"), Loop = true, Volume = VoiceVolume };
        return new Node("Sound").With(new SoundConnector()).Holding(
            new Node("Music").With(theme, place, new Music
            {
                AudioMain = theme,
                AudioSubstract = place,
                MainTheme = Library.Get("themes/main"),
                GameMusic = Library.Get("themes/thinking"),
                Comics = Library.Get("themes/comic"),
                LocationsMusic =
                [
                    .. Enum.GetValues<MapManager.LocationsLink>().Except([MapManager.LocationsLink.AllLocations])
                        .Select(location => Library.Get($"places/{location}")),
                ],
            }),
            new Node("Effects").With(pool).With(new Sounds
            {
                Audios = pool,
                SoundsList =
                [
                    .. Enumerable.Range(0, (int)Enum.GetValues<Effect>().Max() + 1).Cast<Effect>()
                        .Select(effect => Enum.IsDefined(effect) ? Library.Get($"effects/{effect}") : null),
                ],
            }),
            new Node("Voice").With(voice, new DialogSounds { SoundSource = voice }));
    }

    /// <summary>
    /// Music sources loop and start at full volume, unlike the pooled effect sources, which get
    /// neither setting.
    /// </summary>
    static AudioSource Track() => new() { Loop = true, Volume = Music.FullVolume };
}
