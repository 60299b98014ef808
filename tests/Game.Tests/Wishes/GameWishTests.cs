/*
 * Plays the wishes that are small games or moods of the pet: hide and seek, the race, rage and the
 * fear of heights. Each test opens its own WishTrial and watches the wish step by step, through
 * events or by sampling positions, because what matters happens on the way and not just at the
 * end.
 */
namespace Wishnook.Game.Tests.Wishes;

public class GameWishTests
{
    [Fact]
    public void TheHiderWaitsForTheKnockAndThenNeverStaysInOneBox()
    {
        using var trial = WishTrial.Of("hide_and_seek");
        var (wish, set) = (trial.Summon(), trial.Game.Find<HideAndSeekBoxes>());
        trial.Game.StepSeconds(4);
        Assert.True(wish.item!.busy);
        Assert.Equal(set.StartBoxTransform.Position.Flat, wish.Entity.Position.Flat);

        // The start box is put in by hand, so that the first move away from it is compared as
        // well. Seven entries make six moves, which Zip pairs as 1-2, 2-3 and so on.
        List<Entity> visited = [set.StartBoxTransform];
        set.OnBoxChosen += visited.Add;
        trial.Robot.Act(set.StartBox);
        trial.Game.StepUntil(() => visited.Count == 7, 30);
        Assert.False(wish.item.busy);
        Assert.All(visited.Zip(visited.Skip(1)), move => Assert.NotSame(move.First, move.Second));

        WishTrial.Drop(wish);
        trial.Game.Step(2);
        Assert.True(Vector3.Distance(wish.Entity.Position, wish.poi!.Entity.Position) < 0.1f, "The pet was left inside a box.");
    }

    [Fact]
    public void AHiderDroppedOnItsWayToTheBoxesGoesFreeAndTheGameIsThereForTheNext()
    {
        using var trial = WishTrial.Of("hide_and_seek");
        var wish = (HideAndSeekWish)trial.Deal("hide_and_seek");
        // One step only, so that the pet has its wish but has not yet reached the boxes.
        trial.Game.Step();
        Assert.False(wish.wasActivated || wish.item!.busy);
        WishTrial.Drop(wish);
        trial.CheckEverybodyIsFree();

        // The knock reaches only the wish that is waiting for it.
        var next = (HideAndSeekWish)trial.Summon();
        trial.Robot.Act(trial.Game.Find<HideAndSeekBoxes>().StartBox);
        Assert.True(next.IsGameStarted);
        trial.Complete(next);
    }

    [Fact]
    public void BothRacersClearTwoHurdlesAndFinishAtTheLine()
    {
        using var trial = WishTrial.Of("race");
        var (first, start) = (trial.Summon(), trial.Game.Find<RaceWishSettings>());
        WishScript.For("race").Fulfil(trial.Robot, first);
        Wish[] racers = [first, start.secondWish!];
        trial.Game.StepUntil(() => racers.All(racer => racer.IsDone()), 2);

        var (jumps, airborne, finish) = (new int[2], new bool[2], new Vector3[2]);
        trial.Game.StepUntil(() =>
        {
            foreach (var (i, racer) in racers.Index().Where(entry => entry.Item.IsAlive()))
            {
                // A pet counts as airborne while its component is disabled, and a jump is counted
                // only on the change: enabled, disabled, disabled, enabled is one jump.
                jumps[i] += !racer.pet.Enabled && !airborne[i] ? 1 : 0;
                (airborne[i], finish[i]) = (!racer.pet.Enabled, racer.Entity.Position);
            }

            return !racers.Any(racer => racer.IsAlive());
        }, 15, "one lap");
        Assert.Equal([2, 2], jumps);
        Assert.All(finish, place => Assert.Equal(start.secondPetPos.Position.X, place.X, 0.25f));
    }

    [Fact]
    public void ARagingPetCoversGroundAndIsAnEasierCatchUntilItCalms()
    {
        using var trial = WishTrial.Of("rage");
        var wish = trial.Summon();
        var (reach, covered) = (wish.Require<Pet>().petCollider.Entity, 0f);
        const float seconds = 20;
        // Forty samples of half a second make up the 20 seconds. Distances are summed between
        // samples, so a pet that runs in circles still counts as covering ground.
        for (var half = 0; half < 2 * seconds; half++)
        {
            var before = wish.Entity.Position;
            trial.Game.StepSeconds(0.5f);
            covered += Vector3.Distance(before, wish.Entity.Position);
        }

        // A run, but one that a player who sees only a few frames a second still gains on.
        Assert.InRange(covered / seconds, 1, trial.Robot.Body.walkingSpeed * 0.45f);
        // The collider is twice its size during the rage and must shrink back afterwards.
        Assert.Equal(2, reach.LocalScale.X);
        trial.Complete(wish);
        Assert.Equal(1, reach.LocalScale.X);
    }

    [Fact]
    public void AFearThatEndsWithoutHelpLeavesTheListAndPaysNothing()
    {
        using var trial = WishTrial.Of("fear_of_height");
        var (wish, score) = (trial.Summon(), trial.Game.Score);
        var box = trial.Game.Find<WishesListUI>().BoxOf(wish)!;
        wish.condition.teleporting = true;
        trial.Game.StepSeconds(1);
        Assert.False(wish.IsAlive() || box.Entity.IsActive);
        Assert.Equal(score, trial.Game.Score);
    }
}
