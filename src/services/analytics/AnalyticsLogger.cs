/*
 * Writes events and their parameters to the run's log while the logger is enabled, and supplies
 * the exceptions for misuse.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

public sealed class AnalyticsLogger() : ServiceLogger<AnalyticsSettings>("Analytics"), IAnalyticsLogger
{
    public void Log(string s, EventParameters parameters)
    {
        if (!IsEnabled)
            return;
        // Every entry ends in a comma and a space, the last one too: "level : 3, ".
        string list = string.Concat(parameters.AsTexts().Select(entry => $"{entry.Key} : {entry.Value}, "));
        Run.Current.Log.LogInformation("Analytics: [IAnalytics] Send Event: {Event} Parameters: [{List}]", s, list);
    }

    /// <summary>
    /// T needs a public constructor that takes one string; it is looked up only at run time.
    /// </summary>
    public void ThrowException<T>(string s) where T : Exception => throw (T)Activator.CreateInstance(typeof(T), s)!;

    protected override Exception NotSetup(string message) => new QuenforAnalyticsException(message);
}
