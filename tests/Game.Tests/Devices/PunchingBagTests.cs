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
}
