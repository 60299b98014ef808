/*
 * Answers casts, overlaps and gaps against a mesh, triangle by triangle. Place turns the mesh into
 * world-space triangles and files their bounds under the same indices; each query then asks the
 * bounds for candidates and tests only those. The queries share one candidate list, so none may
 * start while another is still walking it.
 */
namespace Wishnook.Engine.Physics;

/// <summary>Uneven ground that stands still. Keep it to a few thousand triangles.</summary>
public sealed class MeshCollider : Collider
{
    [Transient] readonly BoundsList triangleBounds = new();
    [Transient] readonly List<int> nearby = [];
    [Transient] internal Triangle[] triangles = [];

    public Mesh Mesh { get; init; } = null!;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Entity.WorldMatrix);

    internal override Convex Measure() => new(Bounds.Center, Quaternion.Identity, Bounds.Size / 2, 0);

    internal override void Place()
    {
        base.Place();
        Vector3 Corner(int index) => Entity.ToWorld(Mesh.Positions[index]);
        triangles = [.. Mesh.Indices.Chunk(3).Select(face => new Triangle(Corner(face[0]), Corner(face[1]), Corner(face[2])))
            .Where(triangle => triangle.Normal != Vector3.Zero)];
        // Dropped faces make triangles shorter than the mesh, so the remaining slots are emptied;
        // otherwise Find could return an index past the end.
        for (var i = 0; i < Mesh.TriangleCount; i++)
            triangleBounds[i] = i < triangles.Length ? triangles[i].Bounds : Bounds.Empty;
    }

    internal override bool Cast(in Ray ray, float radius, float reach, out Hit hit)
    {
        hit = default;
        var found = false;
        triangleBounds.Find(Casts.Swept(ray, radius, reach), nearby);
        foreach (var index in nearby)
        {
            // Each hit shortens reach: after one at 5 and one at 3, a later triangle at 4 is
            // refused.
            if (Proximity.Cast(triangles[index], ray, radius, reach, out var nearer))
                (hit, reach, found) = (nearer, nearer.Distance, true);
        }

        return found;
    }

    internal override bool Overlaps(in Convex other)
    {
        triangleBounds.Find(other.Bounds, nearby);
        foreach (var index in nearby)
        {
            if (other.Overlaps(triangles[index]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// With nothing near, the gap is float.MaxValue, pointing up. A shape beneath a face gets its
    /// gap turned round: a sphere of radius 0.4 centred 0.1 below has -0.3, which becomes 0.3 - 0.8
    /// = -0.5, the rise that sets it on top.
    /// </summary>
    internal override Gap GapTo(in Convex round, out Vector3 point)
    {
        var least = new Gap(float.MaxValue, Vector3.Up);
        point = default;
        triangleBounds.Find(round.Bounds.Grown(CharacterController.Skin), nearby);
        foreach (var index in nearby)
        {
            var gap = Proximity.Between(triangles[index], round, out var nearest);
            // Whatever has sunk into the ground comes out on top.
            if (Vector3.Dot(gap.Normal, triangles[index].Normal) < -0.99f)
                gap = new(-gap.Distance - 2 * round.Radius, triangles[index].Normal);
            if (gap.Distance < least.Distance)
                (least, point) = (gap, nearest);
        }

        return least;
    }
}
