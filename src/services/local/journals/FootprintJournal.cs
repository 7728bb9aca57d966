/*
 * Notes the app version at the start and then each tracked event in the footprint journal; the
 * apiKey is not written.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Local;

sealed class FootprintJournal : IFootprintClient
{
    readonly Journal journal = new("footprint");

    public void Initialize(string apiKey) => journal.Append(new { Started = Run.Current.Device.AppVersion });

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        journal.Append(new { Event = name, parameters });
}
