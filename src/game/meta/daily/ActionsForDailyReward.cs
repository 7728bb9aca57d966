namespace Vorlik.Game.Meta;

/// <summary>Pays the calendar's cards, and ends endless energy when its time is up, running or away.</summary>
public sealed class ActionsForDailyReward : AwayTimer<ActionsForDailyReward>
{
    const string ChargeTimeKey = "ActionsForDailyReward.ChargeTime";
    const string ElapsedKey = "ActionsForDailyReward._ChargeTime";
    const string ChargeCoeffKey = "ActionsForDailyReward.ChargeCoeff";

    /// <summary>The endless seconds granted.</summary>
    float ChargeTime;

    /// <summary>How many of them have run.</summary>
    float _ChargeTime;

    public static ActionsForDailyReward? instance => Instance;

    /// <summary>The length of the last grant, in seconds.</summary>
    public float ChargeCoeff { get; private set; }

    /// <summary>The moment at which the stored seconds were true.</summary>
    static StoredDate OutDate => new("ActionsForDailyReward.Energy");

    public static void Action(int Index)
    {
        if (instance is null || CalendarPrize.Week.ElementAtOrDefault(Index) is not { } prize)
            return;

        if (prize.EndlessSeconds > 0)
        {
            CharacterResources.SetEndless();
            AddRemainTime(prize.EndlessSeconds);
        }
        else if (prize is { PaysBoost: true, Boost: { } boost })
        {
            BoostStock.Grant(boost.Type, boost.Count);
        }
        else
        {
            CharacterResources.AddMoney(prize.Coins);
        }
    }

    public static void AddRemainTime(int Time)
    {
        if (instance is not { } spell)
            return;

        spell.ChargeCoeff = Time;
        spell.ChargeTime += Time;
        SaveOutDate();
    }

    /// <summary>Stores the seconds together with their date: neither means anything without the other.</summary>
    public static void SaveOutDate()
    {
        if (instance is not { } spell)
            return;

        OutDate.SetToNow();
        spell.Prefs.SetFloat(ElapsedKey, spell._ChargeTime);
        spell.Prefs.SetFloat(ChargeTimeKey, spell.ChargeTime);
        spell.Prefs.SetFloat(ChargeCoeffKey, spell.ChargeCoeff);
    }

    public void ResetTimer()
    {
        ChargeTime = _ChargeTime = 0;
        SaveOutDate();
    }

    /// <summary>Takes up the stored spell and adds the time that has passed since.</summary>
    public void DeltaAsume()
    {
        if (OutDate.SecondsSince is not double away)
            return;

        _ChargeTime = Prefs.GetFloat(ElapsedKey);
        ChargeTime = Prefs.GetFloat(ChargeTimeKey);
        Spend((float)Math.Ceiling(Math.Max(away, 0)));
    }

    protected override void OnStart()
    {
        ChargeCoeff = Prefs.GetFloat(ChargeCoeffKey);
        DeltaAsume();
        StartRoutine(EnergyTimer());
    }

    protected override void Save() => SaveOutDate();

    protected override void CatchUp() => DeltaAsume();

    IEnumerator<Wait> EnergyTimer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Spend(1);
            if (CharacterResources.EndlessMode)
                EnergyUI.SetToTextTimer(_ChargeTime, ChargeTime);
        }
    }

    // Only a spell that is running may be switched off: switching off also forgets the wait for the next cup.
    void Spend(float seconds)
    {
        if (!CharacterResources.EndlessMode)
        {
            ChargeTime = _ChargeTime = 0;
            return;
        }

        _ChargeTime += seconds;
        if (_ChargeTime < ChargeTime)
            return;

        ResetTimer();
        CharacterResources.SetEndlessOff();
    }
}
