/*
 * Writes each event to the tally journal with the runtime type beside every parameter's value, so
 * 5 is marked Int32 and 5L Int64.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Local;

sealed class TallyJournal : ITallyClient
{
    readonly Journal journal = new("tally");

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => journal.Append(new
    {
        Event = name,
        Parameters = parameters.Select(entry => new { entry.Key, Type = entry.Value.GetType().Name, entry.Value }),
    });
}
