/*
 * Adds an entry such as "hero shown" to a list given by the test for each lifecycle call and
 * contact, so that probes sharing one list reveal the order between them.
 */
namespace Vorlik.Tests;

/// <summary>Notes every step that it is taken through.</summary>
sealed class Probe(string name, List<string> steps) : Component, IContactHandler
{
    /// <summary>
    /// Run at each frame, which leaves no entry itself.
    /// </summary>
    public Action? EveryFrame { get; init; }

    public void OnContact(BoxCollider other) => Note($"touches {other.Node.Name}");

    protected internal override void OnCreate() => Note("created");

    protected internal override void OnShown() => Note("shown");

    protected internal override void OnStart() => Note("started");

    protected internal override void OnFrame() => EveryFrame?.Invoke();

    protected internal override void OnHidden() => Note("hidden");

    protected internal override void OnQuit() => Note("quit");

    protected internal override void OnDestroy() => Note("destroyed");

    void Note(string step) => steps.Add($"{name} {step}");
}
