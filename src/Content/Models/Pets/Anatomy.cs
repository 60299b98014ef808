namespace Wishnook.Content.Models.Pets;

public enum Gait { TwoLegs, FourLegs, ManyLegs, Hovering }

/// <summary>What clips and devices need to know about a kind's build, in metres.</summary>
[Shared]
public sealed record Anatomy(Gait Gait, Skeleton Skeleton, Bounds Body, Bounds Head)
{
    public float Height => Head.Max.Y;

    /// <summary>The gap between belly and floor.</summary>
    public float Clearance => MathF.Min(Body.Min.Y, Head.Min.Y);

    public Vector3 PositionOf(string bone) => Skeleton.Joints[Skeleton.IndexOf(bone)].Position;

    public bool Has(string bone) => Skeleton.IndexOf(bone) >= 0;
}
