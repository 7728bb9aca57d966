using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Vorlik.Services;

/// <summary>What the loggers of the three services share. Each is silent until its settings say otherwise.</summary>
/// <param name="service">"Ads", "Analytics" or "Remote".</param>
public abstract class ServiceLogger<TSettings>(string service) : IServiceLogger<TSettings>
    where TSettings : class, ILoggerSettings
{
    TSettings? settings;

    protected bool IsEnabled => settings is { IsLoggerEnabled: true };

    public void SetSettings(TSettings settings) => this.settings = settings;

    /// <summary>Takes on the settings of a service that cannot do without them.</summary>
    public TSettings Adopt(TSettings? loaded)
    {
        if (loaded is null)
            ThrowNotSetupException();
        return settings = loaded;
    }

    public void LogWithoutFormat(string s)
    {
        if (IsEnabled)
            Run.Current.Log.LogInformation("[I{Service}] {Text}", service, s);
    }

    [DoesNotReturn]
    public void ThrowNotSetupException() => throw NotSetup(
        $"File not found - Quenfor {service} Settings.asset\n" +
        $"Please, setup through Quenfor/Create {service} Settings menu\n");

    protected abstract Exception NotSetup(string message);
}
