namespace Vorlik.Services.Local;

/// <summary>Holds the house adverts above every scene, and is the thread that their callbacks come from.</summary>
sealed class AdvertStage(IAdvertDesigns designs) : Component
{
    readonly Queue<Action> callbacks = new();
    AdvertSpot? latest;
    int shown;

    public Node AddBanner(Vector2 size) => Node.Add(designs.Banner(size).Hidden());

    public void Present(AdvertSpot spot) => Node.Add(designs.FullScreen(spot, shown++).With(latest = spot));

    public void Deliver(Action callback) => callbacks.Enqueue(callback);

    // The stage is older than any scene that an advert can cover, so it sees the keys first.
    protected override void OnFrame()
    {
        if (latest is not { IsRunning: true } spot)
            return;
        if (Run.Input.WasPressed(Key.Back))
            spot.Close();
        foreach (Key key in Enum.GetValues<Key>())
        {
            while (Run.Input.Take(key)) { }
        }
    }

    // Waiting for the thread makes a run repeatable. It is safe only here, outside the main-thread queue's lock.
    protected override void OnAfterFrame()
    {
        if (callbacks.Count == 0)
            return;
        var delivery = new Task(DeliverAll, TaskCreationOptions.LongRunning);
        delivery.Start(TaskScheduler.Default);
        delivery.GetAwaiter().GetResult();
    }

    void DeliverAll()
    {
        while (callbacks.TryDequeue(out Action? callback))
            callback();
    }
}
