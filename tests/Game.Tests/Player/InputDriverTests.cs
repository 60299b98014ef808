using Wishnook.Game.Player.Drivers;

namespace Wishnook.Game.Tests.Player;

public class InputDriverTests
{
    [Fact]
    public void ATapTurnsThePlayerToAnItemAndTakesItUnlessTheTapIsBlockedOrTooFar()
    {
        using var game = PlaySession.InHouse();
        var (item, input) = (World.FindAll<Item>().First(item => item.Entity.Name == "Ball"), game.Find<MobileFPCInput>());
        game.Robot.AimAt(item, 1.5f);
        game.Host.Input.MoveMouse(new(120, 60));
        game.Step();
        game.Host.Tap(Key.Tab);
        var driver = new Entity("Driver").Add(new AutoTargeting
        {
            cam = Camera.Main!,
            input = input,
            movementJoystic = input.movementJoystic,
            lookJoystic = input.lookJoystic,
            controller = input.controller,
            targetObject = new("Marker"),
        });
        var cover = Canvas.OnScreen("Cover", 50).Entity.Add<Image>().Entity;
        Assert.False(TapTurns());

        cover.Add<SkipUIBlocking>();
        driver.maxDist = 0.2f;
        Assert.False(TapTurns());

        driver.maxDist = 2.5f;
        Assert.True(TapTurns());
        game.StepUntil(() => game.Robot.Held == item);
        Assert.True(input.Enabled);

        bool TapTurns()
        {
            game.Host.Input.MovePointer(Camera.Main!.WorldToScreen(item.Entity.GetInChildren<Collider>()!.Bounds.Center).XY);
            game.Host.Tap(Key.MouseLeft);
            return !input.Enabled;
        }
    }

    [Fact]
    public void AStickPulledBackAndRightReversesAndTurns()
    {
        using var host = new HeadlessHost();
        var stick = Canvas.OnScreen("Canvas").Entity.Add<Image>().Entity;
        var driver = stick.Add(new MobileInput
        {
            joystick = stick.Add(new Joystick { handle = stick.AddChild("Handle").Rect }),
            controllable = stick.Add<Controllable>(),
        });
        host.Input.MovePointer(Screen.Size / 2 + new Vector2(30, -40));
        host.Input.Press(Key.MouseLeft);
        host.StepSeconds(2);
        Assert.Equal((-1f, 0.6f), (MathF.Round(driver.speed, 2), MathF.Round(driver.turn, 2)));
    }

    [Fact]
    public void ABodyThatStartsFacingAwayGoesRoundThePathAgainAndAgain()
    {
        using var host = new HeadlessHost();
        Vector3[] corners = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];
        var body = new Entity("Body") { Position = new(-2, 0, 0), Forward = -Vector3.Right }.Add<Cart>();
        var path = new Entity("Path").Add(new Tallowfen.Path
        {
            points = [.. corners.Select(corner => new Entity("Point") { Position = corner })],
        });
        body.Entity.Add(new PathTraceInput { cat = body, path = path });

        foreach (var corner in corners.Concat(corners))
            host.StepUntil(() => Vector3.Distance(body.Entity.Position, corner) < 0.7f, 20);
    }

    sealed class Cart : Controllable
    {
        public override void SetAxis(string axis, float value)
        {
            if (axis == BodyInputs.Vertical)
                Entity.Position += Entity.Forward * value * 3 * Time.Delta;
            else
                Entity.Rotation *= Quaternion.Yaw(value * 240 * Time.Delta);
        }
    }
}
