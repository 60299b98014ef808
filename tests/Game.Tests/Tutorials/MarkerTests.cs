using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Tutorials;

public sealed class MarkerTests : PlayerTest
{
    Entity Eye => Robot.Body.cameraPivot;

    [Theory]
    [InlineData(0, 2, true, 0, 1)]
    [InlineData(-0.5f, -2, true, -1, 1)]
    [InlineData(1, -9, true, 1, 0.7f)]
    [InlineData(1, -2, false, 3, 1)]
    public void APinStandsOverItsTargetOrAtTheNearerSideOrOffTheScreen(float right, float ahead, bool sticks, float across, float size)
    {
        var pin = TutorialManager.Instance.PointObject(TargetAt(right, ahead), Vector3.Zero);
        pin.stickToEdge = sticks;
        Game.Step();

        var area = pin.Entity.Parent!.Rect.Area;
        Assert.Equal(across, (pin.Entity.LocalPosition.X - area.Center.X) / (area.Size.X / 2), 0.05f);
        Assert.Equal(size, pin.Entity.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AWallDimsAPinOrHidesItAltogether()
    {
        var pin = TutorialManager.Instance.PointObject(TargetAt(0, -30), Vector3.Zero);
        Game.StepSeconds(0.1f);
        Assert.Equal(0.5f, pin.image.Alpha);
        pin.hide = true;
        Game.Step();
        Assert.Equal(0, pin.image.Alpha);
    }

    [Fact]
    public void AHintIsUsedAgainOnlyOnceItHasFinishedHiding()
    {
        var hints = HintsManager.Instance;
        var (near, far) = (TargetAt(0, 1), TargetAt(0, 2));
        var first = hints.ShowMarker(near, Vector3.Up);
        Assert.Same(first, hints.ShowMarker(near, Vector3.Zero));
        Game.StepSeconds(0.5f);

        hints.HideMarker(near);
        Assert.NotSame(first, hints.ShowMarker(far, Vector3.Zero));
        Game.StepUntil(() => !first.Entity.IsActive, 1, "the marker to go");
        Assert.Same(first, hints.ShowMarker(near, Vector3.Zero));
        Game.StepSeconds(1);
        Assert.Equal((true, near), (first.Entity.IsActive, first.target));
    }

    Entity TargetAt(float right, float ahead) => new("Target") { Position = Eye.ToWorld(new(right, 0, ahead)) };
}
