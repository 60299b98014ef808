/*
 * Runs small helper components in two kinds of world: a bare yard inherited from PetYard, where
 * Host steps the frames, and a whole house session for the tools that need the game's managers. In
 * the yard a test places one component with its fields filled in, feeds it input or frames and
 * then reads its state. The house test starts several tools in one session and checks their
 * effects together after a single wait.
 */
using Wishnook.Game.Tests.Pets;
using Wishnook.Game.Workbench;
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.DevPanel;

public sealed class WorkbenchTests : PetYard
{
    [Fact]
    public void TheHelperFindsAPathAndSendsThePet()
    {
        // The path runs from poi2 to poi1, so its first point lies at -3 and its last at 3.
        var (goal, start) = (At(3, 0, 0, new PointOfInterest()), At(-3, 0, 0, new PointOfInterest()));
        var helper = Place(new Helper { poi1 = goal, poi2 = start, pet = AI });
        Host.Step(2);
        helper.Test();
        Assert.Equal(-3, helper.path[0].X, 0.1f);
        Assert.Equal(3, helper.path[^1].X, 0.1f);

        helper.SetPOI();
        Host.StepUntil(() => IsAt(goal.Entity.Position), seconds: 30);
    }

    [Fact]
    public void ASteeredBodyFallsWalksTurnsAndKeepsAShortTrail()
    {
        var body = At(2, 0.3f, 0, new CharacterController());
        var steered = body.Entity.Add(new PetControllerTest { anim = NewAnimator(), characterController = body, numPoints = 10 });
        // The body starts 0.3 up and has to land first, so that the walk is measured from the
        // ground.
        Host.StepUntil(() => body.IsGrounded);
        var (from, facing) = (body.Entity.Position, body.Entity.Forward);

        steered.SetAxis("Vertical", 1);
        Host.StepSeconds(1);
        // Projecting the move onto the starting direction counts only the distance covered
        // straight ahead.
        Assert.Equal(2.64f, Vector3.Dot(body.Entity.Position - from, facing), 0.1f);
        steered.SetAxis("Horizontal", 1);
        Host.Step(5);

        Assert.NotEqual(facing, body.Entity.Forward);
        Assert.Equal((1, 10), (steered.anim.GetFloat("Turn"), steered.path.Count));
    }

    [Fact]
    public void TheRecorderKeepsTheFirstPositionOfEachMoment()
    {
        var recorder = Place(new PositionRecorder { anim = NewAnimator(), target = new("Target") });
        // The moments come out of order, and the third repeats time 1 with another position, which
        // has to be ignored.
        foreach (var (time, position) in new[] { (1, new Vector3(3, 2, 4)), (0, Vector3.Zero), (1, Vector3.One) })
        {
            recorder.anim.SetFloat("AnimationTime", time);
            recorder.target.LocalPosition = position;
            Host.Step();
        }

        recorder.Draw();
        // Halfway between the two moments the height is half of 2, and the flat distance half of
        // 5, the length of (3, 4). Had (1, 1, 1) replaced the first position, the height would be
        // 0.5.
        Assert.Equal((2.5f, 1), (recorder.graphXZ!.Evaluate(0.5f), recorder.graphY!.Evaluate(0.5f)));
    }

    [Fact]
    public void EscapeShutsAndOpensTheGate()
    {
        var test = Place(new Test { movement = new(), onWishSatisfied = new() { m_Event = new() } });
        Host.Tap(Key.Escape);
        Assert.False(test.movement.IsActionAllowed());
        Host.Tap(Key.Escape);
        Assert.True(test.movement.IsActionAllowed());
    }

    static Animator NewAnimator() => Place(new Animator { Graph = new AnimatorGraph().State("Rest") });
}

public sealed class WorkbenchInHouseTests
{
    [Fact]
    public void TheToolsThatNeedTheGamesManagersWork()
    {
        using var game = PlaySession.InHouse();
        var bench = Canvas.OnScreen("Workbench", sortingOrder: 30).Entity;
        var star = bench.AddChild("Star").Add<Image>();
        var fly = bench.Add(new FlyTest { iconStar = star, iconProgressScore = bench.AddChild("Goal").Rect, relative = star.Entity });
        var banner = bench.Add(new BannerTester { bannerID = "test" });
        var shelf = new Entity("Shelf");
        var toy = shelf.AddChild("Toy");
        // Read before the tools run, because the coin is checked as a gain over this balance.
        var coins = game.Balance(CurrencyType.Coin);
        game.Step();

        fly.Test();
        banner.ShowBanner();
        banner.SetSize();
        banner.SetSize();
        shelf.Add<ReturnToPositionSetup>().RestoreScripts();
        game.StepSeconds(2.1f);

        Assert.Equal((coins + 1, 70, 0), (game.Balance(CurrencyType.Coin), Prefs.GetInt("Level"), game.Score));
        Assert.Equal(480, game.Find<LocalAdStage>().banner.Rect.Width);
        // The toy was made bare, so its ReturnToPosition comes from RestoreScripts, called on the
        // parent.
        Assert.True(toy.Require<ReturnToPosition>().DoNotReturn);
    }
}
