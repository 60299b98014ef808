namespace Wishnook.Engine.Navigation;

/// <summary>
/// Put one in a scene to give it <see cref="Paths"/>. It is baked on the first frame from the solid colliders that are enabled
/// then, leaving out those of rigid bodies and character controllers.
/// </summary>
public sealed class WalkableArea : Component
{
    [Transient] PathFinder? finder;

    public LayerMask Layers { get; init; } = LayerMask.All;
    public Walker Walker { get; init; } = new();

    internal PathFinder Finder => finder ??= new(GridBaker.Bake(Walker, Sources()));

    protected internal override void OnEnable() => ActiveList<WalkableArea>.Items.Add(this);

    protected internal override void OnStart() => _ = Finder;

    /// <summary>
    /// Bakes, in a scene's trial build, where no hook runs, the grids that its first frame will ask for. Whatever a hook
    /// changes before then is baked on that frame instead.
    /// </summary>
    internal static void BakeAhead(List<Entity> roots)
    {
        var colliders = FindAll<Collider>(roots).FindAll(collider => collider is { Enabled: true, IsTrigger: false });
        foreach (var collider in colliders)
        {
            collider.FindMover();
            collider.Place();
        }

        foreach (var area in FindAll<WalkableArea>(roots))
        {
            var sources = colliders.FindAll(collider => collider.mover is null && area.Layers.Has(collider.Entity.Layer));
            // The load does not wait for it, and the first frame waits only for what is left of it.
            if (area.Enabled)
                _ = Task.Run(() => GridBaker.Bake(area.Walker, sources));
        }

        // A template is never active itself, so what will be is worked out from the entities' own switches.
        static List<T> FindAll<T>(List<Entity> roots) where T : Component
        {
            var found = new List<T>();
            foreach (var root in roots)
                root.GetAllInChildren(found, includeInactive: true);
            return found.FindAll(component => WillBeActive(component.Entity));
        }

        static bool WillBeActive(Entity entity) => entity.ActiveSelf && (entity.Parent is not { } parent || WillBeActive(parent));
    }

    protected internal override void OnDisable() => ActiveList<WalkableArea>.Items.Remove(this);

    List<Collider> Sources()
    {
        PhysicsWorld.Current.Refresh();
        return PhysicsWorld.Current.Colliders
            .FindAll(collider => collider is { IsTrigger: false, mover: null } && Layers.Has(collider.Entity.Layer));
    }
}

/// <summary>Who an area is baked for, and how finely.</summary>
public sealed record Walker(float Radius = 0.25f, float Height = 0.6f, float StepHeight = 0.16f, float CellSize = 0.1f);
