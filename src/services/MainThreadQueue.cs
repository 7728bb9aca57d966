namespace Vorlik.Services;

/// <summary>Hands work from any thread to the frame loop, which runs it in the order of arrival.</summary>
public sealed class MainThreadQueue : Singleton<MainThreadQueue>
{
    static Queue<Action?> Actions => PerRun.Object<Queue<Action?>>();

    public static void Initialize() => Run.Current.Keep(nameof(MainThreadQueue), new MainThreadQueue());

    public static void Enqueue(Action? action)
    {
        Queue<Action?> actions = Actions;
        lock (actions)
            actions.Enqueue(action);
    }

    protected override void OnFrame()
    {
        Queue<Action?> actions = Actions;
        lock (actions)
        {
            while (actions.TryDequeue(out Action? action))
                action?.Invoke();
        }
    }
}
