/*
 * Appends the session changes, events and errors of a diagnostics client to the gauge journal,
 * holding back an error that repeats the one before.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Local;

sealed class GaugeJournal : IGaugeClient
{
    readonly Journal journal = new("gauge");
    string? lastError;

    public void Activate(string apiKey, GaugeSettings configuration) =>
        journal.Append(new { Activated = configuration });

    public void ResumeSession() => journal.Append(new { Session = "resumed" });

    public void PauseSession() => journal.Append(new { Session = "paused" });

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? values = null) =>
        journal.Append(new { Event = name, values });

    public void ReportError(Exception fault)
    {
        // A step that fails on every frame would push everything else out of the journal.
        string error = fault.ToString();
        // Only a repeat in direct succession is dropped: A, A, B, A writes three lines.
        if (error != lastError)
            journal.Append(new { Error = lastError = error });
    }
}
