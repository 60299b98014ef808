using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Devices;

public class PunchingBagTests
{
    [Fact]
    public void OnceUnlockedItSwingsFromEachPunchAndLetsTheFistsDownAfterAPause()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithoutAdBreaks());
        var (bag, fists, robot) = (game.Find<GymDummy>(), game.Find<PlayAnimationAbility>(), game.Robot);
        robot.Act(bag);
        robot.Press(game.Find<DummyMenu>().btnGetAd);
        game.StepUntil(() => Prefs.GetInt(GymDummy.KEY_DUMMY_ACTIVE) == 1 && !UIManager.Instance.IsShowingSomething);

        var (blows, swing) = (new List<int>(), 0f);
        bag.onPunched += _ => blows[^1]++;
        game.Host.Stepped += () => swing = MathF.Max(swing, Vector3.FlatDistance(bag.rb.Entity.Position, GymPlan.PunchingBag.Position));
        for (var click = 0; click < 4; click++)
        {
            blows.Add(0);
            robot.StartActing(bag);
            game.StepSeconds(1.5f);
            Assert.True(fists.running);
        }

        Assert.Equal([1, 1, 3, 1], blows);
        Assert.InRange(swing, 0.15f, 0.9f);
        game.StepSeconds(0.8f);
        Assert.False(fists.running);
        game.StepSeconds(15);
        swing = 0;
        game.StepSeconds(3);
        Assert.InRange(swing, 0, 0.03f);
    }

    [Fact]
    public void AWindowALiftOrTheForestInTheMiddleOfAPunchLeavesTheFistsAndTheBagFree()
    {
        using var game = PlaySession.InHouse(save => save
            .WithPets("wolf", "bee").AllRoomsOpen().WithoutAdBreaks().With(() => Prefs.SetInt(GymDummy.KEY_DUMMY_ACTIVE, 1)));
        WishesManager.Instance.disable = true;
        WishesManager.Instance.CharactersList.ToList().ForEach(record => WishTrial.Drop(record.currentWish));
        var robot = game.Robot;

        // A window that comes up before the blow lands stops time, and the blow lands once the window has gone.
        var blows = StartAPunch(game);
        UIManager.Instance.Show<SettingsWindowController>();
        game.StepSeconds(1);
        Assert.Equal(0, blows());
        robot.CloseWindow();
        var fists = game.Find<PlayAnimationAbility>();
        game.StepUntil(() => !fists.running, game.Find<GymDummy>().breakDuration + 1);
        Assert.Equal(1, blows());
        WishTrial.CheckEverybodyIsFree(game);

        // A pet is lifted once the fists are down, and while it is held the bag is not punched.
        blows = StartAPunch(game);
        var pet = robot.Take(World.FindAll<Pet>()[0]);
        Assert.False(fists.running);
        robot.Act(game.Find<GymDummy>());
        Assert.Equal((1, pet), (blows(), robot.Held));
        robot.Put();
        WishTrial.CheckEverybodyIsFree(game);

        // With no loading time, so that the house goes in the middle of the blow.
        blows = StartAPunch(game);
        SceneDirector.Load(SceneIndex.Forest);
        game.FinishLoading();
        game.Step(5);
        var gates = GameActionsManager.Instance;
        Assert.All([gates.playerMovement, gates.playerRotation, gates.lockInterface], gate => Assert.True(gate.IsActionAllowed()));

        SceneManager2.Instance.LoadScene(SceneIndex.House);
        game.FinishLoading();
        WishesManager.Instance.disable = true;
        blows = StartAPunch(game);
        game.StepUntil(() => !game.Find<PlayAnimationAbility>().running, game.Find<GymDummy>().breakDuration + 1);
        Assert.Equal(1, blows());
        WishTrial.CheckEverybodyIsFree(game);
    }

    /// <summary>Clicks the bag and returns in the middle of the blow, with a count of those that land.</summary>
    static Func<int> StartAPunch(PlaySession game)
    {
        var (bag, blows) = (game.Find<GymDummy>(), 0);
        bag.onPunched += _ => blows++;
        game.Robot.StartActing(bag);
        game.Step(2);
        Assert.True(game.Find<PlayAnimationAbility>().running);
        Assert.Equal(0, blows);
        return () => blows;
    }
}
