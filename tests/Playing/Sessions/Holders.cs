/*
 * Searches breadth first from the static fields of the loaded types, through instance fields and
 * array items, and reports how it came to each wanted object. Reach queues an object the first
 * time it is met and records in a shared table who held it and by which field. Visit reads a
 * dequeued object and hands what it finds back to Reach. ChainTo follows those records from a
 * target back to its static.
 */
using System.Reflection;

namespace Wishnook.Playing;

/// <summary>
/// Says what keeps an object alive that should have gone: the chain of fields from a static down to it. Slow, and only for
/// the message of a check that has already failed.
/// </summary>
public static class Holders
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>One chain for each of the first few <paramref name="kept"/> that a static reaches, or why none was found.</summary>
    public static string Of(IEnumerable<object> kept, int most = 3)
    {
        // Compared by reference, since two objects that call themselves equal may have different
        // holders.
        var targets = new HashSet<object>(kept, ReferenceEqualityComparer.Instance);
        var from = new Dictionary<object, (object? Holder, string Field)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral && !field.FieldType.IsPointer))
                Reach(ValueOf(field, null), null, $"{type.Name}.{field.Name}");
        }

        var chains = new List<string>();
        while (queue.TryDequeue(out var next) && chains.Count < most)
        {
            // The search does not go on through a target, so another one held only by it gets no
            // chain.
            if (targets.Remove(next))
                chains.Add(ChainTo(next));
            else
                Visit(next, next, "");
        }

        return chains.Count > 0 ? string.Join("\n", chains) : "no static reaches it (a local, a thread or a native handle holds it)";

        void Reach(object? value, object? holder, string field)
        {
            // TryAdd stands last because it marks the value as met. It fails for one met before,
            // which keeps the first chain and lets cycles end.
            if (value is null or string or Type or MemberInfo or Assembly or System.Reflection.Module || value.GetType().IsPrimitive || !from.TryAdd(value, (holder, field)))
                return;
            queue.Enqueue(value);
        }

        // Structs have no identity of their own: their fields count as their holder's.
        void Visit(object holder, object value, string path)
        {
            if (value is Array array)
            {
                var element = array.GetType().GetElementType()!;
                // GetValue takes one index here, so arrays of more dimensions are passed over;
                // primitives hold no references.
                if (array.Rank != 1 || element.IsPrimitive || element.IsPointer)
                    return;
                for (var i = 0; i < array.Length; i++)
                {
                    if (array.GetValue(i) is not { } item)
                        continue;
                    // For the entries of a dictionary this gives links such as "[3].value".
                    if (element.IsValueType)
                        Visit(holder, item, $"{path}[{i}].");
                    else
                        Reach(item, holder, $"{path}[{i}]");
                }

                return;
            }

            // Reflection does not give a base class's private fields for the derived type, so each
            // level is asked for its own.
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                // Leaving out primitives also ends the recursion through structs: the field inside
                // an int is again an int.
                foreach (var field in type.GetFields(Fields).Where(field => !field.FieldType.IsPointer && !field.FieldType.IsPrimitive && !field.FieldType.IsByRefLike))
                {
                    if (ValueOf(field, value) is not { } item)
                        continue;
                    if (field.FieldType.IsValueType)
                        Visit(holder, item, $"{path}{field.Name}.");
                    else
                        Reach(item, holder, path + field.Name);
                }
            }
        }

        string ChainTo(object target)
        {
            var links = new List<string>();
            // Stops after the object that a static holds, whose record has no holder. The links
            // come target first, hence the Reverse.
            for (object? at = target; at is not null; at = from[at].Holder)
                links.Add($"{from[at].Field} -> {Describe(at)}");
            links.Reverse();
            return string.Join("\n  ", links);
        }
    }

    static string Describe(object value) => value switch
    {
        Entity entity => $"{nameof(Entity)} \"{entity.Name}\"",
        Component component => $"{component.GetType().Name} on \"{component.Entity?.Name}\"",
        Delegate handler => $"handler {handler.Method.DeclaringType?.Name}.{handler.Method.Name}",
        _ => value.GetType().Name,
    };

    static object? ValueOf(FieldInfo field, object? owner)
    {
        try
        {
            return field.GetValue(owner);
        }
        catch (Exception e) when (e is NotSupportedException or FieldAccessException or TargetInvocationException)
        {
            // A field that cannot be read counts as empty, so the search goes on.
            return null;
        }
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types that failed to load stand as null in this array, and OfType drops them.
            return e.Types.OfType<Type>();
        }
    }
}
