/*
 * Registers colliders, finds them by area and runs the physics step. A change only marks a
 * collider as stale; Refresh later places it, files its bounds and passes it on to Dynamics. Near
 * and Step both refresh first, so they work on current shapes. A collider's slot is its index in
 * Colliders and in the bounds alike, and the two must change together.
 */
namespace Wishnook.Engine.Physics;

/// <summary>The enabled colliders of a run. Their shapes are brought up to date when somebody asks about them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    static readonly PerRun<PhysicsWorld> current = new(() => new());

    readonly BoundsList bounds = new();
    readonly List<Collider> stale = [];
    readonly List<int> slots = [];
    readonly List<Collider> near = [];
    readonly TriggerTracker triggers = new();
    readonly Dynamics dynamics;

    /// <summary>
    /// Property initialisers run before this body, so Matrix is already set.
    /// </summary>
    PhysicsWorld() => dynamics = new(Matrix);

    public static PhysicsWorld Current => current.Value;

    public LayerMatrix Matrix { get; } = Runtime.Current.Game.Collisions;
    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        (collider.world, collider.slot) = (this, Colliders.Count);
        Colliders.Add(collider);
        Invalidate(collider);
    }

    public void Remove(Collider collider)
    {
        // The last collider fills the gap, which keeps the slots dense. The order matters when the
        // removed collider is itself the last: its bounds are written back first and then emptied.
        var last = Colliders[^1];
        Colliders[last.slot = collider.slot] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        bounds[last.slot] = last.bounds;
        bounds[Colliders.Count] = Bounds.Empty;
        collider.world = null;
        dynamics.Changed(collider);
    }

    public void Invalidate(Collider collider)
    {
        if (!collider.isStale)
            stale.Add(collider);
        collider.isStale = true;
    }

    /// <summary>The colliders whose bounds reach into an area. The list is reused by the next call.</summary>
    public List<Collider> Near(in Bounds area, LayerMask layers, bool triggers)
    {
        Refresh();
        bounds.Find(area, slots);
        near.Clear();
        foreach (var slot in slots)
        {
            var collider = Colliders[slot];
            if ((triggers || !collider.IsTrigger) && layers.Has(collider.Entity.Layer))
                near.Add(collider);
        }

        return near;
    }

    public void Step()
    {
        Refresh();
        dynamics.Step();
        // The solver has moved entities, so triggers need shapes placed anew.
        Refresh();
        triggers.Step(this);
        dynamics.ReportContacts();
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            // A collider removed while stale is still listed but no longer owns a slot, hence the
            // check on world.
            collider.isStale = false;
            if (collider.world is null)
                continue;
            collider.Place();
            // Covers the path of a fast body too, so that TriggerTracker finds what it passed on
            // the way.
            if (collider.flight != Vector3.Zero)
                collider.bounds = collider.bounds.Including(collider.shape.Moved(-collider.flight).Bounds);
            bounds[collider.slot] = collider.bounds;
            dynamics.Changed(collider);
        }

        stale.Clear();
    }

    public void Dispose() => dynamics.Dispose();
}
