/*
 * Pets are washed in the bath and under the shower here, with the robot carrying the pet, the
 * shampoo and the water switch's action in a set order. Bathe puts a pet in the tub, and
 * AssertOutOfTheTub checks that it came out and that the bath was left free. Bath and Pointed look
 * their objects up anew at each use, so they follow the current world.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class WashingTests : CareTest
{
    static Bath Bath => The<Bath>();

    static Entity? Pointed => The<WashTutorial>().pointedObject;

    [Fact]
    public void TheTutorialLeadsThroughTheWashAndThePetLandsClearOfTheTub()
    {
        // Each pair holds what the tutorial must point at before the step, and the step that
        // should move it on. The steps are delegates, so none runs until its target has been
        // checked.
        var wish = Summon<WashWish>("wash");
        (Entity Target, Action Step)[] steps =
        [
            (wish.Entity, () => Robot.Take(wish)),
            (Bath.Entity, () => Robot.Act(Bath)),
            (The<Shampoo>().Entity, () => Robot.Take(The<Shampoo>())),
            (wish.Entity, () => Robot.Act(wish)),
        ];
        foreach (var (target, step) in steps)
        {
            Game.StepSeconds(0.2f);
            Assert.Same(target, Pointed);
            step();
        }

        Game.StepSeconds(0.2f);
        Assert.Same(Bath.waterSwitch.Entity, Pointed);
        Assert.True(Bath.bubbles.IsPlaying);
        Robot.Put();
        Robot.Act(Bath.waterSwitch);
        Game.StepUntil(() => !wish.IsAlive(), 15);

        Assert.Equal(WishState.Done, wish.state);
        AssertOutOfTheTub(wish.Entity);
    }

    [Fact]
    public void ThePetThatWasTakenOutDoesNotEndTheNextOnesStay()
    {
        var wish = Summon<WashWish>("wash");
        var next = World.FindAll<Pet>().First(pet => pet.Entity != wish.Entity);
        // This pet has no wash wish, so it is dirtied by hand. Otherwise the later check for zero
        // dirt would prove nothing.
        next.dirty.Dirty();
        Bathe(wish);
        Robot.Take(wish);
        Bathe(next);

        // The first pet's wish ends while the second sits in the tub. The bath must go by its
        // current occupant and keep it.
        WishTrial.Drop(wish);
        Game.StepSeconds(5);
        Assert.Same(next, Bath.currentCharacter);

        Robot.Act(Bath.waterSwitch);
        Game.StepUntil(() => Bath.currentCharacter is null, 10);
        Assert.Equal(0, next.dirty.dirty);
        AssertOutOfTheTub(next.Entity);
    }

    [Fact]
    public void TheWashWishCallsInTheFrameAfterThePetIsAsMuddyAsItGets()
    {
        Start("wash");
        var (frames, muddySince, calledAfter) = (0, new Dictionary<Pet, int>(), new List<(Pet Pet, int Frames)>());
        Game.Host.Stepped += () =>
        {
            // The count rises when a frame ends. If a pet is muddy at the end of frame 40,
            // muddySince holds 40, and a call during the next frame still reads 40, so equal
            // numbers mean one frame later. TryAdd keeps the first such frame.
            frames++;
            foreach (var pet in World.FindAll<Pet>().Where(pet => pet.dirty.dirty >= 1 - DirtyScript.Trace))
                muddySince.TryAdd(pet, frames);
        };
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, called => calledAfter.Add((called.Require<Pet>(), frames)));
        var wish = Trial.Summon();

        // Called in the frame after the one that ended with the pet as muddy as it gets.
        var (pet, framesBefore) = Assert.Single(calledAfter);
        Assert.Equal((wish.Require<Pet>(), muddySince[pet]), (pet, framesBefore));
    }

    [Fact]
    public void TheShowerTakesShampooAndWaterTogether()
    {
        var wish = Summon<ShowerWish>("shower");
        Robot.Act(Bath.waterSwitch);
        // The water must stop by itself before the shampoo comes. The wish is then soaped but
        // unrinsed, and the pet stays over 0.98 dirty.
        Game.StepUntil(() => !Bath.waterSwitch.isOn, 3.1f);
        Robot.Take(The<Shampoo>());
        Robot.Act(wish);
        Game.StepSeconds(3);

        Assert.True(wish.soaped && wish.Require<Pet>().dirty.dirty > 0.98f);
    }

    static void AssertOutOfTheTub(Entity pet)
    {
        // The tub's extent is the union of its colliders, grown from empty bounds. The pet must
        // stand at floor height, more than 0.3 beyond the tub's low Z side.
        var tub = Bath.Entity.GetAllInChildren<Collider>().Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        Assert.InRange(pet.Position.Y, -0.01f, 0.05f);
        Assert.True(pet.Position.Z < tub.Min.Z - 0.3f, $"It stands at {pet.Position}.");
        Assert.True(Bath is { currentCharacter: null, bubbles.IsPlaying: false });
    }

    void Bathe(Component pet)
    {
        Robot.Take(pet);
        Robot.Act(Bath);
        Game.StepSeconds(0.5f);
    }
}
