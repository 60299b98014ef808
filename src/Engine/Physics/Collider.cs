namespace Wishnook.Engine.Physics;

/// <summary>A solid or a trigger volume on its entity's layer. It follows the entity's pose and scale at once.</summary>
[RunOrder(-10_000)]
public abstract class Collider : Component
{
    [Transient] internal PhysicsWorld? world;
    [Transient] internal int slot;
    [Transient] internal bool isStale;
    [Transient] internal Convex shape;
    [Transient] internal Bounds bounds;
    [Transient] internal bool awaitsSolver;
    [Transient] internal DynamicBody? carrier;

    /// <summary>How far its body flew in the last step, if that was far enough to skip a trigger.</summary>
    [Transient] internal Vector3 flight;

    /// <summary>The nearest rigid body or character controller on or above it. Colliders with none are scenery.</summary>
    [Transient] internal Component? mover;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public bool IsTrigger { get; set => Reshape(ref field, value); }
    public PhysicsMaterial? Material { get; set => Reshape(ref field, value); }

    /// <summary>In world space, whether or not it is enabled.</summary>
    public Bounds Bounds => Measure().Bounds;

    public RigidBody? Body => Entity.GetInParents<RigidBody>();

    internal abstract Convex Measure();

    internal void Place()
    {
        shape = Measure();
        bounds = shape.Bounds;
    }

    internal bool Cast(in Ray ray, float radius, float reach, out Hit hit) => Proximity.Cast(shape, ray, radius, reach, out hit);

    internal bool Overlaps(in Convex other) => shape.IsRound ? shape.Overlaps(other) : other.Overlaps(shape);

    internal Gap GapTo(in Convex round, out Vector3 point) => Proximity.Between(shape, round, out point);

    protected internal override void OnEnable()
    {
        FindMover();
        Entity.PoseInvalidated += Invalidate;
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        Entity.PoseInvalidated -= Invalidate;
        world?.Remove(this);
    }

    protected internal override void OnAncestryChanged() => FindMover();

    internal void FindMover()
    {
        mover = null;
        for (var entity = Entity; entity is not null && mover is null; entity = entity.Parent)
            mover = entity.Get<CharacterController>() ?? (Component?)(entity.Get<RigidBody>() is { IsLeaving: false } body ? body : null);
        Invalidate();
    }

    internal void Invalidate() => world?.Invalidate(this);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }
}
