/*
 * Sets up three living-room wishes: "food", "drink" and "treat". For the first two AddTo places a
 * bowl and derives the pet's standing place from it, then lists the steps from the pantry to the
 * bowl. The treat has no fixed place, and its last step is at the pet itself. Eat and Drink both
 * start from OverBowl, which adapts the bow to the pet's build before the clip adds its own
 * nodding.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes for food, drink and a treat.</summary>
public static class Feeding
{
    // Below the floor, but not so far as to have fallen out of the world.
    static readonly Vector3 EatenTreats = new(0, -1, 0);

    /// <summary>
    /// OverBowl runs first and picks the pose by gait: a many-legged pet only shifts forward and
    /// tips its head, a four-legged one leans 16, and the rest crouch deeper and lean 26. The event
    /// comes at 0.75 of each 3.4-second loop, about 2.55 seconds in.
    /// </summary>
    static readonly PetClip Eat = PetClip.Loop("Eat", 3.4f, m => OverBowl(m)
        .Nod(6 + Pulse(8) * 14).OpenMouth(Pulse(8)).Beam(1).Wag(Wave(9) * 28).Event(0.75f, "Eat"));

    /// <summary>
    /// Drinking raises the same event name as eating, so a listener cannot tell the two apart by
    /// name.
    /// </summary>
    static readonly PetClip Drink = PetClip.Loop("Drink", 3.4f, m => OverBowl(m)
        .Nod(12 + Pulse(12) * 6).OpenMouth(Pulse(12) * 0.6f).CloseEyes(1).Wag(Wave(4) * 16).Event(0.75f, "Eat"));

    static readonly PetClip Munch = PetClip.Loop("Munch", 2.4f, m => m
        .Sit(1).Nod(Pulse(6) * 8).Tilt(Wave(2) * 10).OpenMouth(Pulse(6)).Beam(1).Wag(Wave(7) * 30));

    public static void AddTo(HouseScene house)
    {
        var (plan, room) = (LivingRoomPlan.Room, house.Rooms[LivingRoomPlan.Room]);

        var foodBowl = Bowls.AddFood(room).Entity;
        house.Wishes.Add("food", Bowls.FoodIcon, new PetFoodWish { anim = Eat, walkAnim = PetClips.Walk })
            .OfferedIn(plan)
            .At(plan, foodBowl.ToWorld(new(-0.5f, 0, 0.75f)), foodBowl.Position, foodBowl)
            .CheckedBy<PetFoodChecker>()
            .Step(Pantry.AddFood(room), Cue.Take, 0.32f)
            .Step<WishPOITargetProvider>(Cue.Use, 0.15f);

        var waterBowl = Bowls.AddWater(room).Entity;
        // One step more than food: the bottle is taken, then used at the sink, and only then at
        // the bowl.
        house.Wishes.Add("drink", Bowls.WaterIcon, new PetDrinkWish { anim = Drink, walkAnim = PetClips.Walk })
            .OfferedIn(plan)
            .At(plan, waterBowl.ToWorld(new(0.75f, 0, 0.5f)), waterBowl.Position, waterBowl)
            .CheckedBy<PetDrinkChecker>()
            .Step(Pantry.AddBottle(room), Cue.Take, 0.32f)
            .Step(KitchenSink.Add(room), Cue.Use, 0.2f)
            .Step<WishPOITargetProvider>(Cue.Use, 0.15f);

        // The result is not kept, since the wish below finds its first target by the name of Yummy
        // and not through an entity.
        Pantry.AddTreats(room);
        // Munch fills both animation fields, so a change to that clip shows in both.
        house.Wishes.Add("treat", Pantry.TreatIcon, new YummyWish { anim = Munch, eatYummyAnim = Munch, secretPlace = EatenTreats })
            .OfferedIn(plan)
            .CheckedBy<YummyChecker>()
            .TaughtBy<YummyWishTutorial>()
            .Step(nameof(Yummy), Cue.Take, 0.17f)
            .StepAtPet(Cue.Use);
    }

    // A pet stops with its nose at the rim. One that is long or low already would bow its face into the floor.
    static PetMotion OverBowl(PetMotion m) => m.Anatomy.Gait switch
    {
        Gait.ManyLegs => m.Shift(forward: 0.1f).Nod(-8),
        Gait.FourLegs => m.Shift(forward: 0.1f).Crouch(0.2f).Lean(16),
        _ => m.Shift(forward: 0.08f).Crouch(0.35f).Lean(26),
    };
}
