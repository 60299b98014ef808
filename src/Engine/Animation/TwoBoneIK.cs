namespace Wishnook.Engine.Animation;

/// <summary>Bends a limb so that its end reaches a target, on top of the animated pose and before other late updates.</summary>
[RunOrder(-100)]
public sealed class TwoBoneIK : Component
{
    readonly (Quaternion Animated, Quaternion Solved)[] last = new (Quaternion, Quaternion)[3];

    public Entity Upper { get; set; } = null!;
    public Entity Lower { get; set; } = null!;
    public Entity End { get; set; } = null!;
    public Entity Target { get; set; } = null!;

    /// <summary>What the elbow points toward.</summary>
    public Entity? ElbowHint { get; set; }

    /// <summary>
    /// How far the end may be from the upper joint. A goal beyond it is held short on the way to it, and the upper joint stays:
    /// a shoulder that leans in for it slides the whole limb along.
    /// </summary>
    public float LongestReach { get; set; } = float.PositiveInfinity;

    /// <summary>Where the upper joint rests, when that is not where the limb was built: a shoulder stays with the body.</summary>
    public Entity? Anchor { get; set; }

    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }
    public float ElbowWeight { get; set; }

    protected internal override void LateUpdate()
    {
        ReadOnlySpan<Entity> joints = [Upper, Lower, End];
        for (var i = 0; i < joints.Length; i++)
        {
            // A joint that no clip has set since still holds the last solution, which must not be solved on top of.
            if (joints[i].LocalRotation == last[i].Solved)
                joints[i].LocalRotation = last[i].Animated;
            last[i].Animated = joints[i].LocalRotation;
        }

        Solve();
        for (var i = 0; i < joints.Length; i++)
            last[i].Solved = joints[i].LocalRotation;
    }

    void Solve()
    {
        if (PositionWeight <= 0 && RotationWeight <= 0 && ElbowWeight <= 0)
            return;
        var endRotation = Quaternion.Blend(End.Rotation, Target.Rotation, RotationWeight);
        var goal = Vector3.Blend(End.Position, Target.Position, PositionWeight);
        goal = WithinReach(goal);
        Aim(Upper, Lower.Position, ElbowFor(goal));
        Aim(Lower, End.Position, goal);
        End.Rotation = endRotation;
    }

    Vector3 WithinReach(Vector3 goal)
    {
        if (Anchor is not null)
            Upper.Position = Anchor.Position;
        var toGoal = goal - Upper.Position;
        return toGoal.Length() > LongestReach ? Upper.Position + toGoal.Normalized * LongestReach : goal;
    }

    Vector3 ElbowFor(Vector3 goal)
    {
        var (shoulder, elbow) = (Upper.Position, Lower.Position);
        var (upper, lower) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, End.Position));
        var direction = (goal - shoulder).Normalized;
        if (direction == Vector3.Zero)
            return elbow;

        var reach = Math.Clamp(Vector3.Distance(shoulder, goal), MathF.Abs(upper - lower), upper + lower);
        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var bend = Across(Quaternion.Between(End.Position - shoulder, direction) * (elbow - shoulder), direction);
        if (ElbowHint is not null)
            bend = Vector3.Blend(bend, Across(ElbowHint.Position - shoulder, direction), ElbowWeight).Normalized;
        if (bend == Vector3.Zero)
            bend = Quaternion.Look(direction) * Vector3.Down;
        return shoulder + direction * along + bend * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
    }

    float Length => Vector3.Distance(Upper.Position, Lower.Position) + Vector3.Distance(Lower.Position, End.Position);

    static Vector3 Across(Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalized;

    static void Aim(Entity joint, Vector3 tip, Vector3 goal) =>
        joint.Rotation = Quaternion.Between(tip - joint.Position, goal - joint.Position) * joint.Rotation;
}
