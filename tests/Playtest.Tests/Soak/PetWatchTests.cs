/*
 * Feeds a PetWatch made-up sights of one pet, a quarter second apart, and checks which state it
 * names and when. Show repeats a sight for a stretch of time and stops at the first state found,
 * so calls chained with ?? play one after another until something is found. The watch keeps its
 * counts between calls and across EnterScene, and the test framework builds a new instance, with a
 * new watch, for each case.
 */
using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Tests.Soak;

public sealed class PetWatchTests
{
    /// <summary>
    /// A quarter is exact in binary, so the sums do not drift: 10 seconds are exactly 40 looks.
    /// </summary>
    const float BetweenLooks = 0.25f;

    readonly PetWatch watch = new();
    float ownSeconds;

    [Theory]
    [InlineData(false, PetWatch.Frozen)]
    [InlineData(true, PetWatch.FrozenInTheWild)]
    public void A_pet_that_never_walks_is_frozen_however_often_it_changes_scene_or_is_carried(bool isWild, string state)
    {
        string? found = null;
        for (var scene = 0; scene < 20 && found is null; scene++)
        {
            // Each scene puts it somewhere else, the player carries it off, and it shuffles a little by itself.
            watch.EnterScene();
            var spot = new Vector3(scene, 0, 0);
            // Only three of the four stretches are free, so a scene adds 30 seconds towards the
            // limit. Neither the carry of 4 nor the shuffle of 0.2 may count as a walk and start
            // the time again.
            found = Show(Free(spot) with { IsWild = isWild }, 10) ?? Show(Held(spot + new Vector3(0, 1, 4)), 10)
                ?? Show(Free(spot + new Vector3(0, 0, 4)) with { IsWild = isWild }, 10)
                ?? Show(Free(spot + new Vector3(0.2f, 0, 4)) with { IsWild = isWild }, 10);
        }

        Assert.Equal(state, found);
        // The state must come on the look that reaches the limit, so the free time shown may pass
        // it by one look at most. Time in the hands is not in ownSeconds.
        Assert.InRange(ownSeconds, PetWatch.LimitOf(state), PetWatch.LimitOf(state) + BetweenLooks);
    }

    [Fact]
    public void A_pet_whose_place_is_lost_to_NaN_never_walks()
    {
        var nowhere = new Vector3(float.NaN);
        // One second short of the limit nothing is found, and the next two seconds cross it. NaN
        // compares false with everything, so a distance from it must not pass for a walk.
        Assert.Null(Show(Free(nowhere) with { IsWild = true }, PetWatch.LimitOf(PetWatch.FrozenInTheWild) - 1));
        Assert.Equal(PetWatch.FrozenInTheWild, Show(Free(nowhere) with { IsWild = true }, 2));
    }

    [Fact]
    public void A_pet_that_walks_now_and_then_is_never_frozen()
    {
        var place = Vector3.Zero;
        for (var scene = 0; scene < 40; scene++)
        {
            watch.EnterScene();
            place += new Vector3(5, 0, 0);
            Assert.Null(Show(Free(place), 50));
            // This half unit within the scene is the walk that counts; the 5 above comes with the
            // change of scene. Without it, 100 free seconds a scene would add up past the limit.
            place += new Vector3(0, 0, 0.5f);
            Assert.Null(Show(Free(place), 50));
        }
    }

    [Theory]
    [InlineData(WishStage.Waiting, WishStage.Called, PetWatch.Uncalled)]
    [InlineData(WishStage.Decided, WishStage.None, PetWatch.Unended)]
    public void A_wish_that_never_gets_on_is_found_across_scenes_and_one_that_does_is_not(WishStage stuck, WishStage next, string state)
    {
        for (var scene = 0; scene < 40; scene++)
        {
            watch.EnterScene();
            // Getting on within the same scene must clear the time spent stuck, or 25 seconds a
            // scene would add up to 1000.
            Assert.Null(Show(Wishing(stuck), 25) ?? Show(Wishing(next), 5));
        }

        ownSeconds = 0;
        string? found = null;
        for (var scene = 0; scene < 20 && found is null; scene++)
        {
            // The scene ends the wish before it can get on, and the hands hold it up.
            watch.EnterScene();
            // No wish at the start of a scene, or an unseen one while held, must not count as
            // getting on. The 20 stuck seconds of each scene then add up until the limit is
            // reached.
            found = Show(Wishing(WishStage.None), 5) ?? Show(Wishing(stuck), 10) ?? Show(Wishing(WishStage.Unseen), 5)
                ?? Show(Wishing(stuck), 10);
        }

        Assert.Equal(state, found);
    }

    static PetSight Free(Vector3 place) => new("chick", place, IsFree: true, WishStage.None);

    static PetSight Held(Vector3 place) => new("chick", place, IsFree: false, WishStage.Unseen);

    static PetSight Wishing(WishStage stage) => new("chick", Vector3.Zero, IsFree: false, stage);

    /// <returns>What was found, if anything.</returns>
    string? Show(PetSight pet, float seconds)
    {
        for (var shown = 0f; shown < seconds; shown += BetweenLooks)
        {
            ownSeconds += pet.IsFree ? BetweenLooks : 0;
            if (watch.Look(pet, BetweenLooks) is { } state)
                return state;
        }

        return null;
    }
}
