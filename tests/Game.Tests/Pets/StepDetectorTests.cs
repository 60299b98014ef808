/*
 * Checks the two probes that look for a ledge to step up on and a drop to step down. Each test
 * sets a probe at z = 2, steps the host and compares the point that onFound left in found with the
 * expected one, or with null where nothing may be reported.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class StepDetectorTests : PetYard
{
    Vector3? found;

    [Theory]
    [InlineData(0.5f, 0.8f, 4, true)]
    [InlineData(2, 0.8f, 4, false)]
    [InlineData(0.5f, 1.2f, 4, false)]
    [InlineData(0.5f, 0.8f, 0.5f, false)]
    public void Only_a_ledge_that_is_low_near_and_wide_is_a_step_up(float height, float distance, float width, bool isStep)
    {
        // The front of the block is at z = 2 + distance. In the first row that is 2.8, and the
        // point found must be (0, 0.5, 2.85), just past the edge.
        Block(new(0, height / 2, 2 + distance + 0.5f), new(width, height, 1));
        var probe = At(0, 0.1f, 2, new StepUpDetector { layer = Layers.Scenery });
        probe.raycastPoint = probe.Entity;
        probe.onFound += point => found = point;
        Host.Step(3);
        AssertFound(isStep ? new(0, height, 2 + distance + 0.05f) : null);
    }

    /// <summary>
    /// From a height of 3 the point reported is at 1.2, which is 1.8 below the probe and not at the
    /// floor.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, null)]
    [InlineData(0.8f, false, 0f)]
    [InlineData(3, false, 1.2f)]
    [InlineData(3, true, null)]
    public void A_deep_drop_is_a_step_down_unless_a_wall_is_in_the_way(float height, bool wall, float? bottom)
    {
        if (wall)
            Block(new(0, height, 2.4f), new(2, 2, 0.2f));
        var probe = At(0, height, 2, new StepDownDetector { layer = Layers.Scenery });
        probe.groundPoint = probe.Entity;
        probe.raycastPoint = probe.Entity.AddChild("Probe", new(0, 0.2f, 0));
        probe.onFound += point => found = point;
        Host.Step(3);
        AssertFound(bottom is { } y ? new(0, y, 2) : null);
    }

    void AssertFound(Vector3? expected)
    {
        // Needed before the distance check, where null counts as the origin and would match a real
        // point there.
        Assert.Equal(expected.HasValue, found.HasValue);
        Assert.True(Vector3.Distance(expected ?? default, found ?? default) < 0.01f, $"Found {found}");
    }
}
