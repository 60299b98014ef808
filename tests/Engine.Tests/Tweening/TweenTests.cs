/*
 * Checks the timing, completion and death of tweens on one entity. A tween only advances when the
 * host steps, so each test builds its tweens first, steps for a known time and then compares the
 * entity's transform and the number of completions.
 */
namespace Wishnook.Engine.Tests.Tweening;

public sealed class TweenTests : HeadlessTest
{
    readonly Entity thing;
    int completions;

    public TweenTests() => thing = new("Thing");

    [Fact]
    public void ASequenceRunsInTurnAndEachStepStartsFromWhereTheLastEnded()
    {
        Tween.Sequence()
            .Append(thing.TweenPosition(new(2, 0, 0), 1))
            .AppendPause(0.5f)
            .Append(thing.TweenPath([new(2, 1, 0), new(2, 1, 3)], 1).Eased(Ease.Linear))
            .Join(thing.TweenScale(new(3), 0.25f))
            .Delayed(0.5f).Unscaled().OnComplete(() => completions++);
        Time.Scale = 0;
        // The sequence waits 0.5, moves for 1 and pauses 0.5, so at 2.5 it is halfway along the
        // path. That path is 1 up and 3 forward, 4 in all, and half of it ends at (2, 1, 1). The
        // whole takes 3 seconds.
        Host.StepSeconds(2.5f);
        Assert.InRange(Vector3.Distance(new(2, 1, 1), thing.Position), 0, 0.01f);
        Assert.Equal((new(3), 0), (thing.LocalScale, completions));
        Host.StepSeconds(0.5f);
        Assert.Equal((new(2, 1, 3), 1), (thing.Position, completions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KilledFromItsOwnCallbackItCompletesAtMostOnce(bool complete)
    {
        var tween = thing.TweenPosition(Vector3.One, 1);
        // The last handler kills the tween again while it completes, which must not run the
        // handlers a second time.
        tween.OnUpdate(() => tween.Kill(complete)).OnComplete(() => completions++).OnComplete(() => tween.Kill(complete: true));
        Host.StepSeconds(2);
        Assert.Equal((complete, complete ? 1 : 0), (thing.Position == Vector3.One, completions));
    }

    [Fact]
    public void ItDiesQuietlyWithItsTargetEvenInsideASequence()
    {
        var alone = thing.TweenScale(new(2), 1).OnComplete(() => completions++);
        Tween.Sequence().Append(thing.TweenPosition(Vector3.One, 1)).AppendCall(() => completions++);
        thing.Destroy();
        Host.Step();
        // The target is gone, so asking the tween to complete must neither touch it nor call the
        // handler.
        alone.Kill(complete: true);
        Host.StepSeconds(2);
        Assert.Equal((0, false), (completions, alone.IsRunning));
    }

    [Fact]
    public void WithNoLengthItCompletesAtTheNextStepEvenInAPause()
    {
        Time.Scale = 0;
        thing.TweenScale(new(2), 0).OnComplete(() => completions++);
        Assert.Equal(0, completions);
        Host.Step();
        Assert.Equal((new(2), 1), (thing.LocalScale, completions));
    }
}
