/*
 * Finds the overlapping trigger pairs of each step and tells listeners what began, lasts or ended.
 * Step gathers all present pairs before calling anyone, so handlers that switch colliders on or
 * off cannot disturb the search. Exits are reported first, then entries and stays, by comparing
 * with the pairs of the step before. When both sides listen, the pair is held twice, once from
 * each side.
 */
namespace Wishnook.Engine.Physics;

/// <summary>Works out enter, stay and exit from the overlaps of each step, for the colliders that somebody listens to.</summary>
internal sealed class TriggerTracker
{
    const float SampleSpacing = 0.05f;

    /// <summary>
    /// The two lists trade places each step and are reused.
    /// </summary>
    List<Overlap> previous = [];
    List<Overlap> present = [];

    enum Phase { Enter, Stay, Exit }

    public void Step(PhysicsWorld world)
    {
        (previous, present) = (present, previous);
        present.Clear();
        foreach (var collider in world.Colliders)
        {
            if ((collider.IsTrigger || collider.mover is not null) && (Listens(collider.Entity) || Listens(BodyEntity(collider))))
                FindOverlaps(world, collider);
        }

        foreach (var overlap in previous)
        {
            if (!present.Contains(overlap))
                Report(overlap, Phase.Exit);
        }

        for (var i = 0; i < present.Count; i++)
        {
            // An earlier listener may have switched either off. One that was never heard to enter must not be heard to exit.
            var (overlap, isKnown) = (present[i], previous.Contains(present[i]));
            // A known pair switched off by an earlier handler stays in the list without a report,
            // so the next step misses it and reports the exit.
            if (overlap.Own.IsActive && overlap.Other.IsActive)
                Report(overlap, isKnown ? Phase.Stay : Phase.Enter);
            else if (!isKnown)
                present.RemoveAt(i--);
        }
    }

    static bool Listens(Entity? entity) => entity is { HasTriggerListener: true };

    /// <summary>
    /// Null when the body sits on the collider's own entity, which would otherwise hear everything
    /// twice.
    /// </summary>
    static Entity? BodyEntity(Collider collider) => collider.mover is RigidBody body && body.Entity != collider.Entity ? body.Entity : null;

    static bool Touches(Collider own, Collider other)
    {
        var flight = own.flight - other.flight;
        // Looks back along the relative movement so that a fast body cannot skip a thin trigger. A
        // flight of 0.12 gives two extra samples, tested at 0, 1/3 and 2/3 of the way back, 0.04
        // apart.
        var samples = (int)(flight.Length() / SampleSpacing);
        for (var i = 0; i <= samples; i++)
        {
            if (other.Overlaps(own.shape.Moved(-flight * i / (samples + 1))))
                return true;
        }

        return false;
    }

    static void Report(Overlap overlap, Phase phase)
    {
        Tell(overlap.Own.Entity, overlap.Other, phase);
        if (BodyEntity(overlap.Own) is { } body)
            Tell(body, overlap.Other, phase);
    }

    static void Tell(Entity entity, Collider other, Phase phase)
    {
        // Goes by index and rereads the count, since a handler may add or remove components.
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is ITriggerListener listener and Component { IsActive: true })
                Log.Guard((listener, other, phase), Deliver);
        }
    }

    static void Deliver((ITriggerListener Listener, Collider Other, Phase Phase) message)
    {
        if (message.Phase == Phase.Enter)
            message.Listener.OnTriggerEnter(message.Other);
        else if (message.Phase == Phase.Stay)
            message.Listener.OnTriggerStay(message.Other);
        else
            message.Listener.OnTriggerExit(message.Other);
    }

    void FindOverlaps(PhysicsWorld world, Collider own)
    {
        foreach (var other in world.Near(own.bounds, world.Matrix.TouchedBy(own.Entity.Layer), triggers: true))
        {
            // Comparing movers leaves out the collider itself, others of the same body, and pairs
            // where neither has a mover.
            if ((own.IsTrigger || other.IsTrigger) && own.mover != other.mover && Touches(own, other))
                present.Add(new(own, other));
        }
    }

    readonly record struct Overlap(Collider Own, Collider Other)
    {
        public bool Equals(Overlap other) => ReferenceEquals(Own, other.Own) && ReferenceEquals(Other, other.Other);

        public override int GetHashCode() => HashCode.Combine(Own, Other);
    }
}
