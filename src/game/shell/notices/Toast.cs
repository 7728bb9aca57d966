namespace Vorlik.Game.Shell;

/// <summary>Shows a short message over the current scene. While one is up, further ones are dropped.</summary>
public sealed class Toast : Singleton<Toast>
{
    Node? Buffer;

    public static Toast? instance => Instance;

    /// <summary>A direct child of its root carries the <see cref="ToastReplacer"/>.</summary>
    public required Func<Node> ToastReplace { get; init; }

    public static void CallToast(string Text)
    {
        if (instance is not { Buffer: not { Exists: true } } launcher)
            return;
        launcher.Buffer = Run.Current.Scenes.Root.Add(launcher.ToastReplace());
        launcher.Buffer.GetInChildren<ToastReplacer>()?.SetText(Text);
    }

    public void Test() => CallToast("Video is Loading ....");
}
