/*
 * Checks Sightlines on three rooms in a row: each case places the eye with LookFrom, then asks
 * Hides about a box. The eye at height 1.4 and the box at height 1 both lie within the doorways' 0
 * to 2, so only X and Z decide a case.
 */
namespace Wishnook.Engine.Tests.Graphics;

public class SightlinesTests
{
    // Three rooms in a row along Z, with a doorway in the middle of each dividing wall.
    readonly Sightlines sightlines = new()
    {
        Zones = [.. Enumerable.Range(0, 3).Select(i => new Bounds(new(-5, 0, i * 10), new(5, 3, i * 10 + 10)))],
        Portals = [new(new(0, 1, 10), Quaternion.Identity, new(2, 2), 1, 0), new(new(0, 1, 20), Quaternion.Yaw(180), new(2, 2), 1, 2)],
    };

    /// <summary>
    /// From the eye at X 0, Z 5 the first doorway, X -1 to 1 at Z 10, opens a view reaching X 4 at
    /// Z 25, but the second narrows it to about 1.33, so the box at X 4 is hidden.
    /// </summary>
    [Theory]
    [InlineData("in the same room", 0, 5, 4, 1, false)]
    [InlineData("through a doorway", 0, 5, 1, 15, false)]
    [InlineData("behind the wall beside it", 0, 5, 4, 12, true)]
    [InlineData("through two doorways", 0, 5, 0, 28, false)]
    [InlineData("through the first doorway only", 0, 5, 4, 25, true)]
    [InlineData("in line with the second doorway only", 4, 8, -1.5f, 25, true)]
    [InlineData("looking back", 0, 25, 0, 2, false)]
    [InlineData("from inside the doorway", 0, 10, 4, 11, false)]
    [InlineData("astride a wall", 0, 25, 4, 10, false)]
    [InlineData("from outside", 9, 5, 4, 25, false)]
    public void HidesOnlyWhatIsBehindAWall(string what, float eyeX, float eyeZ, float x, float z, bool hidden)
    {
        sightlines.LookFrom(new(eyeX, 1.4f, eyeZ));
        Assert.True(hidden == sightlines.Hides(Bounds.Around(new(x, 1, z), Vector3.One)), what);
    }
}
