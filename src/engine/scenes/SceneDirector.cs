namespace Vorlik.Engine;

/// <summary>Owns the two trees of a run, the current scene and what outlives it, and switches scenes.</summary>
public sealed class SceneDirector
{
    // Long enough for the host to draw a loading screen before the work begins.
    const int BackgroundLoadTicks = 4;

    readonly Run run;
    SceneLoad? pending;

    internal SceneDirector(Run run)
    {
        this.run = run;
        Persistent = Node.Root("Kept across scenes", run);
        Root = Node.Root("", run);
    }

    /// <summary>A new scene has been created and has not started yet.</summary>
    public event Action? Loaded;

    /// <summary>The parent of everything that goes with the current scene.</summary>
    public Node Root { get; private set; }

    /// <summary>The parent of everything that outlives scenes.</summary>
    public Node Persistent { get; }

    public string ActiveName => Root.Name;

    public bool IsLoading => pending is not null;

    internal bool NeedsLayout { get; set; }

    /// <summary>The name of the scene at a place in the build order.</summary>
    public string NameAt(int index) => run.App.Scenes[index].Name;

    /// <summary>Replaces the current scene at the end of this tick. Of several requests the last one holds.</summary>
    public void Load(string name) => Request(name, 0);

    /// <summary>Replaces the current scene a few ticks from now, so that a loading screen can be seen first.</summary>
    public SceneLoad LoadInBackground(string name) => Request(name, BackgroundLoadTicks);

    /// <summary>The first component of a kind on a shown node.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a kind, the persistent ones first.</summary>
    public List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Persistent.GetAll<T>(includeHidden), .. Root.GetAll<T>(includeHidden)];

    /// <summary>
    /// Sizes and places rows, columns and texts now, for code that cannot wait for the end of the tick.
    /// </summary>
    public void LayOut()
    {
        if (!NeedsLayout)
            return;

        Persistent.LayOut();
        Root.LayOut();
        NeedsLayout = false;
    }

    internal void SwitchIfAsked()
    {
        if (pending is not { } load || load.DueTick > run.Time.Ticks)
            return;

        pending = null;
        run.Input.CancelPress();
        Root.DestroyNow();
        Root = Node.Root(load.Scene.Name, run);
        run.Guard(load.Scene, scene => Root.Add(scene.Build()));
        load.IsDone = true;
        run.Guard(this, static scenes => scenes.Loaded?.Invoke());
    }

    internal void Broadcast(Action<Component> step)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.IsRunning)
                run.Guard(component, step);
        }
    }

    internal void DestroyEverything()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }

    SceneLoad Request(string name, int delay)
    {
        Scene scene = run.App.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        pending?.IsDone = true;
        return pending = new SceneLoad(scene, run.Time.Ticks + delay);
    }
}
