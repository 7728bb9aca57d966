/*
 * Moves components from injection through creation, showing and starting to their per-tick steps,
 * each run through Run.Guard. Nodes call Inject and Refresh as components enter the run or change
 * state, and Refresh queues those not yet started. Run drains that queue before the frame steps
 * and again as the tick finishes, and destroys condemned nodes there too.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Vorlik.Engine;

/// <summary>Takes the components of a run through their steps.</summary>
sealed class Lifecycle(Run run)
{
    readonly Queue<Component> newcomers = new();
    readonly Queue<Node> condemned = new();
    readonly List<Component> everyFrame = [];
    readonly List<Component> afterEveryFrame = [];

    public void Inject(Component component)
    {
        if (ComponentTraits.Of(component).Construct is { } construct)
            Inject(component, construct);
    }

    /// <summary>Runs whichever of creation, showing and hiding the component's present state calls for.</summary>
    public void Refresh(Component component)
    {
        if (!component.IsCreated && component.Node.IsShown)
        {
            // Set before the step, so an OnCreate that toggles Enabled or Active re-enters Refresh
            // without creating twice.
            component.IsCreated = true;
            run.Guard(component, static component => component.OnCreate());
        }

        // Read after OnCreate, which may itself have hidden the node. A disabled component on a
        // shown node is created but not shown.
        bool shouldRun = component.IsCreated && component.Enabled && component.Node.IsShown;
        if (shouldRun == component.IsRunning)
            return;

        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            run.Guard(component, static component => component.OnHidden());
            return;
        }

        if (!component.IsStarted)
            newcomers.Enqueue(component);
        run.Guard(component, static component => component.OnShown());
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out Component? component))
        {
            // Hiding and reshowing before the start queues a component twice, so the second entry
            // is skipped. One hidden by now is dropped, and Refresh queues it again when shown.
            if (component.IsStarted || !component.IsRunning)
                continue;

            component.IsStarted = true;
            var traits = ComponentTraits.Of(component);
            if (traits.HasFrame)
                everyFrame.Add(component);
            if (traits.HasAfterFrame)
                afterEveryFrame.Add(component);
            if (traits.HasStart)
                run.Guard(component, static component => component.OnStart());
        }
    }

    public void Frame() => Step(everyFrame, static component => component.OnFrame());

    public void AfterFrame() => Step(afterEveryFrame, static component => component.OnAfterFrame());

    public void Condemn(Node node) => condemned.Enqueue(node);

    public void DestroyCondemned()
    {
        // Also takes nodes condemned by an OnDestroy during this loop.
        while (condemned.TryDequeue(out Node? node))
            node.DestroyNow();
    }

    void Inject(Component component, MethodInfo construct) =>
        run.Guard(component, target => construct.Invoke(target, BindingFlags.DoNotWrapExceptions, null,
            [.. construct.GetParameters().Select(wanted => run.Services.GetRequiredService(wanted.ParameterType))],
            null));

    void Step(List<Component> components, Action<Component> step)
    {
        bool anyGone = false;
        foreach (Component component in components)
        {
            if (component.IsRunning)
                run.Guard(component, step);
            else
                anyGone |= !component.Exists;
        }

        // Hidden components keep their place, because IsStarted stops them from being added again.
        if (anyGone)
            components.RemoveAll(static component => !component.Exists);
    }
}
