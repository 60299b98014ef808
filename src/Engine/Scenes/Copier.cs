/*
 * Duplicates an entity tree in two passes. CopyTree first creates all the entities and components
 * and records each pair in the copies map; CopyFields then fills the components, so a reference
 * between any two of them resolves whichever comes first. CopyValue decides for each value whether
 * to reuse a known copy, keep the original or copy deeper. The map lives as long as the copier,
 * and CounterpartOf reads it after Copy has run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wishnook.Engine.Scenes;

/// <summary>
/// Copies a tree of entities field by field. Collections and our own plain classes belong to their component and are
/// copied with it; assets, <see cref="SharedAttribute"/> classes and anything outside the tree are referred to.
/// </summary>
internal sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();
    static readonly ConcurrentDictionary<Type, bool> sharedTypes = new();
    /// <summary>
    /// Reaches the protected MemberwiseClone, which duplicates an object without needing or running
    /// a constructor.
    /// </summary>
    static readonly Func<object, object> shallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by reference, so that two equal records stay two objects, while one object referred
    /// to twice is copied once.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    public Entity Copy(Entity original, Entity? parent)
    {
        var copy = CopyTree(original, parent);
        foreach (var (from, to) in components)
            CopyFields(from, to);
        copy.RectIfAny?.JoinParent(keepPose: false);
        return copy;
    }

    /// <summary>
    /// Throws if the original was not copied by this copier.
    /// </summary>
    public T CounterpartOf<T>(T original) where T : class => (T)copies[original];

    /// <summary>
    /// Walks up the base classes because reflection does not return their private fields from a
    /// derived type. It stops at Component, whose own fields, such as the entity, sequence and
    /// started state, must stay those of the new component.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static type =>
        type == typeof(Component) || type.BaseType is null
            ? []
            : [.. FieldsOf(type.BaseType), .. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(TransientAttribute)))]);

    static bool IsShared(Type type) => sharedTypes.GetOrAdd(type, static type =>
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(Entity) || type.IsSubclassOf(typeof(Component)))
            return true;
        // A struct can be kept as it is only when no reference hides inside: a vector of floats
        // qualifies, a tuple holding an Entity does not.
        if (type.IsValueType)
            return FieldsOf(type).All(field => field.FieldType.IsValueType && (field.FieldType == type || IsShared(field.FieldType)));
        // Must precede the assembly test below, which would otherwise class library collections
        // and delegates as shared, as it does strings.
        if (type.IsArray || type.IsSubclassOf(typeof(Delegate)) || type.Namespace == typeof(List<>).Namespace)
            return false;
        return type.IsDefined(typeof(SharedAttribute)) || !type.Assembly.FullName!.StartsWith(nameof(Wishnook), StringComparison.Ordinal);
    });

    Entity CopyTree(Entity original, Entity? parent)
    {
        // Read before the copy exists: if the original is also the parent, the copy joins its
        // children and would itself be copied.
        var originalChildren = original.Children.ToArray();
        var copy = new Entity(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Add refreshes the component at once, so OnCreate sees the copied fields only if the
            // new entity is held or inactive until the second pass is done.
            var counterpart = copy.Add(component.GetType());
            counterpart.Enabled = component.Enabled;
            copies[component] = counterpart;
            components.Add((component, counterpart));
        }

        foreach (var child in originalChildren)
            CopyTree(child, copy);
        return copy;
    }

    object CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Must come before the shared test, which accepts every entity and component and would
        // leave the copy pointing into the original tree.
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        if (IsShared(type))
            return value;
        // Objects and collections enter the map before their contents are copied, so a cycle leads
        // back to the copy instead of recursing forever. A list needs no case of its own: its
        // private array and count are copied as fields.
        return value switch
        {
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            _ when IsHashed(type) => CopyHashed((IEnumerable)value, type),
            _ => CopyFields(value, copies[value] = shallowCopy(value)),
        };
    }

    static bool IsHashed(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open && (open == typeof(Dictionary<,>) || open == typeof(HashSet<>));

    // Keys that are copied hash differently, so these are refilled.
    object CopyHashed(IEnumerable items, Type type)
    {
        // The comparer is passed on as it is, so lookups in the copy follow the same rules of
        // equality.
        var copy = copies[items] = Activator.CreateInstance(type, type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(items))!;
        // Taken from the interface because it accepts one whole item, where a dictionary's own Add
        // wants key and value apart.
        var add = type.GetInterface(typeof(ICollection<>).Name)!.GetMethod(nameof(ICollection<>.Add))!;
        foreach (var item in items)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        var element = array.GetType().GetElementType()!;
        // The clone already suffices for elements such as floats. Reference elements go through
        // the loop even if their declared type is shared, since CopyValue judges each by its
        // actual type. The loop has a single index, so arrays of higher rank keep the cloned
        // elements.
        if (array.Rank > 1 || (element.IsValueType && IsShared(element)))
            return copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    // A lambda's captured variables are copied; the object of an ordinary method is never copied for the handler's sake.
    Delegate Rebind(Delegate handler)
    {
        if (handler.Target is not { } target)
            return handler;
        var captures = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute));
        // A handler on a component inside the tree moves to that component's counterpart; one on
        // an object outside it still calls the same object.
        var counterpart = captures ? CopyValue(target) : copies.GetValueOrDefault(target, target);
        return counterpart == target ? handler : Delegate.CreateDelegate(handler.GetType(), counterpart, handler.Method);
    }
}
