namespace Wishnook.Engine.Physics;

/// <summary>An upright capsule that walks: it slides along what is in its way and climbs low steps. It has no gravity of its own.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Ground within this distance still carries it.</summary>
    const float Skin = 0.002f;

    const float SteepestGroundNormal = 0.64f;
    const int MostStrides = 64;
    const int MostPushes = 4;

    [Transient] bool grounded;

    /// <summary>Edges up to this high are climbed; keep it below the radius.</summary>
    public float StepHeight { get; set; } = 0.16f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded => grounded;

    /// <summary>Moves the entity at once, and out of anything that it overlaps. Does nothing while disabled.</summary>
    public void Move(Vector3 motion)
    {
        if (world is null || !float.IsFinite(motion.LengthSquared()))
            return;
        var start = Measure();
        var reach = start.Bounds.Including(start.Moved(motion).Bounds).Grown(start.Radius + StepHeight);
        var obstacles = world.Near(reach, world.Matrix.TouchedBy(Entity.Layer), triggers: false);
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            // Loose things give way, and what it carries moves with it. What hangs from a pivot can only swing aside, so it stops the body.
            if (obstacles[i].mover is RigidBody { IsKinematic: false, Pivot: null } || obstacles[i].Entity.IsUnder(Entity))
                obstacles.RemoveAt(i);
        }

        // No stride is long enough to take the capsule's axis through a surface.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (start.Radius / 2)), 1, MostStrides);
        var capsule = start;
        for (var i = 0; i < strides; i++)
            capsule = Settle(capsule.Moved(motion / strides), FeetOf(capsule), obstacles);
        Entity.Position += capsule.Center - start.Center;
    }

    internal override Convex Measure() =>
        base.Measure() with { Center = Entity.Position + Center * Entity.WorldScale, Rotation = Quaternion.Identity };

    protected internal override void OnDisable()
    {
        base.OnDisable();
        grounded = false;
    }

    static float FeetOf(in Convex capsule) => capsule.Center.Y - capsule.Extents.Y - capsule.Radius;

    Convex Settle(Convex capsule, float feetBefore, List<Collider> obstacles)
    {
        grounded = false;
        for (var (round, pushed) = (0, true); pushed && round < MostPushes; round++)
        {
            pushed = false;
            var area = capsule.Bounds.Grown(Skin);
            foreach (var obstacle in obstacles)
            {
                if (!obstacle.bounds.Overlaps(area))
                    continue;
                var push = PushFrom(obstacle, capsule, feetBefore);
                capsule = capsule.Moved(push);
                pushed |= push.LengthSquared() > Skin * Skin;
            }
        }

        return capsule;
    }

    Vector3 PushFrom(Collider obstacle, in Convex capsule, float feetBefore)
    {
        var (distance, normal) = obstacle.GapTo(capsule, out var point);
        if (distance > Skin)
            return Vector3.Zero;
        var depth = MathF.Max(0, -distance);

        // Nobody stands on somebody else.
        if (obstacle is CharacterController)
            return (normal.Flat.Normalized is var aside && aside != Vector3.Zero ? aside : Vector3.Right) * depth;

        // Gravity has pressed the feet into the ground, which may not have pushed them back yet.
        var feet = MathF.Max(feetBefore, FeetOf(capsule));
        var isStep = normal.Y > 0 && obstacle.bounds.Max.Y - feet <= StepHeight;
        if (normal.Y >= SteepestGroundNormal || isStep)
        {
            grounded = true;
            return Vector3.Up * LiftOver(capsule, point, depth);
        }

        // A steep slope is a wall, or walking against it would climb it; an overhang must not press it into the floor.
        return MathF.Abs(normal.Y) < SteepestGroundNormal ? normal.Flat * (depth / normal.Flat.LengthSquared()) : normal * depth;
    }

    // Straight up, so that standing on a slope does not slide down it.
    static float LiftOver(in Convex capsule, Vector3 point, float depth)
    {
        var offset = capsule.Center - capsule.Extents - point;
        var clearance = MathF.Sqrt(MathF.Max(0, capsule.Radius * capsule.Radius - offset.Flat.LengthSquared()));
        return depth > 0 ? MathF.Max(depth, clearance - offset.Y) : 0;
    }
}
