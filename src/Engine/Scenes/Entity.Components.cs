namespace Wishnook.Engine.Scenes;

// Components are found by base class or interface, in the order they were added.
public sealed partial class Entity
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal bool HasTriggerListener { get; private set; }
    /// <summary>Its rectangle in a canvas, which it gets when first asked.</summary>
    public UiRect Rect => RectIfAny ?? UiRect.AddTo(this);

    public UiRect? RectIfAny { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Runs the creation hook inside the call, unless a scene or template is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null)
            throw new InvalidOperationException($"{component} already has an entity.");
        component.Entity = this;
        component.Kind = ComponentKind.Of(component.GetType());
        component.Sequence = Runtime.Current.Stage.NextSequence();
        components.Add(component);
        HasTriggerListener |= component is ITriggerListener;
        RectIfAny ??= component as UiRect;
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Appends to <paramref name="found"/> if one is given.</summary>
    public List<T> GetAll<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        return found;
    }

    /// <summary>This entity first, then depth first through the children that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(List<T>? found = null, bool includeInactive = false) where T : class
    {
        found = GetAll(found);
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.GetAllInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>This entity first, then upward.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInParents<T>(List<T>? found = null) where T : class
    {
        found = GetAll(found);
        return Parent?.GetAllInParents(found) ?? found;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        component.MarkDestroyed();
    }
}
