/*
 * Sets up three bathroom wishes: "wash", "shower" and "cold_shower". The first two share one
 * shampoo bottle and end with the same steps: take the shampoo, use it at the pet, then use the
 * tap. Washing puts two steps before those, in which the pet is picked up and set in the bath. The
 * bucket wish stands apart, with its own clips and a single step.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The bathroom's wishes: the bath, the shower and the bucket.</summary>
public static class Washing
{
    /// <summary>
    /// The second argument of Arms is 0, so only one side scratches, and it does so in the first
    /// half of the loop. The twisting follows from 0.55 on.
    /// </summary>
    static readonly PetClip Itch = PetClip.Loop("Itch", 2.6f, m => m
        .Worry(1).Ears(45).Nod(-8).Tilt(During(0.05f, 0.5f) * 18).Arms(During(0.05f, 0.5f) * (95 + Wave(12) * 18), 0)
        .CloseEyes(During(0.08f, 0.48f, 0.03f)).Twist(Wave(6) * During(0.55f, 0.95f) * 14).TailUp(-30));

    static readonly PetClip Pant = PetClip.Loop("Pant", 1.6f, m => m
        .Worry(1).CloseEyes(0.4f).OpenMouth(0.7f + Pulse(5) * 0.3f).Squash(0.04f + Wave(5) * 0.025f).Nod(-12).Sway(Wave() * 6).Ears(55)
        .Reach(70 + Wave(4) * 25, 0));

    /// <summary>
    /// The water lands at 0.42, about 0.67 seconds in: until then the pet looks up wide-eyed, and
    /// from there it cringes and beams. The wish's timing of the water has to fit this moment.
    /// </summary>
    static readonly PetClip Drenched = PetClip.Once("Drenched", 1.6f, m => m
        .Nod(During(0, 0.42f) * -30).WideEyes(During(0, 0.42f)).Squash(During(0.42f, 0.8f) * 0.22f).Ears(Rise(0.4f, 0.5f) * 60)
        .Sway(Wave(16) * Rise(0.45f, 0.55f) * 6).Arms(Rise(0.4f, 0.5f) * 60).Beam(Rise(0.42f, 0.45f)).OpenMouth(1));

    public static void AddTo(HouseScene house)
    {
        var (plan, room) = (BathroomPlan.Room, house.Rooms[BathroomPlan.Room]);
        // Kept in a variable because both the wash and the shower refer to this same bottle in
        // their steps.
        var shampoo = Bathtub.AddShampoo(room);
        Bathtub.Add(room);

        // The height scale of the jump comes from PetInBathBehaviour, so the wish and the bath
        // behaviour use one value.
        var wash = new WashWish
        {
            waitAnimation = Bathtub.Splashing,
            anim = Itch,
            jumpAnim = Bathtub.JumpOut,
            jumpScaleY = PetInBathBehaviour.JumpHeightScale,
            shakingAnim = PetClips.Shake,
        };
        // No place is given with At, unlike the other two wishes: the first step is to pick the
        // pet up wherever it is.
        house.Wishes.Add("wash", Bathtub.Icon, wash)
            .OfferedIn(plan)
            .CheckedBy<PetWashChecker>()
            .TaughtBy<WashTutorial>()
            .StepAtPet(Cue.Take)
            .Step(WashingTutorial.BathTarget, Cue.Use, 0.6f)
            .Step(shampoo, Cue.Take, 0.28f)
            .StepAtPet(Cue.Use)
            .Step(WashingTutorial.TapTarget, Cue.Use, 1.25f);

        var shower = new ShowerWish { waitAnimation = Bathtub.Splashing, anim = Itch, shakingAnim = PetClips.Shake };
        // The pet stands at the shower's own position and looks at a point one unit in front of
        // it, which makes it face the way the shower does.
        house.Wishes.Add("shower", Plumbing.ShowerIcon, shower)
            .OfferedIn(plan)
            .At(plan, BathroomPlan.Shower.Position, BathroomPlan.Shower.ToWorld(0, 0, 1))
            .CheckedBy<ShowerWishChecker>()
            .TaughtBy<ShowerTutorial>()
            .Step(shampoo, Cue.Take, 0.28f)
            .StepAtPet(Cue.Use)
            .Step(WashingTutorial.TapTarget, Cue.Use, 1.25f);

        var bucket = BucketShower.Add(room).Entity;
        // The pet stands 0.12 in front of the bucket's origin and looks along the same axis, at
        // the point one unit out. No checker is named here.
        house.Wishes.Add("cold_shower", BucketShower.Icon, new ColdShowerWish { waitAnimation = Pant, anim = Drenched })
            .OfferedIn(plan)
            .At(plan, bucket.ToWorld(new(0, 0, 0.12f)), bucket.ToWorld(Vector3.Forward), bucket)
            .TaughtBy<ColdShowerWishTutorial>()
            .Step(nameof(ColdShower), Cue.Use, -0.55f);
    }
}
