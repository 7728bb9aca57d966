namespace Vorlik.Services.Analytics;

/// <summary>The retention timer: it fires for the first start within a day after its target, in UTC.</summary>
static class TimerForSend
{
    const string RetentionTargetDateTime = "Retention.TargetDateTime";

    /// <summary>The minimum date stands for no target.</summary>
    static DateTime TargetDate
    {
        get => Run.Current.Prefs.GetDate(RetentionTargetDateTime) ?? DateTime.MinValue;
        set => Run.Current.Prefs.SetDate(RetentionTargetDateTime, value);
    }

    public static void SetTime(DateTime targetTime)
    {
        if (TargetDate == DateTime.MinValue)
            TargetDate = targetTime;
    }

    public static void CheckoutTime(Action sendIfExpired)
    {
        TimeSpan overdue = Run.Current.Clock.GetUtcNow().UtcDateTime - TargetDate;
        if (TargetDate == DateTime.MinValue || overdue.TotalHours is < 0 or > 24)
            return;
        sendIfExpired();
        TargetDate = DateTime.MinValue;
    }
}
