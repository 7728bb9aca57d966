namespace Vorlik.Engine;

/// <summary>
/// The pointer and the keys. The host reports them whenever it likes; they take effect at the start of the next tick.
/// The topmost <see cref="HitArea"/> takes a press, and where there is none, the top collider with a handler.
/// </summary>
public sealed class Input
{
    const float DragThreshold = 12;

    readonly Run run;
    readonly Queue<Action> reports = new();
    readonly List<Key> keys = [];
    Vector2 pressPosition;
    Node? pressed, draggable, hovered;
    bool isDragging;

    internal Input(Run run) => this.run = run;

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerHeld { get; private set; }

    /// <summary>A press began in this tick.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>The text typed in this tick.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>A text field has the keyboard, so the host should deliver typed text.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>The key went down in this tick.</summary>
    public bool WasPressed(Key key) => keys.Contains(key);

    /// <summary>Takes the key for oneself, so that those who ask later in this tick do not see it.</summary>
    public bool Take(Key key) => keys.Remove(key);

    public void PointerDown(Vector2 position) => reports.Enqueue(() => Press(position));

    public void PointerMove(Vector2 position) => reports.Enqueue(() => Move(position));

    public void PointerUp(Vector2 position) => reports.Enqueue(() => Release(position));

    public void Wheel(Vector2 position, float notches) => reports.Enqueue(() =>
        Tell<IDragHandler>(Handling<IDragHandler>(NodeAt(position)), handler => handler.OnWheel(notches)));

    public void KeyDown(Key key) => reports.Enqueue(() => keys.Add(key));

    public void Type(string text) => reports.Enqueue(() => Typed += text);

    /// <summary>The node that a press at this canvas point would land on.</summary>
    public Node? NodeAt(Vector2 point)
    {
        run.Scenes.LayOut();
        (Node? Node, int Order) top = (null, int.MinValue);
        var world = Placement.World(run.Camera);
        Search(run.Scenes.Root, world, point, ref top);
        Search(run.Scenes.Persistent, world, point, ref top);
        return top.Node ?? (run.Camera is { } camera ? ColliderAt(camera.ScreenToWorld(point)) : null);
    }

    internal void Dispatch()
    {
        keys.Clear();
        Typed = "";
        WasPointerPressed = false;
        if (pressed is not null)
            Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerHeld(pointer));

        // Once a press has asked for another scene, the old one takes no more.
        while (!run.Scenes.IsLoading && reports.TryDequeue(out Action? report))
            report();
    }

    /// <summary>Ends the press without a tap.</summary>
    internal void CancelPress()
    {
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isDragging)
            Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnDragEnd(pointer));
        (pressed, draggable, isDragging, IsPointerHeld) = (null, null, false, false);
    }

    static void Search(Node node, in Placement parent, Vector2 point, ref (Node? Node, int Order) top)
    {
        if (!node.Active)
            return;

        Placement placement = parent.Enter(node);
        if (node.Get<HitArea>() is { IsRunning: true } area && placement.Order >= top.Order && area.Catches(point)
            && placement.Clip.Intersection(node.Rectangle.Transformed(placement.Matrix)).Contains(point))
            top = (node, placement.Order);

        for (int i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], placement, point, ref top);
    }

    static Node? Handling<T>(Node? node) where T : class => (node?.GetInParents<T>() as Component)?.Node;

    Node? ColliderAt(Vector2 point) => run.Physics.AllAt(point).Select(collider => collider.Node)
        .FirstOrDefault(node => (Handling<IPressHandler>(node) ?? Handling<IDragHandler>(node)) is not null);

    void Press(Vector2 position)
    {
        CancelPress();
        PointerPosition = pressPosition = position;
        IsPointerHeld = WasPointerPressed = true;
        Node? target = NodeAt(position);
        pressed = Handling<IPressHandler>(target);
        draggable = Handling<IDragHandler>(target);
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Move(Vector2 position)
    {
        Vector2 delta = position - PointerPosition;
        PointerPosition = position;
        if (!IsPointerHeld)
        {
            Hover(Handling<IPressHandler>(NodeAt(position)));
            return;
        }

        if (!isDragging && draggable is not null && Vector2.Distance(position, pressPosition) >= DragThreshold)
            BeginDrag();
        if (isDragging && delta != Vector2.Zero)
            Tell<IDragHandler>(draggable, handler => handler.OnDrag(new PointerEvent(position, pressPosition, delta)));
    }

    void BeginDrag()
    {
        isDragging = true;
        if (pressed != draggable)
        {
            Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            pressed = null;
        }

        Tell<IDragHandler>(draggable, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    void Release(Vector2 position)
    {
        Move(position);
        Node? tapped = !isDragging && Handling<IPressHandler>(NodeAt(position)) == pressed ? pressed : null;
        CancelPress();
        Tell<IPressHandler>(tapped, static (handler, pointer) => handler.OnTap(pointer));
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;

        Tell<IPressHandler>(hovered, static handler => handler.OnHover(false));
        hovered = node;
        Tell<IPressHandler>(hovered, static handler => handler.OnHover(true));
    }

    void Tell<T>(Node? node, Action<T, PointerEvent> news) =>
        Tell<T>(node, handler => news(handler, new PointerEvent(PointerPosition, pressPosition, Vector2.Zero)));

    void Tell<T>(Node? node, Action<T> news)
    {
        foreach (Component component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                run.Guard(handler, news);
        }
    }
}
