using Microsoft.Extensions.Logging;

namespace Vorlik.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its steps come in this order: <c>Construct</c> (if it has such
/// a method, with services for arguments) when it enters the run; <see cref="OnCreate"/> and <see cref="OnShown"/>
/// when its node is first shown; <see cref="OnStart"/> once everything that came with it has been created.
/// </summary>
public abstract class Component
{
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => node = value;
    }

    /// <summary>False once the node has been destroyed. The fields stay readable.</summary>
    public bool Exists => node is { Exists: true };

    /// <summary>A disabled component is treated as if its node were hidden, except that its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            node?.Run?.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, on a shown node, in a run.</summary>
    public bool IsRunning
    {
        get;
        internal set
        {
            if (field == value)
                return;

            field = value;
            node?.Touch();
        }
    }

    public bool HasDelayedCall => Run.Scheduler.HasDelayedCall(this);

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    protected Run Run => node?.Run ?? Run.Current;
    protected TickClock Time => Run.Time;
    protected Preferences Prefs => Run.Prefs;
    protected ILogger Log => Run.Log;

    /// <summary>Runs the routine up to its first wait. It ends early when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Scheduler.Start(this, steps);

    public void StopAllRoutines() => Run.Scheduler.StopRoutines(this);

    /// <summary>Calls the action after some game time, even if the node is hidden by then.</summary>
    public void CallLater(float seconds, Action action) => Run.Scheduler.CallLater(this, seconds, action);

    public void CancelDelayedCalls() => Run.Scheduler.CancelDelayedCalls(this);

    public override string ToString() => $"{GetType().Name} on \"{node?.Name}\"";

    /// <summary>Sets something that changes the looks, so that the next picture shows it.</summary>
    private protected void Look<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        LooksChanged();
    }

    /// <summary>Says that the next picture must show this component anew.</summary>
    private protected void LooksChanged() => node?.Touch();

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnShown() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines and contacts.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>The node was hidden or the component disabled; also runs just before destruction.</summary>
    protected internal virtual void OnHidden() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }
}
