/*
 * Answers queries on the current physics world in two steps: Near gathers candidates for a box
 * around the query, then their exact shapes are tested. Rays are sphere casts of radius 0. Sphere
 * keeps the nearest hit, SphereAll collects and sorts them, and OverlapSphere tests a volume at
 * rest.
 */
namespace Wishnook.Engine.Physics;

/// <summary>
/// Asks what lies along a line or inside a volume, without allocating. Directions need not have unit length, reach may be infinite,
/// and a cast does not hit what it starts inside. Lists are cleared, then filled.
/// </summary>
public static class Casts
{
    /// <summary>
    /// Limits only the box that gathers candidates, so that an infinite reach still gives finite
    /// bounds; the exact test keeps the caller's reach.
    /// </summary>
    const float FarthestReach = 1000;

    public static bool Ray(Vector3 origin, Vector3 direction, float reach, LayerMask layers, out Hit hit, bool triggers = true) =>
        Sphere(origin, 0, direction, reach, layers, out hit, triggers);

    /// <summary>Nearest first.</summary>
    public static void RayAll(Vector3 origin, Vector3 direction, float reach, LayerMask layers, List<Hit> hits, bool triggers = true) =>
        SphereAll(origin, 0, direction, reach, layers, hits, triggers);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, float reach, LayerMask layers, out Hit hit, bool triggers = true)
    {
        var ray = new Ray(origin, direction.Normalized);
        hit = default;
        foreach (var collider in PhysicsWorld.Current.Near(Swept(ray, radius, reach), layers, triggers))
        {
            // The reach shrinks to the distance of the latest hit, so a later collider replaces it
            // only from within that distance.
            if (collider.Cast(ray, radius, reach, out var nearer))
                (hit, reach) = (nearer with { Collider = collider }, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Nearest first.</summary>
    public static void SphereAll(
        Vector3 origin, float radius, Vector3 direction, float reach, LayerMask layers, List<Hit> hits, bool triggers = true)
    {
        var ray = new Ray(origin, direction.Normalized);
        hits.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(Swept(ray, radius, reach), layers, triggers))
        {
            if (collider.Cast(ray, radius, reach, out var hit))
                hits.Add(hit with { Collider = collider });
        }

        // This sort is not stable, so hits at equal distances come in no fixed order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found, bool triggers = true)
    {
        var sphere = Convex.Sphere(center, radius);
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(sphere.Bounds, layers, triggers))
        {
            if (collider.Overlaps(sphere))
                found.Add(collider);
        }
    }

    /// <summary>
    /// The extra 0.001 gives the box around an axis-aligned ray some thickness even at radius 0.
    /// </summary>
    internal static Bounds Swept(in Ray ray, float radius, float reach) =>
        new Bounds(ray.Origin, ray.Origin).Including(ray.At(MathF.Min(reach, FarthestReach))).Grown(radius + 0.001f);
}
