/*
 * Interrupts wishes by dropping them, lifting the pet, opening a window or leaving the house.
 * WorkUntil lets the robot play until a chosen moment, and the nested classes then interrupt and
 * check that the pets or the player's controls are free. The moments are built per wish by
 * InThePerformance and AtTheClimax. Dropping and Lifting end by completing a fresh wish in the
 * same trial, which shows that nothing of the old one stands in its way.
 */
namespace Wishnook.Game.Tests.Wishes;

/// <summary>Whatever cuts a wish short, the player and the pets go free and the wish can be had again.</summary>
public abstract class InterruptionTests
{
    public static TheoryData<string> Ids => [.. WishScript.All.Select(script => script.Id)];

    /// <summary>Lets the robot work on the wish until the moment has come, or to the end if it never does.</summary>
    static void WorkUntil(WishTrial trial, Wish wish, Func<bool> moment)
    {
        // Complete offers no way to stop early, so the watcher throws from inside a step and the
        // exception unwinds the robot's work. The conditional is only there to make the throw an
        // expression.
        void Watch() => _ = moment() ? throw new OperationCanceledException() : 0;
        trial.Game.Host.Stepped += Watch;
        try
        {
            trial.Complete(wish);
        }
        catch (OperationCanceledException)
        {
            // The robot may have been cut off with a key held down, which would otherwise go on
            // acting in later steps.
            trial.Game.Host.Input.ReleaseAll();
        }
        finally
        {
            // Without this the watcher would throw again in the next step that anyone runs.
            trial.Game.Host.Stepped -= Watch;
        }
    }

    static Func<bool> InThePerformance(Wish wish)
    {
        // The count lives in the returned delegate, so a new one is needed for each wish. It rises
        // only once the wish is done, and the moment comes on the 46th such check.
        var frames = 0;
        return () => wish.IsDone() && ++frames > 45;
    }

    /// <summary>
    /// Comes when player movement is locked, or when the wish is done if that happens first.
    /// </summary>
    static Func<bool> AtTheClimax(Wish wish) => () => wish.IsDone() || !GameActionsManager.Instance.playerMovement.IsActionAllowed();

    static void Lift(WishTrial trial, Wish wish)
    {
        // Skips a pet that is inactive or already held, and puts down only what was really taken.
        if (wish.item is { Active: true, holder: null } pet && trial.Robot.TryTake(pet))
            trial.Robot.Put();
    }

    public sealed class Dropping
    {
        [Theory]
        [MemberData(nameof(Ids), MemberType = typeof(InterruptionTests))]
        public void AWishMayBeDroppedAtAnyStage(string id)
        {
            using var trial = WishTrial.Of(id);
            // The moments are factories, since each round summons a new wish for them to watch.
            // The first is true at once and so stops the robot in its first step.
            foreach (var moment in (Func<Wish, Func<bool>>[])[_ => () => true, AtTheClimax, InThePerformance])
            {
                var wish = trial.Summon();
                WorkUntil(trial, wish, moment(wish));
                WishTrial.Drop(wish);
                trial.CheckEverybodyIsFree();
            }

            trial.Complete(trial.Summon());
        }
    }

    public sealed class Lifting
    {
        [Theory]
        [MemberData(nameof(Ids), MemberType = typeof(InterruptionTests))]
        public void ThePetMayBeLiftedWhileItCallsAndWhileItEnjoys(string id)
        {
            using var trial = WishTrial.Of(id, seed: 2);
            var wish = trial.Summon();
            Lift(trial, wish);
            trial.Game.StepUntil(
                () => !wish.IsAlive() || (wish.state >= WishState.Active && wish.running), 120, "the pet to take its wish up again");
            if (wish.IsAlive() && !wish.IsDone())
                WorkUntil(trial, wish, InThePerformance(wish));
            Lift(trial, wish);
            trial.CheckEverybodyIsFree();
            trial.Complete(trial.Summon());
        }
    }

    public sealed class Resting
    {
        // The house offers a rest after two minutes without an ad, which stops time until it is closed.
        const float BeforeTheRestIsOffered = 110;

        [Fact]
        public void TheOfferOfARestMayComeInTheMiddle()
        {
            using var trial = WishTrial.Of("wash");
            trial.Game.StepSeconds(BeforeTheRestIsOffered);
            var offered = false;
            // Latched with |=, because the menu may be closed again before the wish is completed.
            trial.Game.Host.Stepped += () => offered |= UIManager.Instance.CurrentView is InterstitialMenu;
            trial.Complete(trial.Summon());
            Assert.True(offered, "The rest was offered while the wish was under way.");
        }
    }

    public sealed class Leaving
    {
        [Theory]
        [MemberData(nameof(Ids), MemberType = typeof(InterruptionTests))]
        public void AWindowAndThenTheForestMayComeInTheMiddle(string id)
        {
            using var trial = WishTrial.Of(id, seed: 3);
            var wish = trial.Summon();
            WorkUntil(trial, wish, AtTheClimax(wish));
            UIManager.Instance.Show<SettingsWindowController>();
            trial.Game.StepSeconds(1);
            trial.Robot.CloseWindow();

            // With no loading time, so that the house goes while the wish is still under way.
            SceneDirector.Load(SceneIndex.Forest);
            trial.Game.StepSeconds(1);
            var gates = GameActionsManager.Instance;
            Assert.All([gates.playerMovement, gates.playerRotation, gates.lockInterface], gate => Assert.True(gate.IsActionAllowed()));
        }
    }
}
