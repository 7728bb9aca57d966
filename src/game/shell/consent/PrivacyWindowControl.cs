using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Shell;

/// <summary>The consent scene's controller: it brings the window to life and carries out its scene change.</summary>
public sealed class PrivacyWindowControl : Component
{
    SceneLoad? _asyncLoad;

    public static PrivacyWindowControl? Instance => Sole<PrivacyWindowControl>.Current;

    /// <summary>Hidden in the scene, since it may ask for the next scene the moment it is created.</summary>
    public required Node PrivacyWindow { get; init; }

    public required Func<Node> LoadScreen { get; init; }
    public required Node BlackScreen { get; init; }

    public static void SceneLoad(string scene)
    {
        Instance?.StartRoutine(Instance.LoadAsyncScene(scene));
        Run.Current.Log.LogInformation("{Controller}", Instance is null ? "null" : "ne null");
    }

    protected override void OnCreate()
    {
        Run.TargetFrameRate = 100;
        Sole<PrivacyWindowControl>.Current = this;
        PrivacyWindow.Show();
    }

    IEnumerator<Wait> LoadAsyncScene(string scene)
    {
        BlackScreen.Show();
        yield return Wait.RealSeconds(0.5f);
        if (_asyncLoad is not null)
            yield break;

        // The controller goes with this scene, so the load is never cleared.
        Run.Scenes.Root.Add(LoadScreen());
        _asyncLoad = Run.Scenes.LoadInBackground(scene);
    }
}
