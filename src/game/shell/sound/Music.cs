namespace Vorlik.Game.Shell;

/// <summary>Plays the theme that fits the scene and, in a level, the sounds of its place under it.</summary>
public sealed class Music : Singleton<Music>
{
    public const float FullVolume = 0.25f;

    const float FadeStep = 0.01f;

    public static Music? instance => Instance;

    /// <summary>The player has been in a level since the main theme last began.</summary>
    public static ref bool FromGame => ref PerRun.Field(false);

    /// <summary>The game theme has been started for this stay in the levels.</summary>
    public static ref bool OnGameEnter => ref PerRun.Field(false);

    public required AudioSource AudioMain { get; init; }
    public required AudioSource AudioSubstract { get; init; }
    public required AudioClip MainTheme { get; init; }
    public required AudioClip GameMusic { get; init; }
    public required AudioClip Comics { get; init; }

    /// <summary>By <see cref="MapManager.LocationsLink"/>.</summary>
    public required IReadOnlyList<AudioClip> LocationsMusic { get; init; }

    /// <summary>The real seconds between two steps of a fade.</summary>
    public float FadeTime { get; init; } = 0.01f;

    public static void PlayLocation() => instance?.FadeTo(instance.GameMusic);

    public static void StopLocation()
    {
        if (FromGame)
            instance?.FadeTo(instance.MainTheme);
        FromGame = false;
        instance?.AudioSubstract.Stop();
    }

    public static void PlaySubstractLocation(MapManager.LocationsLink Location)
    {
        instance?.AudioSubstract.Clip = instance.LocationsMusic.ElementAtOrDefault((int)Location);
        instance?.AudioSubstract.Play();
    }

    public static void PlayComics() => instance?.FadeTo(instance.Comics);

    public static void PlayComicsGame()
    {
        PlayComics();
        instance?.AudioSubstract.Stop();
    }

    public static void StopComics() => instance?.FadeTo(instance.MainTheme);

    public static void StopComicsGame()
    {
        if (!FromGame)
            return;

        PlayLocation();
        instance?.AudioSubstract.Play();
    }

    /// <param name="Sound">True mutes.</param>
    public static void SoundOff(bool Sound)
    {
        instance?.AudioMain.Mute = Sound;
        instance?.AudioSubstract.Mute = Sound;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        Run.Scenes.Loaded += FollowScene;
        SoundOff(!SoundSwitches.IsMusicOn);
        AudioMain.Clip = MainTheme;
        AudioMain.Play();
    }

    protected override void OnDestroy() => Run.Scenes.Loaded -= FollowScene;

    protected override void DestroyDuplicate() => Node.DestroyNow();

    void FollowScene()
    {
        bool isLevel = ScenesKeeper.IsIn(scenes => scenes.Game);
        if (!isLevel)
            StopLocation();
        else if (!OnGameEnter)
            PlayLocation();
        OnGameEnter = isLevel;

        if (isLevel)
            PlaySubstractLocation(Tasks.PlaceInPlay);
    }

    void FadeTo(AudioClip theme)
    {
        // Two fades on one source would pull against each other.
        StopAllRoutines();
        StartRoutine(SwitchSound(AudioMain, theme, FadeTime));
    }

    static IEnumerator<Wait> SwitchSound(AudioSource Source, AudioClip Clip, float Time)
    {
        while (Source.Volume > 0)
        {
            Source.Volume = MathF.Min(Source.Volume - FadeStep, FullVolume);
            yield return Wait.RealSeconds(Time);
        }

        Source.Clip = Clip;
        Source.Play();
        while (Source.Volume < FullVolume)
        {
            Source.Volume = MathF.Min(Source.Volume + FadeStep, FullVolume);
            yield return Wait.RealSeconds(Time);
        }
    }
}
