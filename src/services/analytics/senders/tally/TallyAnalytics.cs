/*
 * Passes events to Tally with their parameters in the order they were added, and needs no start of
 * its own.
 */
namespace Vorlik.Services.Analytics;

sealed class TallyAnalytics(ITallyClient client) : IAnalyticsModule
{
    public event Action? OnInitialize;

    public void Initialize() => OnInitialize?.Invoke();

    public void Send(string s, EventParameters parameters) =>
        client.LogEvent(s, [.. parameters.Select(entry => KeyValuePair.Create(entry.Key, Widened(entry.Value)))]);

    /// <summary>
    /// An int 3 becomes the long 3 and a float 0.5 the double 0.5, while a bool true becomes the
    /// text "True".
    /// </summary>
    static object Widened(object? value) => value switch
    {
        long or double => value,
        int number => (long)number,
        float number => (double)number,
        _ => EventParameters.TextOf(value),
    };
}
