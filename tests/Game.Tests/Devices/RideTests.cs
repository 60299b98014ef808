/*
 * Seats pets on the teeterboard, the other rides, the treadmill and the cleaner, with and without
 * a wish for them, and checks how each visit ends. A WishTrial provides the house, deals wishes by
 * name and can wait until a pet has called for its wish. PutOn and ExpectToJumpDown carry the two
 * ends of a visit, getting on by hand and getting off unaided.
 */
namespace Wishnook.Game.Tests.Devices;

public sealed class RideTests : IDisposable
{
    // Any script will do: the trial only provides a house in which wishes are dealt.
    readonly WishTrial trial = WishTrial.Of("ride");

    PlaySession Game => trial.Game;
    Robot Robot => trial.Robot;

    /// <summary>
    /// The test framework builds a new instance for each test case, so each one gets a house of its
    /// own and closes it here.
    /// </summary>
    public void Dispose() => trial.Dispose();

    [Fact]
    public void AWishDroppedOnTheWayDoesNotBlockTheTeeterboard()
    {
        var (board, wish) = (Game.Find<Teeterboard>(), trial.Deal("teeterboard"));
        var pet = wish.Require<Pet>();
        WishTrial.Drop(wish);

        // With its wish dropped, the pet sets the board swinging as soon as it is seated; one with
        // an active wish waits for a push instead.
        PutOn(board, pet);
        Assert.True(board.swinging);
        Assert.Same(board._places[^1], board.PlaceOf(pet));

        Game.StepUntil(() => !board.swinging, 10, "the swing to end");
        Game.StepSeconds(9);
        Assert.True(board.IsPetOnSwing(pet));
        ExpectToJumpDown(pet);
        Assert.False(board.IsPetOnSwing(pet));
        Assert.Null(World.Find<PetOnTeeterboardBehaviour>());
    }

    [Fact]
    public void APetPutBackOnTheTeeterboardKeepsItsWishAndWaitsForAPush()
    {
        // The wish has to have called before the pet is lifted, since the case is that of a pet
        // put back during its wish.
        var (board, wish) = (Game.Find<Teeterboard>(), trial.AwaitCall(trial.Deal("teeterboard")));
        PutOn(board, wish.Require<Pet>());
        Game.StepSeconds(12);
        Assert.Equal((WishState.Active, false), (wish.state, board.swinging));
        Assert.Single(board._places, place => !place.IsFree);

        Robot.Act(board);
        Assert.True(board.swinging);
        Game.StepUntil(() => !wish.IsAlive(), 20, "the pet to walk off");
        // A height near 0 means that the pet ended on the floor and not up on the board.
        Assert.InRange(wish.Entity.Position.Y, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATeeterboardThatFillsUpEndsTheWishAndFailsItOnlyIfItHadCalled(bool called)
    {
        var (board, wish) = (Game.Find<Teeterboard>(), trial.Deal("teeterboard"));
        if (called)
            Robot.Take(wish = trial.AwaitCall(wish));
        // The other pets take the places while this one is still on its way or, if it had called,
        // is held in the air, so it finds none left.
        foreach (var other in PetsManager.Instance.Pets.Where(pet => pet.Entity != wish.Entity))
            board.TrySetPetOnFreeTeeterboardPlace(other, out _);
        if (called)
            Robot.Put();

        Game.StepUntil(() => !wish.IsAlive(), 2, "the wish to end");
        // A wish that never called also ends, but in a state other than Failed.
        Assert.Equal(called, wish.state == WishState.Failed);
        trial.CheckEverybodyIsFree();
    }

    [Theory]
    [InlineData(typeof(SlidingGameComplex))]
    [InlineData(typeof(BrokenSwing))]
    public void APetWithNoWishForARideSitsOnItAndThenJumpsDown(Type kind)
    {
        var (ride, pet) = (World.FindAll<PetRide>().Single(kind.IsInstanceOfType), PetsManager.Instance.Pets[0]);
        PutOn(ride, pet);
        Game.StepSeconds(2);
        Assert.True(pet.Entity.Position.Y > 0.5f);
        Assert.True(ride.CanApply(pet.Require<Item>()));
        ExpectToJumpDown(pet);
    }

    [Fact]
    public void TheTreadmillRunsOnlyUnderItsPet()
    {
        var treadmill = Game.Find<Treadmill>();
        // The pet's wish is gone before the treadmill is used, so there is nobody to run on it and
        // it must stay off.
        WishTrial.Drop(trial.Deal("treadmill"));
        Robot.Act(treadmill);
        Assert.False(treadmill.isOn);

        var wish = trial.AwaitCall(trial.Deal("treadmill"));
        Robot.Act(treadmill);
        Assert.True(treadmill.isOn);
        Robot.Take(wish);
        Assert.Equal((false, null), (treadmill.isOn, treadmill.pet));
    }

    [Fact]
    public void TheCleanerTakesTheHeldPetOncePaidForAndLeavesItNoOtherWish()
    {
        var (cleaner, pet) = (Game.Find<RoboCleaner>(), PetsManager.Instance.Pets[0]);
        Robot.Take(pet);
        // Dealt while the pet is already in hand, so that the cleaner has an earlier wish to
        // break.
        var earlier = WishDealer.DealTo(pet, WishDealer.Template("slide"));
        Robot.Act(cleaner);
        Robot.Press(Assert.IsType<RoboCleanerMenu>(UIManager.Instance.CurrentView).btnGetTicket);
        Game.StepSeconds(1);

        Assert.Equal(WishState.Breaked, earlier.state);
        // The cleaner's currentPet is itself a wish on the pet, and it has to be the only one
        // left.
        Assert.Same(cleaner.currentPet, Assert.Single(pet.Entity.GetAll<Wish>()));
        Assert.Same(cleaner.Entity, pet.Entity.Parent);
        // Even the wider search, which admits pets whose wishes are not active, must leave this
        // one out during the round; afterwards the stricter search has to find it.
        Assert.DoesNotContain(pet, WishesManager.Instance.GetFreeCharacters(includeWithNotActiveWishes: true));

        // Taken during the round, to show that finishing it adds nothing to the score.
        var score = Game.Score;
        Game.StepUntil(() => !cleaner.cleaning, 90, "the round to end");
        Assert.InRange(Vector3.Distance(cleaner.Entity.Position, cleaner.cleaningPath[^1].Position), 0, 0.11f);
        Assert.Contains(pet, WishesManager.Instance.GetFreeCharacters(includeWithNotActiveWishes: false));
        Assert.Equal(score, Game.Score);
    }

    void PutOn(PetRide ride, Pet pet)
    {
        Robot.Take(pet);
        Robot.Act(ride);
        // Empty hands prove that the ride accepted the pet; a refused one would still be held.
        Assert.Null(Robot.Held);
    }

    void ExpectToJumpDown(Pet pet)
    {
        var brain = pet.Require<PetAI>();
        // The wait ends on either way down, a teleport or reaching the floor, and the check after
        // it lets only the second pass.
        Game.StepUntil(() => brain.condition.teleporting || pet.Entity.Position.Y < 0.02f, 8, "the pet to get down");
        Assert.False(brain.condition.teleporting);
    }
}
