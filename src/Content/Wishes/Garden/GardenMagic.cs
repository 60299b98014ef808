/*
 * Sets up two garden wishes, "potion" and "geyser". For the potion the player fills a cup at the
 * cauldron and uses it at the pet, which then goes through its training clips. For the geyser the
 * player takes a cork and uses it on the spring that keeps the pet in the air. That spring and its
 * wish share one point of interest, which therefore has to be created before either of them.
 */
using static Wishnook.Content.Clips.Pets.Signal;
using static Wishnook.Content.Rooms.GardenPlan;

namespace Wishnook.Content.Wishes;

/// <summary>The wish for a potion, and the pet that the geyser has lifted.</summary>
public static class GardenMagic
{
    // With room all round for the player, who is led back to splash the potion.
    static readonly Vector3 PotionPlace = new(-1.2f, 0, -9.2f);

    static readonly PetClip Flex = PetClip.Loop("Flex", 2.2f, m => m
        .Beam(1).Arms(70 + Pulse(3) * 35).Squash(Pulse(3) * -0.12f + 0.04f).Twist(Wave() * 28).Nod(-14).Ears(-20).TailUp(30)
        .OpenMouth(Pulse(3) * 0.7f));

    static readonly PetClip ShadowBox = PetClip.Loop("ShadowBox", 2, m => m
        .Frown(1).Hop(Bounce(6) * 0.04f).Reach(45 + Wave(4) * 55, 45 - Wave(4) * 55).Twist(Wave(4) * -22).Lean(6).Ears(25));

    /// <summary>
    /// The flip ends at 0.58, shortly before the leap does at 0.62, so the pet is upright again
    /// before it touches the ground. The smile and the raised arms follow the landing.
    /// </summary>
    static readonly PetClip BackFlip = PetClip.Once("BackFlip", 1.9f, m => m
        .Leap(0.2f, 0.62f, 0.55f).Flip(Rise(0.24f, 0.58f) * -360).Beam(Rise(0.6f, 0.62f)).Arms(Rise(0.62f, 0.72f) * 80));

    /// <summary>
    /// The base of -8 keeps the pet tipped to one side: Flip swings between -18 and 2.
    /// </summary>
    static readonly PetClip Flail = PetClip.Loop("Flail", 2.4f, m => m
        .Hop(0.03f + Pulse(4) * 0.09f).Spin(Wave() * 50).Flip(Wave(2) * 10 - 8).Sway(Wave(3) * 12)
        .Arms(75 + Wave(8) * 30, 75 - Wave(8) * 30).Legs(30 + Wave(8) * 35, 30 - Wave(8) * 35)
        .Nod(12).Worry(1).WideEyes(1).OpenMouth(1).Wag(Wave(8) * 30));

    /// <summary>
    /// The fall and its full turn end at 0.28, about 0.56 seconds in. The squash takes up the
    /// landing there, and from 0.45 on the pet sways dizzily.
    /// </summary>
    static readonly PetClip ComeDown = PetClip.Once("ComeDown", 2, m => m
        .Hop(Arc(0, 0.3f) * 0.35f).Flip(Rise(0, 0.28f) * 360).Squash(Arc(0.28f, 0.42f) * 0.25f).Sway(Wave(12) * During(0.45f, 1) * 12)
        .Look(Wave(12, lag: 0.2f) * During(0.45f, 1) * 26).Beam(Rise(0.28f, 0.3f)).Wag(Wave(10) * 30));

    public static void AddTo(HouseScene house)
    {
        var garden = house.Rooms[Room];

        var potion = new PotionWish
        {
            trainingAnimationsStack = [Flex, ShadowBox, BackFlip],
            trainingTimeMax = 4,
            trainingScaleMultiple = 1.5f,
        };
        // PotionPlace is passed as it stands, without ToWorld, so it holds world coordinates and
        // does not follow if the cauldron is moved. The direction does follow, as it is taken from
        // a point one unit behind the cauldron's origin.
        house.Wishes.Add("potion", Brewery.Icon, potion)
            .OfferedIn(Room)
            .At(Room, PotionPlace, lookAt: Cauldron.ToWorld(0, 0, -1))
            .CheckedBy<PotionWishChecker>()
            .TaughtBy<PotionWishTutorial>()
            .Step(Brewery.AddCup(garden), Cue.Take, 0.26f)
            .Step(Brewery.Add(garden), Cue.Use, 0.85f)
            .StepAtPet(Cue.Use);

        // The offset is measured from the geyser, so the place moves with it, though the entity
        // belongs to the garden's pet area.
        var beside = house.Pets.AreaOf(Room).AddChild("Wish geyser", GardenPlan.Geyser.ToWorld(0.5f, 0, 1.25f), yaw: -30)
            .Add(new PointOfInterest());
        // Arguments run in the order of the chain, so the cork is added before the spring.
        house.Wishes.Add("geyser", Spring.Icon, new GeyserStuckWish { anim = Flail, landingAnim = ComeDown })
            .OfferedIn(Room)
            .At(beside)
            .CheckedBy<GeyserStuckChecker>()
            .TaughtBy<GeyserStuckWishTutorial>()
            .Step(Spring.AddCork(garden), Cue.Take, 0.33f)
            .Step(Spring.Add(garden, beside), Cue.Use, 0.4f);
    }
}
