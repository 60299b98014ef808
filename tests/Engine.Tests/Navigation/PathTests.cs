/*
 * Checks path finding over floors, walls, furniture and slopes built with Props. The constructor
 * adds the WalkableArea once the host field exists, and the calls to Find share one corner list. A
 * result is judged by its PathResult together with the corners it leaves there.
 */
using static Wishnook.Engine.Tests.Physics.Props;

namespace Wishnook.Engine.Tests.Navigation;

public sealed class PathTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<Vector3> corners = [];

    public PathTests() => new Entity("Area").Add<WalkableArea>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_path_turns_only_at_a_doorway_and_stops_short_while_it_is_blocked()
    {
        Floor();
        // The two walls end at X 3 and X 4.1, leaving a gap 1.1 wide that the obstacle at 3.55
        // fills exactly.
        Box(new(-3.5f, 1.5f, 0), new(13, 3, 0.02f));
        Box(new(7.05f, 1.5f, 0), new(5.9f, 3, 0.02f));
        var door = new Entity("Door") { Position = new(3.55f, 1, 0) }.Add(new PathObstacle { Size = new(1.1f, 2, 0.05f) });

        Assert.Equal(PathResult.Partial, Paths.Find(new(0, 0, -4), new(0, 0, 4), corners));
        // While blocked, the path ends on the near side of the wall, at the point closest to the
        // goal straight across.
        AssertNear(new(0, 0, -0.3f), corners[^1], 0.15f);

        door.Enabled = false;
        // The start is given 0.2 above the floor, yet the first corner must lie on it.
        Assert.Equal(PathResult.Complete, Paths.Find(new(0, 0.2f, -4), new(0, 0, 4), corners));
        AssertNear(new(0, 0, -4), corners[0]);
        AssertNear(new(0, 0, 4), corners[^1]);
        Assert.InRange(corners.Count, 3, 5);
        Assert.All(corners[1..^1], corner => AssertNear(new(3.25f, 0, 0), corner, 0.6f));
    }

    [Fact]
    public void Steps_and_tables_are_passed_but_a_sofa_is_an_island()
    {
        Floor();
        Box(new(0, 0.07f, 0), new(2, 0.14f, 2));
        Box(new(0, 0.8f, 3), new(2, 0.05f, 2));
        Box(new(5, 0.3f, 0), new(2, 0.6f, 2));

        // The straight line crosses a step 0.14 high and runs under a table top whose underside is
        // at 0.775. Two corners, start and end, mean that neither caused a detour.
        Assert.Equal(PathResult.Complete, Paths.Find(new(0, 0, -3), new(0, 0, 6), corners));
        Assert.Equal(2, corners.Count);
        Assert.Equal(PathResult.Partial, Paths.Find(Vector3.Zero, new(5, 0.6f, 0), corners));
        // The floor ends at X 10, so there is nothing to reach near X 30, and the corners of the
        // previous search must be cleared.
        Assert.Equal(PathResult.None, Paths.Find(Vector3.Zero, new(30, 0, 0), corners));
        Assert.Empty(corners);

        Assert.True(Paths.Nearest(new(2, 0, 2), 0, out _));
        // With a reach of 0 the point has to be on the ground itself; a reach of 0.5 lets the
        // point at 0.8 find the sofa top at 0.6.
        Assert.False(Paths.Nearest(new(2, 0.2f, 2), 0, out _));
        Assert.True(Paths.Nearest(new(5, 0.8f, 0), 0.5f, out var seat));
        AssertNear(new(5, 0.6f, 0), seat);
    }

    [Fact]
    public void Uneven_ground_is_walkable()
    {
        Hillside();
        // The block on the straight line forces corners partway up the slope, where height must
        // still be a quarter of Z.
        Box(Vector3.Zero, new(2, 4, 2));
        Assert.Equal(PathResult.Complete, Paths.Find(new(0, -1, -4), new(0, 1, 4), corners));
        Assert.All(corners, corner => Assert.Equal(corner.Z / 4, corner.Y, 0.03f));
    }
}
