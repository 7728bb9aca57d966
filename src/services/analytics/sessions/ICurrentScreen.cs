namespace Vorlik.Services.Analytics;

/// <summary>The screen that events are reported from.</summary>
public interface ICurrentScreen : IService
{
    event Action? OnCurrentScreenSet;

    string? GetCurrentScreen();

    void SetCurrentScreen(string name);
}
