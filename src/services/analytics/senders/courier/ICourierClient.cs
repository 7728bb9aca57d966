/*
 * Courier as CourierAnalytics uses it: built first, then given the user, a messaging listener and
 * events.
 */
namespace Vorlik.Services.Analytics;

/// <summary>Takes events only once it has been built.</summary>
public interface ICourierClient
{
    /// <summary>
    /// While this is false, CourierAnalytics queues events instead of logging them.
    /// </summary>
    bool IsBuilt { get; }
    int AgentVersion { get; }
    string ReleaseVersion { get; }
    IMessagingListener? MessagingListener { get; set; }

    void Build(string apiKey, CourierOptions options);

    void SetUser(int age, string gender, bool reportLocation);

    void AddUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false);

    void EndTimedEvent(string name);
}
