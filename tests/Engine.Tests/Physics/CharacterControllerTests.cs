/*
 * Checks how CharacterController.Move resolves walls, steps, slopes and overlaps. Tests either
 * make one large Move or use Walk, which splits the way into many small ones. The host is never
 * stepped, so positions and IsGrounded change through Move and Enabled alone.
 */
using static Wishnook.Engine.Tests.Physics.Props;

namespace Wishnook.Engine.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Splits the way into 100 moves, each also pressing down by 0.005. Without that pressure a
    /// walker on level ground would have nothing to keep it in contact; over a whole walk it adds
    /// up to 0.5 downward.
    /// </summary>
    static void Walk(CharacterController walker, Vector3 way)
    {
        for (var i = 0; i < 100; i++)
            walker.Move(way / 100 + Vector3.Down * 0.005f);
    }

    [Fact]
    public void Slides_along_a_thin_wall_however_long_the_move()
    {
        Floor();
        Box(new(0, 1, 1), new(20, 2, 0.02f));
        var walker = Walker(Vector3.Zero);
        // The move of 4 along Z would end well beyond the wall, which is only 0.02 thick. The
        // walker must stop at its face at 0.99 less the radius 0.2, and still cover all of X.
        walker.Move(new(3, -0.1f, 4));
        AssertNear(new(3, 0, 0.79f), walker.Entity.Position);
        Assert.True(walker.IsGrounded);

        walker.Move(Vector3.Up);
        Assert.False(walker.IsGrounded);
        walker.Move(Vector3.Down * 2);
        walker.Enabled = false;
        Assert.False(walker.IsGrounded);
    }

    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.19f, false)]
    [InlineData(0.35f, false)]
    public void Climbs_only_low_steps(float height, bool climbs)
    {
        Floor();
        Box(new(0, height / 2, 3), new(4, height, 4));
        var walker = Walker(Vector3.Zero);
        Walk(walker, new(0, 0, 2));
        // The step begins at Z 1, so a walker that cannot climb stops at 0.8, one radius short;
        // one that can ends on top at Z 2.
        AssertNear(climbs ? new(0, height, 2) : new(0, 0, 0.8f), walker.Entity.Position, 0.02f);
    }

    [Fact]
    public void Walks_up_a_hillside_and_stands_on_it_without_sliding()
    {
        Hillside();
        var walker = Walker(Vector3.Zero);
        Walk(walker, new(1, 0, 4));
        // A hundred more moves of pure downward pressure must not make the walker creep down the
        // slope.
        Walk(walker, Vector3.Zero);
        AssertNear(new(1, 1, 4), walker.Entity.Position);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void Comes_out_of_a_wall_and_off_another_controller()
    {
        Floor();
        Box(new(5, 1, 0), new(1, 2, 4));
        var walled = Walker(new(4.6f, 0, 0));
        // Even a zero move pushes the walker out of an overlap: the wall's face is at X 4.5, so it
        // ends at 4.3.
        walled.Move(Vector3.Zero);
        AssertNear(new(4.3f, 0, 0), walled.Entity.Position);

        Walker(Vector3.Zero);
        var falling = Walker(new(0, 1, 0));
        Walk(falling, Vector3.Down * 2);
        Assert.Equal(0, falling.Entity.Position.Y, 0.01f);
        // Two radii of 0.2 put the walkers at least about 0.4 apart, so the falling one has slid
        // off and stands beside the other.
        Assert.InRange(falling.Entity.Position.Flat.Length(), 0.39f, 0.45f);
    }
}
