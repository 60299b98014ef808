/*
 * Checks small helpers apart from any scene: curves, child lookup, refilling of enum-keyed maps,
 * and the components that turn, carry and pull entities.
 */
namespace Wishnook.Game.Tests.Framework;

public class HelperTests : WorldTest
{
    [Fact]
    public void CurvesRunThroughTheirPoints()
    {
        Vector3[] points = [Vector3.Zero, new(1, 2, 0), new(3, 0, 1)];
        var curve = Bezier.GetCurved(points, 10);
        // Two segments of 25 steps and the starting point make 51, which puts the middle point at
        // index 25.
        Assert.Equal(51, curve.Length);
        Assert.Equal((points[0], points[1], points[2]), (curve[0], curve[25], curve[^1]));

        var arc = Bezier.GetQuadraticBezier(Vector3.Zero, new(2, 0, 0), new(0, 2, 0));
        // The middle of the arc is (1, 1, 0). That fits a third argument that lifts the control
        // point from the midpoint of the ends, to (1, 2, 0); used as the control point itself it
        // would give x 0.5.
        Assert.Equal((11, new Vector3(1, 1, 0)), (arc.Length, arc[5]));
    }

    [Fact]
    public void TheShallowestChildOfANameIsFound()
    {
        var root = new Entity("root");
        root.AddChild("a").AddChild("b").AddChild("nose");
        // Arguments are evaluated from left to right, so the second nose is in the tree before the
        // search. It lies at depth two, while a depth-first search would meet the one under b
        // first.
        Assert.Same(root.AddChild("c").AddChild("nose"), Utils.FindChild("nose", root));
    }

    [Fact]
    public void RefillingKeysKeepsValuesAndDropsStrangers()
    {
        var map = new Dictionary<WardrobeItemType, string?> { [WardrobeItemType.Collar] = "x", [(WardrobeItemType)99] = "y" };
        map.RefillKeys();
        // Missing keys come in with null, Collar keeps its value as the third key, and 99, which
        // the enum lacks, goes.
        Assert.Equal([null, null, "x"], map.Values);
    }

    [Fact]
    public void MoversFollowTurnAndStopWithTime()
    {
        var (rider, drawn) = (new Entity("Rider") { Position = Vector3.Forward }, new Entity("Drawn") { Position = new(9, 0, 0) });
        Place(new Rotate { speed = new(0, 90, 0) }).Entity.Add(new KeepRelativePosition { keepPositions = [rider] });
        drawn.Add(new Magnet { point = rider, force = 5 });
        Host.StepSeconds(1);
        Time.Scale = 0;
        Host.StepSeconds(1);

        // A quarter turn in the first second brings the rider from forward to right. Had it gone
        // on while time stood still, it would be behind by now.
        Assert.True(Vector3.Distance(rider.Position, Vector3.Right) < 0.01f);
        Assert.InRange(Vector3.Distance(drawn.Position, rider.Position), 0.1f, 1);
    }
}
