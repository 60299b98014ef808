/*
 * Runs a three-stage tutorial to check stopping, finishing, restarting and the rule that one
 * tutorial runs at a time. The stages and the controller's events write to one list in the order
 * they happen: "+a" when stage a starts, "-a" when it ends, then "broke" or "done" with the
 * tutorial's id.
 */
using Module.General.TutorialSystem;

namespace Wishnook.Game.Tests.General;

public class TutorialSystemTests : ModuleTest
{
    readonly List<string> calls = [];
    readonly TutorialBehavior tutorial, other = new() { id = "other" };

    public TutorialSystemTests()
    {
        tutorial = new() { id = "intro", stages = [new Stage("a", 1, calls), new Stage("b", 0, calls), new Stage("c", 1, calls)] };
        TutorialSettings.Instance.behaviors = [tutorial, other];
        Host.Step();
        TutorialController.Instance!.OnTutorialBreak += id => calls.Add($"broke {id}");
        TutorialController.Instance.OnTutorialDone += id => calls.Add($"done {id}");
    }

    [Fact]
    public void AStoppedTutorialStartsOverAndAFinishedOneIsRemembered()
    {
        tutorial.Begin();
        // Stage a lasts one second and b ends at once, so after 1.5 seconds c is half way through.
        Host.StepSeconds(1.5f);
        tutorial.Stop();
        // This is long enough for the stopped stage's own timer to run out, which must not
        // complete the tutorial.
        Host.StepSeconds(2);
        Assert.False(tutorial.IsTutorialCompleted);
        tutorial.Begin();
        Host.StepSeconds(2.5f);

        // Stage b reports Failure and c still follows, so a failed stage does not end the
        // tutorial. On a stop, the break is announced before the running stage is closed.
        Assert.Equal("+a -a +b -b +c broke intro -c +a -a +b -b +c -c done intro", string.Join(' ', calls));
        Assert.Equal(1, Prefs.GetInt("TutorialBehavior : intro"));
    }

    [Fact]
    public void AStageWaitsOnGameTimeAndAFinishedTutorialBegunAgainEndsAtOnce()
    {
        tutorial.Begin();
        Time.Scale = 0;
        Host.StepSeconds(3);
        Assert.Equal("+a", string.Join(' ', calls));
        Time.Scale = 1;
        Host.StepSeconds(2.5f);

        calls.Clear();
        // A finished tutorial runs no stage when begun again and just reports that it is done,
        // each time.
        tutorial.Begin();
        Host.Step();
        tutorial.Begin();
        Host.Step();
        Assert.Equal("done intro done intro", string.Join(' ', calls));
        Assert.Empty(Host.Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message));
    }

    [Fact]
    public void OnlyOneListedTutorialRunsAtATime()
    {
        new TutorialBehavior { id = "unlisted" }.Begin();
        // The unlisted tutorial was turned down, so there is nothing to stop.
        Assert.False(TutorialController.Instance!.TryStopTutorial());
        tutorial.Begin();
        other.Begin();
        Assert.Equal(
            ["There is no tutorial with id \"unlisted\" in tutorials collection.", "Tutorial with id \"intro\" already launched."], Errors);
    }

    sealed class Stage(string name, float seconds, List<string> calls) : TutorialStage
    {
        public override void Deinitialize() => calls.Add($"-{name}");

        /// <summary>
        /// With zero seconds the result is set while the stage is still being initialized, so the
        /// controller must cope with a stage that is over before its start returns.
        /// </summary>
        protected override void OnInitialized()
        {
            calls.Add($"+{name}");
            if (seconds > 0)
                Invoke(() => Result = StageState.Success, seconds);
            else
                Result = StageState.Failure;
        }
    }
}
