using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wishnook.Engine.Physics;

/// <summary>A collider as the solver sees it. It can change size in place, as items do after leaving the hands.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>In the space of the solver's body.</summary>
    public Convex Local { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var bounds = (Local with { Center = (Vector3)position + rotation * Local.Center, Rotation = rotation * Local.Rotation }).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
