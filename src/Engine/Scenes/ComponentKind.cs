/*
 * Inspects a component class once by reflection and caches its run order and overridden per-frame
 * hooks for the whole process. CompareRunOrder sorts by order, then by sequence, so equal orders
 * keep the order of adding.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wishnook.Engine.Scenes;

/// <summary>Which per-frame hooks a component class has, so that the others cost nothing.</summary>
internal sealed class ComponentKind(Type type)
{
    static readonly ConcurrentDictionary<Type, ComponentKind> kinds = new();

    public int Order { get; } = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
    public bool HasUpdate { get; } = Overrides(type, nameof(Component.Update));
    public bool HasLateUpdate { get; } = Overrides(type, nameof(Component.LateUpdate));
    public bool HasPhysicsUpdate { get; } = Overrides(type, nameof(Component.PhysicsUpdate));

    public static ComponentKind Of(Type type) => kinds.GetOrAdd(type, static type => new(type));

    public static int CompareRunOrder(Component a, Component b) =>
        a.Kind.Order != b.Kind.Order ? a.Kind.Order.CompareTo(b.Kind.Order) : a.Sequence.CompareTo(b.Sequence);

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too; only the empty one declared by Component itself does not.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType != typeof(Component);
}
