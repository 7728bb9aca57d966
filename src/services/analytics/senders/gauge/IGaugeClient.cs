/*
 * Gauge's client, activated by the Gauge component, which also pauses and resumes its session.
 */
namespace Vorlik.Services.Analytics;

public interface IGaugeClient
{
    void Activate(string apiKey, GaugeSettings configuration);

    void ResumeSession();

    void PauseSession();

    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? values = null);

    void ReportError(Exception fault);
}
