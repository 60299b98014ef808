/*
 * Checks the layout of the forest clearing by building its scene alone in a headless host and
 * questioning it with path searches and ray casts. The points come from ForestPlan, so a change to
 * the plan or to the scenery is tested against the other.
 */
using Wishnook.Content.Forest;
using Wishnook.Engine.Navigation;
using Wishnook.Engine.Physics;

namespace Wishnook.Game.Tests.Forest;

public sealed class ClearingTests : IDisposable
{
    readonly HeadlessHost host = new(new GameDefinition { Scenes = [new("Clearing", Clearing.Build)] });

    /// <summary>
    /// One step lets the scene load before anything is asked of it.
    /// </summary>
    public ClearingTests() => host.Step();

    [Fact]
    public void EveryPlaceForAPetCanBeWalkedTo()
    {
        // The counts come first, because a check over an empty list would pass.
        Assert.True(ForestPlan.StartPoints.Count >= 12 && ForestPlan.WanderPlaces.Count > ForestPlan.StartPoints.Count);
        Assert.All([.. ForestPlan.FirstStartPoints, .. ForestPlan.StartPoints, .. ForestPlan.WanderPlaces], (Vector3 place) =>
        {
            Assert.True(Paths.Nearest(place, 0.05f, out _));
            // A partial path is not enough: the player must get all the way there.
            Assert.Equal(PathResult.Complete, Paths.Find(ForestPlan.PlayerStart, place, []));
        });
    }

    [Fact]
    public void NothingHidesTheFirstPets() => Assert.All(ForestPlan.FirstStartPoints, place =>
    {
        var sight = place - ForestPlan.PlayerStart;
        Assert.InRange(Vector3.Angle(sight, Vector3.Forward), 0, 30);
        Assert.False(Casts.Ray(ForestPlan.PlayerStart + Vector3.Up * 0.3f, sight.Normalized, sight.Length(), Layers.Scenery, out _));
    });

    /// <summary>
    /// Rays go out from the centre every half degree, low and high, and each must strike the wall
    /// within the radius.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(8)]
    public void TheFenceHasNoGapForFeetOrForAHighThrow(float height) => Assert.All(Enumerable.Range(0, 720), step => Assert.True(
        Casts.Ray(Vector3.Up * height, Quaternion.Yaw(step / 2f) * Vector3.Forward, ForestPlan.Radius, LayerMask.Of(Layers.Wall), out _)));

    public void Dispose() => host.Dispose();
}
