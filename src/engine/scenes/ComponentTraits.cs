using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlik.Engine;

/// <summary>
/// Which of the optional steps a kind of component has, so that a tick visits only those that need it.
/// </summary>
sealed class ComponentTraits(Type type)
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public MethodInfo? Construct { get; } = type.GetMethod("Construct", AnyInstance);
    public bool HasStart { get; } = Overrides(type, nameof(Component.OnStart));
    public bool HasFrame { get; } = Overrides(type, nameof(Component.OnFrame));
    public bool HasAfterFrame { get; } = Overrides(type, nameof(Component.OnAfterFrame));

    public static ComponentTraits Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new ComponentTraits(type));

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, AnyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
