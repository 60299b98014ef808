using Wishnook.Game.Player.Drivers;

namespace Wishnook.Game.Tests.Player;

public class InputDriverTests
{
    [Fact]
    public void ATapTurnsThePlayerToAnItemAndTakesItUnlessTheTapIsBlockedOrTooFar()
    {
        using var aim = new AimAtBall();
        var (game, item, input, driver) = (aim.Game, aim.Ball, aim.Input, aim.Driver);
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
            aim.TapBall();
            return !input.Enabled;
        }
    }

    [Theory]
    [InlineData(new[] { 3f }, true)]
    [InlineData(new[] { 3.5f }, false)]
    [InlineData(new[] { 6f, 0f }, false)]
    public void APressThatWandersMoreThanThreePixelsIsNoTap(float[] drags, bool taps)
    {
        using var aim = new AimAtBall();
        var (input, start) = (aim.Game.Host.Input, aim.BallOnScreen);
        input.MovePointer(start);
        input.Press(Key.MouseLeft);
        aim.Game.Step();
        foreach (var drag in drags)
        {
            input.MovePointer(start + new Vector2(drag, 0));
            aim.Game.Step();
        }

        input.Release(Key.MouseLeft);
        aim.Game.Step();
        Assert.Equal(taps, !aim.Input.Enabled);
    }

    [Fact]
    public void EitherStickTakesTheTurnBackAtOnceAndTheTurnDoesNotResume()
    {
        using var aim = new AimAtBall();
        var (game, input) = (aim.Game, aim.Game.Host.Input);
        var (broken, focused) = (new List<Entity>(), 0);
        aim.Driver.onBreak += broken.Add;
        aim.Driver.onFoucused += _ => focused++;

        foreach (var stick in new[] { aim.Input.movementJoystic, aim.Input.lookJoystic })
        {
            aim.TapBall();

            // A tap in the world captures the cursor, and the sticks show only while it is free.
            game.Host.Tap(Key.Tab);
            Assert.False(aim.Input.Enabled);

            var middle = stick.Entity.Rect.ScreenArea.Center;
            input.MovePointer(middle);
            input.Press(Key.MouseLeft);
            game.Step();
            input.MovePointer(middle + new Vector2(0, 40));
            game.Step();
            Assert.True(aim.Input.Enabled);
            Assert.Equal([aim.Driver.targetObject], broken.Distinct());

            input.Release(Key.MouseLeft);
            game.StepSeconds(1);
        }

        Assert.Equal((2, 0, null), (broken.Count, focused, game.Robot.Held));
        Assert.True(aim.Input.Enabled);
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

    /// <summary>The player stands near the ball, looking past it, with the pointer free and a tap driver placed.</summary>
    sealed class AimAtBall : IDisposable
    {
        public AimAtBall()
        {
            Ball = World.FindAll<Item>().First(item => item.Entity.Name == "Ball");
            Input = Game.Find<MobileFPCInput>();
            Game.Robot.AimAt(Ball, 1.5f);
            Game.Host.Input.MoveMouse(new(120, 60));
            Game.Step();
            Game.Host.Tap(Key.Tab);
            Driver = new Entity("Driver").Add(new AutoTargeting
            {
                cam = Camera.Main!,
                input = Input,
                movementJoystic = Input.movementJoystic,
                lookJoystic = Input.lookJoystic,
                controller = Input.controller,
                targetObject = new("Marker"),
            });
        }

        public PlaySession Game { get; } = PlaySession.InHouse();
        public Item Ball { get; }
        public MobileFPCInput Input { get; }
        public AutoTargeting Driver { get; }

        /// <summary>Whole pixels, so that a drag is measured exactly.</summary>
        public Vector2 BallOnScreen
        {
            get
            {
                var point = Camera.Main!.WorldToScreen(Ball.Entity.GetInChildren<Collider>()!.Bounds.Center).XY;
                return new(MathF.Round(point.X), MathF.Round(point.Y));
            }
        }

        public void TapBall()
        {
            Game.Host.Input.MovePointer(BallOnScreen);
            Game.Host.Tap(Key.MouseLeft);
        }

        public void Dispose() => Game.Dispose();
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
