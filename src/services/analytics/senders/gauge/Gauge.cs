using Microsoft.Extensions.DependencyInjection;

namespace Vorlik.Services.Analytics;

/// <summary>Gauge's entry component: it activates the service and keeps its session in step with the game.</summary>
sealed class Gauge(GaugeSettings template) : Component
{
    bool _actualPauseStatus;

    /// <summary>The run's one client.</summary>
    public static IGaugeClient Instance => Run.Current.Services.GetRequiredService<IGaugeClient>();

    public string ApiKey { get; init; } = "";

    static ref bool s_isInitialized => ref PerRun.Field(false);

    /// <summary>Activates the service, unless another copy has.</summary>
    public void Activate()
    {
        if (s_isInitialized)
        {
            Node.Destroy();
            return;
        }
        s_isInitialized = true;
        Instance.Activate(ApiKey, template with { LocationTracking = false });
    }

    public void Launch() => Instance.ResumeSession();

    /// <summary>Ignores the id: the game has no accounts to tell its players apart by.</summary>
    public void SetId(string id)
    {
    }

    protected override void OnShown()
    {
        if (template.ExceptionsReporting)
            Run.Faulted += Instance.ReportError;
    }

    protected override void OnHidden() => Run.Faulted -= Instance.ReportError;

    protected override void OnPause(bool paused)
    {
        if (paused == _actualPauseStatus)
            return;
        _actualPauseStatus = paused;
        if (paused)
            Instance.PauseSession();
        else
            Instance.ResumeSession();
    }
}
