namespace Vorlik.Engine;

/// <summary>
/// Named states and the transitions between them. The state listed first is where an animator begins.
/// </summary>
public sealed class AnimatorController
{
    readonly OrderedDictionary<string, Clip> states = [];

    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public string FirstState => states.GetAt(0).Key;

    public Clip this[string state]
    {
        get => states[state];
        set => states[state] = value;
    }

    public bool Has(string state) => states.ContainsKey(state);
}
