namespace Wishnook.Engine.Scenes;

/// <summary>An object of the scene: a name and a pose in a tree, carrying components.</summary>
public sealed partial class Entity : IDestroyable
{
    readonly List<Entity> children = [];
    bool activeSelf = true;

    /// <summary>Starts at its parent's origin, on its parent's layer.</summary>
    public Entity(string name, Entity? parent = null)
    {
        var stage = Runtime.Current.Stage;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsTemplate = parent?.IsTemplate ?? stage.IsBuildingTemplate;
        IsHeld = !IsTemplate && stage.TryHold(this);
        IsActive = ShouldBeActive;
        Siblings?.Add(this);
        if (parent is null && !IsTemplate)
            AdditiveScene.Active?.Adopt(this);
        else if (parent is null)
            stage.AddTemplateRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public Entity Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>Outside every scene: it runs no hooks, and exists to be copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its own switch. Setting it runs the enable or disable hooks at once, down the tree.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf != value)
                Parent?.RectIfAny?.InvalidateLayout();
            activeSelf = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.RectIfAny?.InvalidateLayout();
        }
    }

    internal bool IsHeld { get; set; }
    internal bool IsKept { get; private set; }

    bool ShouldBeActive => activeSelf && !IsTemplate && !IsDestroyed && (Parent?.IsActive ?? true);
    List<Entity>? Siblings => Parent?.children ?? (IsTemplate ? null : Runtime.Current.Stage.Roots);

    public Entity AddChild(string name, Vector3 localPosition = default, float yaw = 0) =>
        new(name, this) { LocalPosition = localPosition, LocalRotation = Quaternion.Yaw(yaw) };

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsUnder(this) || parent.IsTemplate != IsTemplate))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        IsKept = parent is null && Root.IsKept;
        Siblings?.Remove(this);
        Parent?.RectIfAny?.InvalidateLayout();
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One, LocalScale));
        RectIfAny?.JoinParent(keepWorldPose);
        RefreshActivity();
        AnnounceAncestry();
    }

    /// <summary>Makes it the last of its siblings, which is drawn on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Entity? ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Follows names separated by "/", active or not.</summary>
    public Entity? FindChild(string path) => Follow(children, path);

    /// <summary>The first entity of that name at any depth, this one included.</summary>
    public Entity? FindDescendant(string name) => SelfAndDescendants().FirstOrDefault(entity => entity.Name == name);

    public IEnumerable<Entity> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>Removes it and everything under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.DestroyLater(this);

    public override string ToString() => Name;

    internal static Entity? Follow(List<Entity> entities, string path)
    {
        var names = path.Split('/', 2);
        return entities.Where(entity => entity.Name == names[0])
            .Select(entity => names.Length == 1 ? entity : entity.FindChild(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    internal void MarkDestroyed()
    {
        if (Parent is not { IsDestroyed: true })
            Siblings?.Remove(this);
        Parent?.RectIfAny?.InvalidateLayout();
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in components.ToArray())
        {
            // Added by another component's last hooks.
            if (!component.IsLeaving)
                component.BeginLeaving();
            component.MarkDestroyed();
        }

        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    // The whole tree changes state before any hook looks at it.
    void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    void AnnounceAncestry()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                Log.Guard(components[i], static component => component.OnAncestryChanged());
        }

        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceAncestry();
    }
}
