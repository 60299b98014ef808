/*
 * Checks how a pet's affection rises, falls, fades and is saved, and which emoji appears over the
 * pet. The first test plays whole wishes through a robot player, while the others start a session
 * in the house and raise events or let time run. The manager is a singleton of the running
 * session, so a session must be started before Keeper is used. Tests that check single changes set
 * the fading speed to 0, so that time alone does not alter the value.
 */
using Wishnook.Playing.Wishes;

namespace Wishnook.Game.Tests.Pets;

public sealed class AffectionTests
{
    /// <summary>
    /// Looked up at each use, so that a test reaches the manager of the session it has just
    /// started.
    /// </summary>
    static AffectionManager Keeper => AffectionManager.Instance;

    [Fact]
    public void A_fulfilled_wish_raises_affection_and_a_failed_one_lowers_it()
    {
        using var trial = WishTrial.Of("food");
        Keeper.affectionDecreaseSpeed = 0;
        var wish = trial.Summon();
        var pet = wish.Require<Pet>();
        pet.affection = 0.6f;
        // The wish is for food, so handing over the water bottle fails it and costs 0.15.
        trial.Robot.Take(trial.Game.Find<WaterBottle>());
        trial.Robot.Act(wish);
        Assert.Equal(WishState.Failed, wish.state);
        Assert.Equal(0.6f - 0.15f, pet.affection, 0.0001f);
        trial.Game.StepUntil(() => ShownOver(pet) == Keeper.negativeEmoji, 1);
        // The failed wish has to be gone before the next is summoned, so the robot takes the
        // wanted item, puts it down, and the test waits.
        trial.Robot.Take(wish.item!);
        trial.Robot.Put();
        trial.Game.StepUntil(() => !wish.IsAlive());

        trial.Game.Find<PetBowl>().SetAutomatedMode(true);
        var next = trial.Summon();
        var fed = next.Require<Pet>();
        fed.affection = 0.6f;
        var shown = new HashSet<Sprite>();
        // The emoji may come and go while the robot completes the wish, so what is shown is
        // collected at each step instead of read at the end.
        trial.Game.Host.Stepped += () => shown.Add(ShownOver(fed)!);
        trial.Complete(next);
        Assert.Equal(0.85f, fed.affection, 0.0001f);
        Assert.Contains(Keeper.positiveEmoji, shown);
    }

    // Changes clamp to [0, 1]; a pet that is not in the scene is not hit.
    [Theory]
    [InlineData("satisfied", 0.9f, 1f)]
    [InlineData("failed", 0.1f, 0f)]
    [InlineData("wrong item", 0.5f, 0.45f)]
    [InlineData("hit", 0.5f, 0.45f)]
    [InlineData("hit away", 0.5f, 0.5f)]
    public void Each_cause_moves_affection_by_its_own_amount_and_shows_which_way_it_went(string cause, float before, float after)
    {
        using var game = PlaySession.InHouse();
        Keeper.affectionDecreaseSpeed = 0;
        var pet = PetsManager.Instance.GetPet("chick")!;
        pet.affection = before;
        var wish = pet.Entity.Add<OpenDoorWish>();
        // A satisfied wish adds 0.25, so 0.9 would reach 1.15 and stops at 1. A failed one takes
        // 0.15, so 0.1 stops at 0. A wrong item or a hit takes 0.05.
        switch (cause)
        {
            case "satisfied": Events<WishEvents>.Invoke(WishEvents.OnWishSatisfied, (Wish)wish); break;
            case "failed": Events<WishEvents>.Invoke(WishEvents.OnWishFailed, (Wish)wish); break;
            case "wrong item": Events<GameEvents>.Invoke(GameEvents.OnWrongItem, pet); break;
            case "hit": Events<GameEvents>.Invoke(GameEvents.OnPetHitted, pet); break;
            default:
                pet.Entity.ActiveSelf = false;
                Events<GameEvents>.Invoke(GameEvents.OnPetHitted, pet);
                break;
        }

        // The wish goes before any time passes, so it plays no part in the steps that follow.
        wish.Destroy();
        Assert.Equal(after, pet.affection, 0.0001f);
        // The emoji comes with a delay: nothing may show after 0.4 seconds, and it must be there
        // after 0.6.
        game.StepSeconds(0.4f);
        Assert.Null(ShownOver(pet));
        if (before == after)
            return;
        game.StepSeconds(0.2f);
        Assert.Equal(after > before ? Keeper.positiveEmoji : Keeper.negativeEmoji, ShownOver(pet));
    }

    [Fact]
    public void Affection_fades_on_game_time_to_its_floor_and_is_saved_every_second_of_play()
    {
        using var game = PlaySession.InHouse();
        Keeper.affectionDecreaseSpeed = 0.01f;
        // Five seconds at 0.01 take 0.05. The chick goes from 0.9 to 0.85, while the wolf would
        // reach 0.47 and is stopped at the floor of 0.5.
        var (chick, wolf) = (PetsManager.Instance.GetPet("chick")!, PetsManager.Instance.GetPet(PreparedSave.FirstCatch)!);
        (chick.affection, wolf.affection) = (0.9f, 0.52f);
        game.StepSeconds(5);
        Assert.Equal(0.85f, chick.affection, 0.001f);
        // It may end one frame's fading below the floor.
        Assert.InRange(wolf.affection, 0.5f - 0.01f / 50, 0.5f);
        // The stored value may be up to a second old, which is 0.01 of fading, so the tolerance is
        // just above that.
        Assert.Equal(chick.affection, Prefs.GetFloat("PetAffectionchick"), 0.011f);

        Time.Scale = 0;
        var (held, saved) = (chick.affection, Prefs.GetString("CM_LastTimeSave"));
        game.StepSeconds(5);
        Assert.Equal((held, saved), (chick.affection, Prefs.GetString("CM_LastTimeSave")));
        Time.Scale = 1;
    }

    [Fact]
    public void A_pet_that_arrives_in_play_keeps_its_stored_affection_as_it_is_and_is_cared_for_from_then_on()
    {
        // The stored value must be in place before the session starts. It is below the fading
        // floor of 0.5, so a load that raised it to the floor would be caught.
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.SetFloat("PetAffectionbee", 0.3f)));
        Keeper.affectionDecreaseSpeed = 0;
        PetsManager.Instance.AddPet("bee");
        game.StepUntil(() => PetsManager.Instance.GetPet("bee") is not null, 2);
        var bee = PetsManager.Instance.GetPet("bee")!;
        Assert.Equal(0.3f, bee.affection);

        Events<GameEvents>.Invoke(GameEvents.OnWrongItem, bee);
        Assert.Equal(0.25f, bee.affection, 0.0001f);
        // Saving happens once a second, so 1.5 seconds are sure to take in one save after the
        // change.
        game.StepSeconds(1.5f);
        Assert.Equal(0.25f, Prefs.GetFloat("PetAffectionbee"), 0.0001f);
    }

    // The emoji over the pet, not the marker of its wish.
    static Sprite? ShownOver(Pet pet) => World.FindAll<Billboard>()
        .Where(bubble => bubble.Entity.IsActive && bubble.target == pet.Entity)
        .Select(bubble => bubble.icon.Sprite)
        .FirstOrDefault(sprite => sprite == Keeper.positiveEmoji || sprite == Keeper.negativeEmoji);
}
