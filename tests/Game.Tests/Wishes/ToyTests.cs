/*
 * These tests play the fetch, toy and laser wishes through to where the pet, the toy and the
 * device end up. Each one opens a trial, which summons or deals the wish, and has the robot handle
 * the items while the game is stepped. Waits carry a limit in seconds, so a pet that never arrives
 * fails the test and does not hang it. Positions are compared within ranges where the pet walks,
 * and exactly where an item must lie still.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Wishes;

public sealed class ToyTests
{
    [Fact]
    public void ABallLoadedEarlyWaitsInTheMachineHoweverFarThePlayerGoes()
    {
        using var trial = WishTrial.Of("fetch");
        var (robot, machine) = (trial.Robot, World.Find<TennisMachine>()!);

        // Neither a wish that never got there nor one that was dropped may leave the machine armed.
        var early = trial.Deal("fetch");
        early.Exit();
        WishTrial.Drop(early);
        WishTrial.Drop(trial.Summon());

        var ball = robot.Take(World.Find<TennisBall>()!);
        robot.Act(machine);
        robot.WalkTo(LivingRoomPlan.PlayerStart.Position);
        // The ball must sit exactly on its place in the machine, although the robot has meanwhile
        // walked off to the player's start.
        Assert.Equal(machine.ballPlace.Position, ball.Entity.Position);

        var wish = trial.Summon();
        // The ball loaded earlier has to be served without another act from the robot: 0.6 seconds
        // after the call the machine is empty and the wish satisfied.
        robot.Wait(0.6f);
        Assert.Null(machine.ball);
        Assert.Equal(WishState.Satisfied, wish.state);
    }

    [Fact]
    public void TheFetchingPetEndsUpWithTheBallAtItsFeet()
    {
        using var trial = WishTrial.Of("fetch");
        var wish = trial.Summon();
        var ball = trial.Robot.Take(World.Find<TennisBall>()!);
        trial.Robot.Act(World.Find<TennisMachine>()!);
        trial.Game.StepUntil(() => !wish.IsAlive(), 15);

        // The wish is no longer alive here, but its entity and poi are still read to see where the
        // pet stopped: 2 to 7 from the poi, and at most 0.7 from the ball.
        Assert.InRange(Vector3.Distance(wish.Entity.Position, wish.poi!.Entity.Position), 2, 7);
        Assert.InRange(Vector3.Distance(wish.Entity.Position, ball.Entity.Position), 0, 0.7f);
    }

    [Fact]
    public void AnyToyWillDoButAnythingElseOffends()
    {
        using var trial = WishTrial.Of("toy");
        var wish = (PetToyWish)trial.Summon();
        // Some toy other than the desired one is picked, so the wish can only be satisfied if it
        // accepts toys in general.
        var other = trial.Robot.Take(World.FindAll<Toy>().First(toy => toy != wish.desiredToy));
        trial.Robot.Act(wish);
        trial.Game.StepUntil(() => wish.state == WishState.Satisfied, 1);
        Assert.True(other.Entity.IsUnder(wish.Entity));
        trial.Game.StepUntil(() => !wish.IsAlive(), 10);
        // While the pet plays, the toy hangs under its entity. Afterwards it must be free again:
        // not busy, without a parent and down near the floor.
        Assert.True(other is { busy: false, Entity: { Parent: null, Position.Y: < 0.2f } });

        var next = trial.Summon();
        trial.Robot.Take(World.Find<WaterBottle>()!);
        trial.Robot.Act(next);
        Assert.Equal(WishState.Failed, next.state);
    }

    [Fact]
    public void ThePetFollowsTheDotUntilThePointerIsPutDown()
    {
        using var trial = WishTrial.Of("laser_chase");
        var (robot, pointer) = (trial.Robot, World.Find<LaserPointer>()!);
        var pet = trial.Summon().Require<Pet>();
        robot.AimAt(pet, within: 2.4f);
        // Both places are worked out before the loop starts, from where the pet stands now. The
        // second therefore lies on the far side of its starting point, and the pet has to turn
        // back past it.
        foreach (var place in (Vector3[])[pet.Entity.Position + robot.Body.Entity.Right, pet.Entity.Position - robot.Body.Entity.Right])
        {
            robot.LookAt(place);
            robot.WaitUntil(() => Vector3.FlatDistance(pet.Entity.Position, pointer.LaserPointPosition) < 0.5f, 5);
        }

        robot.Put();
        Assert.DoesNotContain(World.FindAll<Pet>(), other => other.Get<Wish>() is not null);
        trial.Game.StepUntil(() => pet.Require<PetAI>().currentBehaviour is PetMoveBehaviour, 2, "the pet to walk on");
    }

    [Fact]
    public void AChasingPetJumpsOverAnotherInItsWay()
    {
        using var trial = WishTrial.Of("laser_chase");
        var pet = trial.Summon().Require<Pet>();
        trial.Robot.AimAt(pet, within: 2.4f);
        // A pet without the wish does not match the pattern, so this also waits for the wish to
        // appear on it.
        trial.Robot.WaitUntil(() => pet.Get<LaserPointerWish>() is { state: WishState.Satisfied, IsJumpAttack: true });

        // The other pet is set down right ahead, in the chasing pet's own direction, so the way is
        // blocked whichever way it faces.
        World.FindAll<Pet>().First(other => other != pet).Entity.Position = pet.Entity.ToWorld(Vector3.Forward);
        trial.Game.StepUntil(() => pet.Entity.Position.Y > 0.5f, 1, "the jump");
        trial.Game.StepUntil(() => pet.Require<CharacterController>().IsGrounded, 1, "the landing");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithThePointerOffOnlyASilentLaserWishStopsWaiting(bool silent)
    {
        using var trial = WishTrial.Of("laser");
        var template = World.Find<LaserPointer>()!.wishTemplate;
        var pet = World.Find<Pet>()!;
        // The silent wish goes through the manager's schedule and the other is dealt straight to
        // the pet. Nobody touches the pointer, so after five seconds only the dealt one may still
        // be alive.
        var wish = silent ? WishesManager.Instance.ScheduleWish(template, pet, silent: true)! : WishDealer.DealTo(pet, template);
        trial.Game.StepSeconds(5);
        Assert.Equal(!silent, wish.IsAlive());
    }
}
