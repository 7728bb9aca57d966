/*
 * Sends events to Courier as texts, and queues those that come before the client is built.
 * Initialize builds the client, describes the user, logs two fixed events and empties the queue
 * before it raises OnInitialize. After that, Send passes each event straight on.
 */
namespace Vorlik.Services.Analytics;

sealed class CourierAnalytics(string _courierAPIKey, IAnalyticsLogger _analyticsLogger, ICourierClient client)
    : IAnalyticsModule
{
    const string TimedEvent = "Orvel Event Params Timed";

    public event Action? OnInitialize;

    /// <summary>What was sent before the service was built.</summary>
    static Queue<Event> DelayedAnalyticsEvents => PerRun.Object<Queue<Event>>();

    public void Initialize()
    {
        client.Build(_courierAPIKey,
            new CourierOptions(CrashReporting: true, Logging: true, "verbose", Messaging: true));
        _analyticsLogger.LogWithoutFormat($"AgentVersion: {client.AgentVersion}");
        _analyticsLogger.LogWithoutFormat($"ReleaseVersion: {client.ReleaseVersion}");

        // The same profile for everyone: the game never asks who is playing.
        client.SetUser(age: 36, "female", reportLocation: true);
        client.AddUserProperty("registered_user", "True");
        client.MessagingListener = new MyMessagingListener();

        client.LogEvent("Orvel Event");
        client.LogEvent(TimedEvent,
            new OrderedDictionary<string, string> { ["Author"] = "Courier", ["Status"] = "Registered" }, timed: true);
        // The name must be the one that the timed event was started with.
        client.EndTimedEvent(TimedEvent);

        // Oldest first, so delayed events keep their order and precede whatever the listeners of
        // OnInitialize send.
        while (DelayedAnalyticsEvents.TryDequeue(out Event? delayed))
            client.LogEvent(delayed.Name, delayed.Parameters);
        OnInitialize?.Invoke();
    }

    public void Send(string s, EventParameters parameters)
    {
        // AsTexts makes a new map, so a queued event keeps its values even if the caller's map
        // changes later.
        if (client.IsBuilt)
            client.LogEvent(s, parameters.AsTexts());
        else
            DelayedAnalyticsEvents.Enqueue(new Event(s, parameters.AsTexts()));
    }

    sealed record Event(string Name, IReadOnlyDictionary<string, string> Parameters);
}
