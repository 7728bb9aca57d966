namespace Vorlik.Game.Meta;

/// <summary>Gives spent energy back, a point every <see cref="ChargeCoeff"/> seconds, running or away.</summary>
public sealed class Energy : AwayTimer<Energy>
{
    public enum ParametrsForSave { Energy }

    public const string DateKey = $"{nameof(ParametrsForSave)}.{nameof(ParametrsForSave.Energy)}";

    const string DebtKey = "EnergyAndResource.ChargeTime";
    const string WaitedKey = "EnergyAndResource._ChargeTime";

    // The seconds that the missing points take in all, and those already waited for the next of them.
    float ChargeTime, _ChargeTime;

    public static Energy? instance => Instance;

    public float ChargeCoeff { get; init; } = 300;

    static StoredDate LastSave => new(DateKey);

    static int MissingPoints => CharacterResources.EndlessMode
        ? 0
        : Math.Max(CharacterResources.MaxEnergy - CharacterResources.GetEnergy(), 0);

    float Owed => MissingPoints * ChargeCoeff;

    /// <summary>A point has been spent: its time is added to the wait.</summary>
    public void AddRemainTime() => SetDebt(Owed);

    /// <summary>Lets off the time of points that were given away. Those still missing keep theirs.</summary>
    public void DecRemainTime(float seconds) => SetDebt(Math.Max(ChargeTime - seconds, Owed));

    /// <summary>Energy has changed by other means. The time already waited counts unless nothing is missing.</summary>
    public void ResetTimer() => SetDebt(Owed);

    public void EnergyPush() =>
        ManagerNotify.BuildPostNotification(Math.Abs(ChargeTime - _ChargeTime), ManagerNotify.EnergyFullKey);

    /// <summary>Stores the time waited with the moment, so that the refill can go on from any ending.</summary>
    public void SaveOutDate()
    {
        LastSave.SetToNow();
        Prefs.SetFloat(WaitedKey, _ChargeTime);
        Prefs.SetFloat(DebtKey, ChargeTime);
        CharacterResources.SaveAllState();
    }

    /// <summary>Catches up with the time since the last save.</summary>
    public void DeltaAsume()
    {
        if (LastSave.SecondsSince is not { } away)
            return;

        float waited = Prefs.GetFloat(WaitedKey);
        _ChargeTime = waited >= 0 && waited < ChargeCoeff ? MathF.Floor(waited) : 0;
        Pass(Math.Max(Math.Ceiling(away), 0));
    }

    public void ShowCountdown() => EnergyUI.SetToTextTimer(_ChargeTime, ChargeCoeff);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        // The coins too: a save before they were loaded would wipe them.
        CharacterResources.LoadMoneyState();
        CharacterResources.LoadEnergyState();
        CatchUp();
    }

    protected override void OnStart()
    {
        Run.Scenes.Find<ADSButtonsLocker>()?.SimpleChecker();
        StartRoutine(EnergyTimer());
    }

    protected override void Save() => SaveOutDate();

    protected override void CatchUp()
    {
        DeltaAsume();
        ChargeTime = Owed;
        SaveOutDate();
        ShowCountdown();
    }

    IEnumerator<Wait> EnergyTimer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Pass(1);
            ShowCountdown();
        }
    }

    void Pass(double seconds)
    {
        double waited = _ChargeTime + seconds;
        int points = (int)Math.Min(waited / ChargeCoeff, MissingPoints);
        _ChargeTime = points < MissingPoints ? (float)(waited % ChargeCoeff) : 0;
        if (points > 0)
            CharacterResources.AddEnergy(points);
    }

    void SetDebt(float seconds)
    {
        ChargeTime = seconds;
        if (seconds == 0)
            _ChargeTime = 0;
        SaveOutDate();
        ShowCountdown();
        EnergyPush();
    }
}
