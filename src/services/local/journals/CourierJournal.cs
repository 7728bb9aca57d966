/*
 * Answers the calls of a messaging and event client by appending one line each to the courier
 * journal.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Local;

/// <summary>With no server behind it, it never has a message for its listener.</summary>
sealed class CourierJournal : ICourierClient
{
    readonly Journal journal = new("courier");

    /// <summary>
    /// Tells only that Build was called; the logging methods work without it.
    /// </summary>
    public bool IsBuilt { get; private set; }
    public int AgentVersion => 1;
    public string ReleaseVersion => Run.Current.Device.AppVersion;
    public IMessagingListener? MessagingListener { get; set; }

    public void Build(string apiKey, CourierOptions options)
    {
        IsBuilt = true;
        journal.Append(new { Built = options });
    }

    public void SetUser(int age, string gender, bool reportLocation) =>
        journal.Append(new { User = new { age, gender, reportLocation } });

    public void AddUserProperty(string name, string value) => journal.Append(new { UserProperty = name, value });

    /// <summary>
    /// Null parameters are left out of the line, so LogEvent("start") gives the time,
    /// "event":"start" and "timed":false.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false) =>
        journal.Append(new { Event = name, parameters, timed });

    public void EndTimedEvent(string name) => journal.Append(new { Ended = name });
}
