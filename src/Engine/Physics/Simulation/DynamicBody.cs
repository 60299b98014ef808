/*
 * Mirrors one dynamic RigidBody in the solver and copies pose and speed both ways around each
 * step. BeforeStep pushes whatever the scene changed, the solver runs, and AfterStep writes the
 * result back and remembers it. The remembered values are how the next BeforeStep tells an outside
 * write from the solver's own. Dynamics hands colliders over through Carry and Drop, which only
 * mark the shapes for rebuilding. The solver places a body by its centre of mass, so shapes and
 * poses are shifted by massCenter.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Wishnook.Engine.Physics;

/// <summary>A <see cref="RigidBody"/> for as long as the solver moves it.</summary>
internal sealed partial class DynamicBody
{
    /// <summary>
    /// Metres moved in one step, above which the movement is kept as the collider's flight.
    /// </summary>
    const float FastFlight = 0.05f;
    const float Unchanged = 1e-4f;

    readonly SolverBody body;
    readonly List<Collider> colliders = [];
    bool needsShapes = true;
    Vector3 massCenter;
    Vector3 position, scale, velocity, spin;
    Quaternion rotation;

    public DynamicBody(RigidBody owner, Jitter2.World solver)
    {
        Owner = owner;
        owner.simulated = this;
        body = solver.CreateRigidBody();
        body.EnableCcd = true;
    }

    public RigidBody Owner { get; }

    Entity Entity => Owner.Entity;

    public void Carry(Collider collider)
    {
        // A collider handed over again may have changed, so its shape is checked.
        if (colliders.Contains(collider))
        {
            needsShapes |= !Fits(collider);
            return;
        }

        colliders.Add(collider);
        needsShapes = true;
    }

    public void Drop(Collider collider)
    {
        collider.flight = Vector3.Zero;
        needsShapes |= colliders.Remove(collider);
    }

    public void Remove()
    {
        Owner.simulated = null;
        body.World.Remove(body);
    }

    public void BeforeStep()
    {
        var moved = Entity.Position != position || Entity.Rotation != rotation;
        if (needsShapes)
            Reshape();
        // New shapes can shift massCenter, so the solver's position must be set again even when
        // the entity has not moved.
        if (needsShapes || moved)
            Teleport();
        needsShapes = false;

        if (Owner.Velocity != velocity || Owner.AngularVelocity != spin)
            (body.Velocity, body.AngularVelocity) = (Owner.Velocity, Owner.AngularVelocity);
        if (Owner.force != Vector3.Zero)
            body.AddForce(Owner.force);
        Owner.force = Vector3.Zero;
        // Turns a rate per second into the share lost in this step: a drag of 2 with a step of
        // 0.02 s gives 0.04. Clamping stops a large drag from reversing the motion.
        body.Damping = (Num.Clamp01(Owner.Drag * Time.Step), Num.Clamp01(Owner.AngularDrag * Time.Step));
    }

    public void AfterStep()
    {
        var before = position;
        if (body.IsActive)
        {
            // Owner.Velocity still holds the speed from before the step, so this must come before
            // it is overwritten below.
            Bounce(Owner.Velocity);
            Entity.Rotation = body.Orientation;
            Entity.Position = (Vector3)body.Position - Entity.Rotation * massCenter;
        }

        (position, rotation) = (Entity.Position, Entity.Rotation);
        // The pose above is read back from the entity, not the body, so that rounding in the
        // conversion does not pass for an outside move.
        Owner.Velocity = velocity = body.Velocity;
        Owner.AngularVelocity = spin = body.AngularVelocity;
        var flight = position - before;
        foreach (var collider in colliders)
            collider.flight = flight.Length() > FastFlight ? flight : Vector3.Zero;
    }

    Convex InOwnSpace(Collider collider) => collider.shape with
    {
        Center = Entity.Rotation.Inverted * (collider.shape.Center - Entity.Position),
        Rotation = Entity.Rotation.Inverted * collider.shape.Rotation,
    };

    bool Fits(Collider collider)
    {
        foreach (SolidShape shape in body.Shapes)
        {
            // Local is stored relative to massCenter, which is added back before comparing. A
            // trigger fits when the body has no shape for it.
            if (shape.Collider == collider)
                return !collider.IsTrigger && Vector3.Distance(Entity.WorldScale, scale) < Unchanged
                    && Vector3.Distance(shape.Local.Center + massCenter, InOwnSpace(collider).Center) < Unchanged;
        }

        return collider.IsTrigger;
    }

    void Reshape()
    {
        var extent = Bounds.Empty;
        body.Tag = null;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            extent = extent.Including(InOwnSpace(collider).Bounds);
            body.Tag ??= collider;
        }

        // The minimum of 0.05 keeps a thin body from getting almost no inertia.
        var size = body.Tag is null ? Vector3.One : Vector3.Max(extent.Size, new(0.05f));
        massCenter = body.Tag is null ? Vector3.Zero : extent.Center;
        // Fits compares against scale and massCenter, so both must be set before MatchShapes.
        scale = Entity.WorldScale;
        MatchShapes();

        // Inertia of a solid box: mass 12 and size (1, 2, 3) give squares (1, 4, 9) and a diagonal
        // of 13, 10, 5.
        var squares = size * size * (Owner.Mass / 12);
        var inertia = new JSymmetricMatrix { M11 = squares.Y + squares.Z, M22 = squares.X + squares.Z, M33 = squares.X + squares.Y };
        body.SetMassInertia(inertia, Owner.Mass);
        body.Friction = Dynamics.MaterialOf(body).Friction;
    }

    void MatchShapes()
    {
        // Runs backwards because removal shortens the list. Shapes that stay are refitted here, so
        // the loop below adds only the missing ones.
        for (var i = body.Shapes.Count - 1; i >= 0; i--)
        {
            var shape = (SolidShape)body.Shapes[i];
            if (shape.Collider.IsTrigger || !colliders.Contains(shape.Collider))
                body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            else
                shape.Local = InOwnSpace(shape.Collider).Moved(-massCenter);
        }

        foreach (var collider in colliders)
        {
            if (!Fits(collider))
                body.AddShape(new SolidShape(collider) { Local = InOwnSpace(collider).Moved(-massCenter) }, MassInertiaUpdateMode.Preserve);
        }
    }

    void Teleport()
    {
        (position, rotation) = (Entity.Position, Entity.Rotation);
        body.Orientation = rotation;
        body.Position = position + rotation * massCenter;
        // The joint is made once, after the pose is set, because it ties the body to the pivot's
        // present place in the world.
        if (Owner.Pivot is { } pivot && body.Constraints.Count == 0)
            body.World.CreateConstraint<BallSocket>(body.World.NullBody, body).Initialize(Entity.ToWorld(pivot));
    }
}
