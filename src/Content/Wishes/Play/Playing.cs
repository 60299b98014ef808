/*
 * Builds the pets' clips as static fields and registers four wishes when AddTo is called. Times
 * inside a clip are fractions of its length, so 0.5 in the three seconds of Pounce is 1.5 s. Each
 * helper puts its prop in a room, hands the clips to a wish, and completes the recipe that
 * house.Wishes.Add returns. The recipe's calls work on what earlier calls left behind, so their
 * order matters.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes for a toy, a ball to fetch, a target to strike and a dot to chase.</summary>
public static class Playing
{
    /// <summary>
    /// The length of the dash, shared by Strike and the waiting place in AddAttack, which must
    /// agree for the paws to meet the target.
    /// </summary>
    const float RunUp = 0.65f;
    /// <summary>
    /// Impact is a fraction of the clip. It has to stay below 0.25, the next key in Strike's shift,
    /// so StrikeDelay must be under 0.3 s.
    /// </summary>
    const float StrikeSeconds = 1.2f, Impact = CactusTarget.StrikeDelay / StrikeSeconds;

    // Shakes the toy in its mouth, tosses it, and cheers.
    static readonly PetClip Worry = PetClip.Once("Worry", 4.6f, m => m
        .Look(Wave(14) * During(0, 0.56f) * 30).Twist(Wave(14, lag: 0.15f) * During(0, 0.56f) * 10).Crouch(During(0, 0.6f) * 0.4f)
        .Nod(Keys((0, 0), (0.52f, 6), (0.6f, -26), (0.75f, -8), (1, 0))).Hop((Arc(0.66f, 0.76f) + Arc(0.78f, 0.88f)) * 0.13f)
        .Arms(During(0.62f, 0.95f) * 70).OpenMouth(During(0.58f, 0.95f, 0.03f)).Beam(1).Wag(Wave(18) * 32));

    // Pounces on the ball, a metre ahead, and pats it.
    static readonly PetClip Pounce = PetClip.Once("Pounce", 3, m => m
        .Leap(0.05f, 0.2f, 0.25f).Travel(Steady(0.05f, 0.2f) * 0.58f).Lean(During(0.25f, 1) * 12)
        .Reach(During(0.25f, 1) * (45 + Wave(8) * 40), During(0.25f, 1) * (45 - Wave(8) * 40))
        .Tilt(Wave(3) * 10).Beam(During(0.22f, 1, 0.02f)).OpenMouth(0.7f).Wag(Wave(12) * 32));

    // The target rings as a strike begins, so the dash comes first and the wind-up for the next one last.
    static readonly PetClip Strike = PetClip.Once("Strike", StrikeSeconds, m => m
        .Shift(forward: Keys((0, 0), (Impact, RunUp), (0.25f, RunUp * 0.8f), (0.6f, 0), (0.9f, -0.1f), (1, -0.05f)))
        .Hop(Keys((0, 0), (Impact, 0.2f), (0.35f, 0.42f), (0.6f, 0), (1, 0))).Flip(During(0, 0.22f, 0.06f) * 25 - Rise(0.2f, 0.56f) * 360)
        .Squash(Arc(0.58f, 0.72f) * 0.2f).Crouch(Rise(0.7f, 0.9f) * 0.7f).Reach(During(0, 0.3f) * 85).Frown(1).Ears(25));

    static readonly PetClip Bound = PetClip.Loop("Bound", 0.42f, m => m
        .Hop(Bounce() * 0.11f).Flip(Wave() * -14).Squash(Pulse(1, lag: 0.5f) * 0.12f - 0.04f).Reach(40 + Wave() * 40).Legs(Wave() * -40)
        .Nod(6).WideEyes(1).OpenMouth(0.7f).Wag(Wave() * 25).Advance(PetClips.RunSpeed));

    static readonly PetClip Hurdle = PetClip.Once("Hurdle", 1, m => m
        .Leap(0.08f, 0.88f, 0.05f).Travel(Steady(0.1f, 0.88f) * 3, Arc(0.08f, 0.88f) * 0.7f));

    static readonly PetClip Swipe = PetClip.Once("Swipe", 0.6f, m => m.Crouch(Pulse()).Reach(Pulse() * 90).WideEyes(1));

    public static void AddTo(HouseScene house)
    {
        AddToy(house);
        AddLaser(house);
        AddFetch(house);
        AddAttack(house);
    }

    static void AddToy(HouseScene house)
    {
        PetToys.AddTo(house.Rooms[LivingRoomPlan.Room]);
        // The toy leaves the mouth at 2.9 / 4.6 = 0.63 of Worry, just after the nod has flung the
        // head up at 0.6.
        var wish = new PetToyWish { anim = Worry, attachToBone = true, releaseTime = 2.9f };
        foreach (var kind in Enum.GetValues<SkeletonType>())
            wish.boneName[kind] = PetBones.Toy;
        // TaughtBy comes before the steps because a step goes to the tutorial set at that moment.
        // With none set, the recipe makes a plain WishTutorial, and a later TaughtBy would start
        // again without those steps.
        house.Wishes.Add("toy", PetToys.AnyIcon, wish)
            .OfferedIn(LivingRoomPlan.Room)
            .CheckedBy<PetToyChecker>()
            .TaughtBy<PetToyWishTutorial>()
            .Step(nameof(Toy), Cue.Take, 0.12f)
            .StepAtPet(Cue.Use);
    }

    static void AddLaser(HouseScene house)
    {
        var wish = new LaserPointerWish
        {
            anim = Bound,
            jumpAnim = Hurdle,
            turnLeftAnim = PetClips.TurnLeft,
            turnRightAnim = PetClips.TurnRight,
            grabLaser = Swipe,
            grabLaserFail = PetClips.Sad,
        };
        // The wish gets its id, name and icon only in house.Wishes.Add below, so they are not yet
        // set during this call.
        Laser.AddTo(house.Rooms[PlayroomPlan.Room], wish);
        house.Wishes.Add("laser", Laser.Icon, wish)
            .OfferedIn(PlayroomPlan.Room)
            .CheckedBy<LaserPointerChecker>()
            .TaughtBy<LaserPointerWishTutorial>()
            .Step(nameof(LaserPointer), Cue.Take, 0.1f)
            .StepAtPet(Cue.Notice);
    }

    static void AddFetch(HouseScene house)
    {
        var (machine, site) = (Tennis.AddTo(house.Rooms[GymPlan.Room]).Entity, GymPlan.TennisMachine);
        // DoneWhen changes the checker of the last step added so far, here the one for taking the
        // ball. Moved to the end of the chain, it would judge the throw instead.
        house.Wishes.Add("fetch", Tennis.Icon, new FetchWish { anim = PetClips.Run, playAnim = Pounce })
            .OfferedIn(GymPlan.Room)
            .At(GymPlan.Room, site.ToWorld(-1.05f, 0, 0.4f), site.ToWorld(0, 0, 0.9f), machine)
            .CheckedBy<FetchChecker>()
            .Step<NearestObjectProvider>(Cue.Take, 0.18f, Tennis.BallName)
            .DoneWhen<WishStepChecker>()
            .Step<WishPOITargetProvider>(Cue.Use, 0.9f);
    }

    static void AddAttack(HouseScene house)
    {
        // Kept between the pet's centre and the target's front at impact: it waits at Front + 0.65
        // + 0.2 and dashes 0.65, which leaves 0.2.
        const float bodyRadius = 0.2f;
        var (target, site) = (CactusTarget.AddTo(house.Rooms[GymPlan.Room]).Entity, GymPlan.Target);
        house.Wishes.Add("attack", CactusTarget.Icon, new AttackCactusWish { anim = Strike })
            .OfferedIn(GymPlan.Room)
            .At(GymPlan.Room, site.ToWorld(0, 0, CactusTarget.Front + RunUp + bodyRadius), site.Position, target)
            .TaughtBy<AttackCactusWishTutorial>()
            .Step(target.Name, Cue.Use, 0.45f);
    }
}
