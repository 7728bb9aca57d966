/*
 * Counts sessions in the preferences. IncrementAndSend, which SessionManager calls when it is
 * built, compares the stored time of leaving with now and either continues the session or counts a
 * new one. Pausing and quitting store that time for the next start.
 */
namespace Vorlik.Services.Analytics;

/// <summary>Notes when the player leaves, so that a start soon afterwards continues the same session.</summary>
sealed class SessionManagerHandler : Singleton<SessionManagerHandler>
{
    const string SessionTimer = "Updated.Session_Timer";
    const string Session = "Updated.Session";
    static readonly TimeSpan SessionPeriod = TimeSpan.FromMinutes(5);

    bool _isSessionChecked, _isIncremented;

    public int SessionId => Prefs.GetInt(Session, 0, 0, int.MaxValue);

    DateTime Now => Run.Clock.GetLocalNow().DateTime;

    public void Launch() => IncrementAndSend();

    public bool ShouldSendSessionStart() => _isIncremented;

    public void IncrementAndSend()
    {
        // Back after exactly 5 minutes continues the session, after 6 counts a new one, as does
        // having no stored time.
        if (Prefs.GetDate(SessionTimer) is { } left && Now - left <= SessionPeriod)
            SaveTime();
        else
            SessionUp();
        _isSessionChecked = true;
    }

    public void SessionUp()
    {
        Run.CountUp(Session);
        _isIncremented = true;
    }

    protected override void OnPause(bool paused)
    {
        // A pause before the check would overwrite the old time and make a long absence look
        // short.
        if (paused && _isSessionChecked)
            SaveTime();
    }

    protected override void OnQuit() => SaveTime();

    void SaveTime() => Prefs.SetDate(SessionTimer, Now);
}
