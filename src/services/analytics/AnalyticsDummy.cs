using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

/// <summary>Can be bound in place of <see cref="Analytics"/> for a build that reports nothing.</summary>
public sealed class AnalyticsDummy : IAnalytics
{
    public event Action? OnInitialize;

    public bool IsFirstLaunch { get; set; }

    public void Initialize() => OnInitialize?.Invoke();

    public void Send(string s, EventParameters parameters, bool withoutBaseParameters = false) => Send(s);

    public void Send(string s, bool withoutBaseParameters = false) =>
        Run.Current.Log.LogWarning("[IAnalytics] You are using Dummy class now");

    public bool ShouldSendSessionStart() => false;
}
