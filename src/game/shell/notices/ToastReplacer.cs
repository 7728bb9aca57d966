namespace Vorlik.Game.Shell;

/// <summary>Fills a toast and, after a while, fades it away.</summary>
public sealed class ToastReplacer : Component
{
    public required Label Text { get; init; }

    /// <summary>Seconds of game time before the fade.</summary>
    public required float Delay { get; init; }

    /// <summary>The opacity taken off at each step of the fade.</summary>
    public required float Speed { get; init; }

    public void SetText(string str) => Text.Write(str);

    public void CallDisappear() => StartRoutine(Disappear());

    protected override void OnCreate() => CallLater(Delay, CallDisappear);

    // The node holds both the background and the text, so they fade as one.
    IEnumerator<Wait> Disappear()
    {
        while (Node.Opacity > 0)
        {
            yield return Wait.RealSeconds(0.01f);
            Node.Opacity = Math.Max(Node.Opacity - Speed, 0);
        }
        Node.Parent?.Destroy();
    }
}
