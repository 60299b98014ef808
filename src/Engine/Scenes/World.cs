namespace Wishnook.Engine.Scenes;

/// <summary>Finds, assembles and copies entities.</summary>
public static class World
{
    public static IReadOnlyList<Entity> Roots => Runtime.Current.Stage.Roots;

    /// <summary>The first component on an active entity. It walks the whole scene, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Searched(includeInactive))
            root.GetAllInChildren(found, includeInactive);
        return found;
    }

    public static Component? Find(Type type) => FindAll<Component>().Find(type.IsInstanceOfType);

    /// <summary>Follows names separated by "/" from a root, active or not.</summary>
    public static Entity? FindEntity(string path) => Entity.Follow(Runtime.Current.Stage.Roots, path);

    /// <summary>Lets <paramref name="build"/> create and wire entities whole before any of their hooks runs.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        T built = default!;
        Runtime.Current.Stage.Assemble(() => built = build());
        return built;
    }

    /// <summary>The roots that <paramref name="build"/> creates are templates: in no scene, and only there to be copied.</summary>
    public static T Template<T>(Func<T> build) => Runtime.Current.Stage.BuildTemplate(build);

    /// <summary>
    /// Copies a template or a scene entity with its local pose, and runs the copy's hooks inside the call. References and
    /// event handlers that pointed inside the original point inside the copy.
    /// </summary>
    /// <param name="prepare">Runs on the copy before its hooks.</param>
    public static Entity Instantiate(this Entity original, Entity? parent = null, Action<Entity>? prepare = null) => Assemble(() =>
    {
        var copy = new Copier().Copy(original, parent);
        prepare?.Invoke(copy);
        return copy;
    });

    /// <summary>Copies the component's whole entity, and returns its counterpart.</summary>
    public static T Instantiate<T>(this T original, Entity? parent = null, Action<T>? prepare = null) where T : Component => Assemble(() =>
    {
        var copier = new Copier();
        copier.Copy(original.Entity, parent);
        var copy = copier.CounterpartOf(original);
        prepare?.Invoke(copy);
        return copy;
    });

    static IEnumerable<Entity> Searched(bool includeInactive) => Roots.Where(root => includeInactive || root.IsActive);
}
