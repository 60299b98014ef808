namespace Wishnook.Game.Tests.Economy;

public sealed class ExperimentTests : WorldTest
{
    [Fact]
    public void VariantsAreDrawnByWeightAndOneThatDoesNotFitGivesTheDefault()
    {
        var ball = new BallReward();
        var test = new ABTestsManager.Test { variants = [new() { val = "7", obj = ball, weight = 3 }, new() { val = "abc" }] };
        var firsts = 0;
        for (var draw = 0; draw < 1000; draw++)
        {
            var value = test.GetRandomVal(-1, out var index);
            Assert.Equal(index == 0 ? 7 : -1, value);
            var asset = test.GetRandomObj<Reward>(out index);
            Assert.Same(index == 0 ? ball : null, asset);
            firsts += index == 0 ? 1 : 0;
        }

        Assert.InRange(firsts, 700, 800);
        Assert.Equal(("abc", -1, "NotSet"), (test.GetVal(1, ""), test.GetVal(2, -1), test.GetVariantID(2)));
    }
}
