/*
 * Footprint as FootprintAnalytics uses it; null parameters mean an event without any.
 */
namespace Vorlik.Services.Analytics;

public interface IFootprintClient
{
    void Initialize(string apiKey);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}
