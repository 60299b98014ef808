namespace Wishnook.Game.Tests.Player;

public sealed class ThrowArcTests
{
    [Theory]
    [InlineData(5, -0.5f, 5, 11.07f, 1.11f)]
    [InlineData(10, -0.2f, 10, 19.9f, 1.99f)]
    [InlineData(3, 0.5f, 3, 24.66f, 4.11f)]
    [InlineData(20, -0.2f, 20, 25, 3.674f)]
    public void TheAimedThrowLobsNearAndShootsFar(float ahead, float up, float aimDistance, float forwardSpeed, float upwardSpeed)
    {
        var velocity = ThrowArc.Velocity(new(0, up, ahead), aimDistance, 25);
        Assert.InRange(Vector3.Distance(velocity, new(0, upwardSpeed, forwardSpeed)), 0, 0.02f);
    }
}
