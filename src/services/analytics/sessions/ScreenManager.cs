/*
 * Remembers the latest screen name, null until one is set, and tells listeners of each setting.
 */
namespace Vorlik.Services.Analytics;

public sealed class ScreenManager : ICurrentScreen
{
    string? _sceneName;

    public event Action? OnCurrentScreenSet;

    public string? GetCurrentScreen() => _sceneName;

    public void SetCurrentScreen(string name)
    {
        // Stored before the event, so listeners already read the new name.
        _sceneName = name;
        OnCurrentScreenSet?.Invoke();
    }
}
