namespace Vorlik.Services.Analytics;

/// <summary>Decides, when it is built, whether this start begins a session.</summary>
public sealed class SessionManager : ISessionManager
{
    readonly SessionManagerHandler _handler = Run.Current.Keep("Session Handler", new SessionManagerHandler());

    public SessionManager() => _handler.IncrementAndSend();

    public int GetSessionNumber() => _handler.SessionId;

    public bool ShouldSendSessionStart() => _handler.ShouldSendSessionStart();
}
