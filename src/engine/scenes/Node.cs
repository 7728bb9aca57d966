namespace Vorlik.Engine;

/// <summary>
/// A place in a scene's tree, with components and children. Builders make nodes freely; a node comes alive when it is
/// added under one that is alive, so a template is simply a function that returns a node.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>The layer that ray casts and point tests report and filter by.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    // Drawing walks the whole tree for every picture, and a list is quicker to walk than its interface.
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>False once destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The node's own switch. See <see cref="IsShown"/> for whether it has any effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Touch();
            InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among its siblings. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Touch();
            InvalidateLayout();
        }
    }

    internal Run? Run { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Puts a node under this one, taking it from its former parent, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.Touch();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.InvalidateTransform();
        Touch();
        InvalidateLayout();
        if (Run is not null && child.Run is null)
            child.Enter(Run);
        child.RefreshShown();
        return child;
    }

    /// <summary>Puts a component on this node and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Touch();
        Run?.Lifecycle.Inject(component);
        Run?.Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The first component of a kind on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a kind on this node or under it, hidden ones included.</summary>
    public T? GetInChildren<T>() where T : class => GetAll<T>(includeHidden: true).FirstOrDefault();

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of a kind on this node and under it, in the order of the tree.</summary>
    public List<T> GetAll<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the node out of the scene, so that it survives every later scene switch.</summary>
    public void KeepAcrossScenes()
    {
        Node keep = (Run ?? Run.Current).Scenes.Persistent;
        if (!IsWithin(keep))
            keep.Add(this);
    }

    /// <summary>Destroys the node and all under it at the end of this tick.</summary>
    public void Destroy() => (Run ?? Run.Current).Lifecycle.Condemn(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshShown();
        Dismantle();
        Parent?.Touch();
        Parent?.children.Remove(this);
        InvalidateLayout();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node Root(string name, Run run) => new(name) { Run = run, IsShown = true };

    void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        if (!Active && !includeHidden)
            return;

        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Node child in children)
            child.Collect(found, includeHidden);
    }

    void Enter(Run run)
    {
        Run = run;
        foreach (Component component in components)
            run.Lifecycle.Inject(component);
        foreach (Node child in children)
            child.Enter(run);
    }

    // The whole subtree changes state before any step runs, so a step may start a routine on a later sibling.
    void RefreshShown()
    {
        if (Run is null)
            return;

        List<Component> affected = [];
        MarkShown(affected);
        if (!IsShown && affected.Count > 0)
            Run.Scheduler.StopRoutinesOfHidden();
        foreach (Component component in affected)
            Run.Lifecycle.Refresh(component);
    }

    void MarkShown(List<Component> affected)
    {
        bool shown = Active && !isBeingDestroyed && Parent?.IsShown != false;
        if (shown == IsShown)
            return;

        IsShown = shown;
        affected.AddRange(components);
        foreach (Node child in children)
            child.MarkShown(affected);
    }

    void Dismantle()
    {
        isBeingDestroyed = true;
        foreach (Component component in components.ToArray())
        {
            if (component.IsCreated)
                Run!.Guard(component, static component => component.OnDestroy());
        }

        Exists = false;
        foreach (Node child in children.ToArray())
        {
            if (child.Exists)
                child.Dismantle();
        }
    }
}
