namespace Wishnook.Engine.Tests.Maths;

public class RngTests : HeadlessTest
{
    [Fact]
    public void AWaitThatRunsOutNamesTheLineThatDrewEachFrameAboveTheOthers()
    {
        new Entity("Dice").Add(new Dice());
        Rng.Pick<int>([1, 2, 3]);
        Rng.Range(4, 4);

        var message = Assert.Throws<TimeoutException>(() => Host.StepUntil(() => false, 1, "nothing")).Message;

        var lines = message[message.IndexOf("by line: ", StringComparison.Ordinal)..];
        Assert.Matches(@"by line: RngTests\.cs:\d+ 6\d \(1 a frame since frame \d\), RngTests\.cs:\d+ 1\.", lines);
    }

    [Fact]
    public void TheCountsStartAgainWithTheRunAndTheStreamWithThem()
    {
        static float Roll() => Rng.Value();
        Roll();
        var second = Roll();
        Host.Restart();
        Roll();

        Assert.Equal((second, 2), (Roll(), Rng.Draws.Single().Draws));
    }

    sealed class Dice : Component
    {
        protected internal override void Update() => Rng.Range(0f, 1f);
    }
}
