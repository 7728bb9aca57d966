namespace Vorlik.Services.Analytics;

public interface ISessionManager : IService
{
    /// <summary>How many sessions this installation has had.</summary>
    int GetSessionNumber();

    /// <summary>This start of the game has counted a new session.</summary>
    bool ShouldSendSessionStart();
}
