/*
 * Checks the flights that carry icons across the screen: what breaking one off does to its
 * callback, its report and its icon, and the shape of the approach path. Both tests work on bare
 * entities with no game window.
 */
using Rovan.EffectsSystem;

namespace Wishnook.Game.Tests.Economy;

public sealed class FlightTests : WorldTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABrokenFlightIsReportedOnceAndLandsOnlyIfAskedTo(bool complete)
    {
        var effects = EffectsManager.Instance;
        var icon = new Entity("Icon");
        var (landed, reports) = (false, 0);
        effects.onFlyCompleted += (_, _) => reports++;
        var path = EffectsManager.CombinePath(10, icon, new("Wallet") { Position = Vector3.Right });
        effects.SendToFly(icon, path, duration: 1, () => landed = true);
        Host.StepSeconds(0.5f);
        effects.BreakAllFlights(complete);
        // Steps past the flight's full second, so a landing or a second report that came late
        // would be counted.
        Host.StepSeconds(1);

        Assert.Equal((complete, 1), (landed, reports));
        // A completed flight puts the icon at the end of its path, where X is 1; a dropped one
        // leaves it short.
        Assert.Equal(complete, icon.Position.X > 0.99f);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void AnApproachRisesAlongTheChosenAxisOnItsWay(bool isVerticalFirst, float x, float y)
    {
        var end = new Vector3(0, 0, 4);
        var path = EffectsManager.GetApproachPath(end, new("Start"), upperPointOffset: 2, isVerticalFirst, resolution: 10);

        Assert.True(path[0].Length() < 0.001f && Vector3.Distance(path[^1], end) < 0.001f);
        // The way runs along Z, so the rise shows purely in X or Y. Its top should be the offset
        // of 2, with 0.1 allowed because ten samples may miss the exact peak.
        Assert.Equal(2, path.Max(point => Vector3.Dot(point, new(x, y, 0))), 0.1f);
    }
}
