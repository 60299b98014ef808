/*
 * Checks rays, sphere casts and overlaps against colliders placed by Props. No test here steps the
 * host, so each query has to see colliders as they stand at that moment, including ones just
 * created, moved or disabled.
 */
using static Wishnook.Engine.Tests.Physics.Props;

namespace Wishnook.Engine.Tests.Physics;

public sealed class CastTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Casts_meet_triggers_and_controllers_nearest_first_and_keep_to_their_mask()
    {
        var wall = Box(new(0, 0, 6), new(4, 4, 1));
        var trigger = Box(new(0, 0, 2), Vector3.One, trigger: true);
        var walker = Walker(new(0, -0.3f, 4));
        Box(new(0, 0, 3), Vector3.One, layer: 3);
        // This box encloses the start of the rays, and the casts below must not report it.
        Box(Vector3.Zero, Vector3.One);
        var hits = new List<Hit>();

        // The direction has length 5, yet the distances come back in world units: 1.5 to the
        // trigger, 3.8 to the walker at Z 4 with radius 0.2, and 5.5 to the wall. The box on layer
        // 3 is masked out.
        Casts.RayAll(Vector3.Zero, new(0, 0, 5), float.PositiveInfinity, LayerMask.Of(0), hits);
        Assert.Equal([trigger, walker, wall], hits.Select(hit => hit.Collider));
        Assert.Equal([1.5f, 3.8f, 5.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        AssertNear(-Vector3.Forward, hits[2].Normal);

        // The walker's radius 0.2 plus the sphere's 0.1 exceeds the offset of 0.25, so the sphere
        // touches where a thin ray would pass by.
        Assert.True(Casts.Sphere(new(0.25f, 0, 0), 0.1f, Vector3.Forward, 9, LayerMask.Of(0), out var grazed, triggers: false));
        Assert.Same(walker, grazed.Collider);
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.Forward, 1.4f, LayerMask.All, out _));
    }

    [Fact]
    public void A_collider_follows_its_parent_without_waiting_for_a_step()
    {
        var parent = new Entity("Parent");
        var box = Box(new(2, 0, 0), Vector3.One);
        box.Entity.SetParent(parent);
        var found = new List<Collider>();
        // Querying first makes the box known at its old place, so the later ray fails if that
        // place is kept.
        Casts.OverlapSphere(new(2, 0, 0), 0.1f, LayerMask.All, found);
        Assert.Single(found);

        (parent.Rotation, parent.LocalScale) = (Quaternion.Yaw(-90), new(2));
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.Forward, 9, LayerMask.All, out var hit));
        // The turn carries the box from X 2 to Z 2, and the scale doubles both distance and size:
        // centre at 4, near face at 3.
        AssertNear(new(0, 0, 3), hit.Point);
        box.Enabled = false;
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.Forward, 9, LayerMask.All, out _));
    }

    [Fact]
    public void A_long_ray_finds_the_exact_height_of_the_ground()
    {
        Hillside();
        Assert.True(Casts.Ray(new(1, 50, 4), Vector3.Down, 200, LayerMask.All, out var hit));
        // The tolerance is twenty times finer than the default, for a ray that starts 49 above the
        // ground.
        AssertNear(new(1, 1, 4), hit.Point, 0.0005f);
    }
}
