/*
 * Checks that random draws repeat from run to run, that named streams stay apart from Rng.Rules
 * and from each other, and that draws are counted by the source line that made them. Where a call
 * stands therefore matters: Roll and LookDraw exist to gather their draws on one line.
 */
namespace Wishnook.Engine.Tests.Maths;

public class RngTests : HeadlessTest
{
    /// <summary>
    /// The first draw from the looks stream of a fresh host, between 0 and 2^30. It changes if the
    /// seeding, the generator or the mapping in Range does.
    /// </summary>
    const int ExpectedLooksDraw = 566153014;

    [Fact]
    public void AWaitThatRunsOutNamesTheLineThatDrewEachFrameAboveTheOthers()
    {
        new Entity("Dice").Add(new Dice());
        Rng.Pick<int>([1, 2, 3]);
        // With one possible result this must not count as a draw: the expected list ends right
        // after Pick's single one.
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

        // The tuple is evaluated left to right, so the second roll is made before the draws are
        // counted, giving 2.
        Assert.Equal((second, 2), (Roll(), Rng.Draws.Single().Draws));
    }

    [Fact]
    public void ANamedStreamIsMovedByNoOtherStreamAndIsNoOtherStreamsCopy()
    {
        static float[] Three(RandomStream stream) => [stream.Value(), stream.Value(), stream.Value()];
        var (looks, rules) = (Three(Rng.For("looks")), Three(Rng.Rules));
        Host.Restart();
        // Drawing from another stream before and after the rules shows that neither the rules nor
        // the looks are shifted by it.
        Rng.For("sounds").Value();
        var rulesAfter = Three(Rng.Rules);
        Rng.For("sounds").Value();

        Assert.Equal(looks, Three(Rng.For("looks")));
        Assert.Equal(rules, rulesAfter);
        Assert.NotEqual(looks, Three(Rng.For("sounds")));
        Assert.NotEqual(rules, looks);
    }

    [Fact]
    public void ANamedStreamDrawsAlikeInEveryProcess()
    {
        // Held to a number, since a seed taken from a per-process string hash would still agree with itself within one process.
        Assert.Equal(ExpectedLooksDraw, Rng.For("looks").Range(0, 1 << 30));
    }

    [Fact]
    public void TheLinesOfOtherStreamsAreNamedApartFromTheRulesAndEachStreamsFamilyAsOne()
    {
        Rng.Value();
        // The family is the part before the first slash, so the two particles streams add up to 2
        // while wish sounds stands alone.
        foreach (var name in (string[])["particles/House/Tray", "particles/House/Bath", "wish sounds"])
            LookDraw(name);

        var message = Rng.DescribeDraws();

        Assert.Matches(@"by line: RngTests\.cs:\d+ 1\. Apart, for looks and sounds: particles RngTests\.cs:\d+ 2, wish sounds RngTests\.cs:\d+ 1\.$", message);
    }

    static void LookDraw(string stream) => Rng.For(stream).Value();

    sealed class Dice : Component
    {
        protected internal override void Update() => Rng.Range(0f, 1f);
    }
}
