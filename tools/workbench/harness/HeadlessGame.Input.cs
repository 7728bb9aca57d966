namespace Vorlik.Workbench;

// Everything here goes through the pointer and the keys, as a player's input does.
public sealed partial class HeadlessGame
{
    // Long enough for any window to spring in or out.
    const float SettleSeconds = 0.3f;

    public void Tap(Vector2 point)
    {
        Run.Input.PointerDown(point);
        Tick();
        Run.Input.PointerUp(point);
        Tick();
    }

    /// <summary>Taps the middle of a node, which must be in reach, and lets the screen settle.</summary>
    public void Click(Node node)
    {
        WaitUntil(() => IsInReach(node), 3, $"\"{node}\" to be in reach");
        Tap(MiddleOf(node));
        Wait(SettleSeconds);
    }

    /// <summary>Clicks the control of this name that is in reach, waiting a little for it to appear.</summary>
    public void Click(string name)
    {
        WaitUntil(() => CanClick(name), 3, $"a control \"{name}\"");
        Click(Controls().First(node => node.Name == name));
    }

    public bool CanClick(string name) => Controls().Any(node => node.Name == name);

    /// <summary>The controls that a tap would operate now.</summary>
    public IEnumerable<Node> Controls() => Run.Scenes.FindAll<IPressHandler>()
        .Where(handler => handler is HitArea and not ScrollView and not Button { Interactable: false })
        .Select(handler => ((Component)handler).Node)
        .Where(IsInReach);

    public bool IsInReach(Node node) =>
        node.IsShown && Run.Input.NodeAt(MiddleOf(node))?.IsWithin(node) == true;

    public void Drag(Vector2 from, Vector2 to, int ticks = 4)
    {
        Run.Input.PointerDown(from);
        Tick();
        for (int i = 1; i <= ticks; i++)
        {
            Run.Input.PointerMove(Vector2.Lerp(from, to, (float)i / ticks));
            Tick();
        }

        Run.Input.PointerUp(to);
        Tick();
    }

    public void Press(Key key)
    {
        Run.Input.KeyDown(key);
        Tick();
    }

    Vector2 MiddleOf(Node node) => node.GetInParents<Canvas>() is null && Run.Camera is { } camera
        ? camera.WorldToScreen(node.Bounds.Center)
        : node.Bounds.Center;

    string Describe() => $"In reach: {string.Join(", ", Controls().Select(node => node.Name))}.";
}
