namespace Vorlik.Engine;

/// <summary>
/// The run's reference to the one component of a kind. A destroyed component counts as absent:
/// <code>
/// public static Hint? instance => Sole&lt;Hint&gt;.Current;
/// protected override void OnCreate() => Sole&lt;Hint&gt;.Current = this;
/// </code>
/// </summary>
public static class Sole<T> where T : Component
{
    public static T? Current
    {
        get => Held is { Exists: true } held ? held : null;
        set => Held = value;
    }

    static ref T? Held => ref PerRun.Field<T?>(null);
}
