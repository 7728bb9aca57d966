namespace Vorlik.Game.Meta;

/// <summary>The wait between two games in the casino. It runs on in every scene and between runs.</summary>
public sealed class Casino : AwayTimer<Casino>
{
    public const string TimeKey = "Casino.LastTime";
    public const string LastTimeInSeconds = "Casino.LastTimeInSeconds";

    static readonly StoredDate LastSaved = new(TimeKey);

    public static Casino? instance => Instance;

    public static ref bool isOpened => ref PerRun.Field(true);

    /// <summary>The length of the wait, in seconds.</summary>
    public float OpenTime { get; init; } = 1800;

    /// <summary>The seconds since the last game.</summary>
    public float _Time { get; private set; } = 1800;

    public static void LaunchTimerCloseCasino()
    {
        if (!isOpened)
            return;

        isOpened = false;
        instance?.SetTime(0);
    }

    public static void AddTimeFromAds(float delta)
    {
        if (!isOpened && instance is { } casino)
            casino.SetTime(casino._Time + delta);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance != this)
            return;

        LoadTime();
        StartRoutine(Timer());
    }

    protected override void Save() => SaveTime();

    protected override void CatchUp() => LoadTime();

    void SetTime(float seconds)
    {
        _Time = seconds;
        SaveTime();
        UICasino.SetToTextTimer(_Time, OpenTime);
    }

    void LoadTime()
    {
        // A clock set back lengthens the wait, but never beyond a whole one.
        _Time = (float)Math.Max(0, Prefs.GetFloat(LastTimeInSeconds, OpenTime) + DeltaAsume());
        isOpened = _Time >= OpenTime;
        UICasino.SetToTextTimer(_Time, OpenTime);
        UICasino.ChangePanelsToActive();
    }

    // A date that cannot be read counts as long ago.
    double DeltaAsume() => LastSaved.SecondsSince ?? (Prefs.GetString(TimeKey).Length == 0 ? 0 : OpenTime);

    void SaveTime()
    {
        Prefs.SetFloat(LastTimeInSeconds, _Time);
        LastSaved.SetToNow();
    }

    IEnumerator<Wait> Timer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (OpenTime > _Time)
            {
                UICasino.SetToTextTimer(++_Time, OpenTime);
            }
            else
            {
                isOpened = true;
                UICasino.ChangePanelsToActive();
            }
        }
    }
}
