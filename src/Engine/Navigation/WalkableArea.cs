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
