/*
 * Carries out the scene change that Ads asks for, directly or, with LoadAsync set, through a
 * routine that puts up the loading screen first.
 */
namespace Vorlik.Game.Shell;

/// <summary>Loads a scene, at once or behind a loading screen.</summary>
public sealed class LoadSceneOverride : Singleton<LoadSceneOverride>
{
    SceneLoad? _asyncLoad;

    public required Func<Node> LoadScreen { get; init; }
    public bool LoadAsync { get; set; }

    public static void LoadScene(int index) => Instance?.LoadScene(Run.Current.Scenes.NameAt(index));

    public void LoadScene(string scene)
    {
        if (Instance is not { } loader)
            return;

        if (loader.LoadAsync)
            loader.StartRoutine(loader.LoadAsyncScene(scene));
        else
            Run.Scenes.Load(scene);
    }

    IEnumerator<Wait> LoadAsyncScene(string scene)
    {
        // A request made during a background load is dropped: the first scene wins and no second
        // loading screen is added.
        if (_asyncLoad is not null)
            yield break;

        Run.Scenes.Root.Add(LoadScreen());
        _asyncLoad = Run.Scenes.LoadInBackground(scene);
        yield return Wait.Until(() => _asyncLoad.IsDone);
        // Left set, this would make the loader drop every later background request.
        _asyncLoad = null;
    }
}
