using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes for a tour on the mattress and for a toy to watch in the paddling pool.</summary>
public static class PoolTime
{
    // From the seat over the rim, which is 0.65 m to the mattress's right.
    const float JumpLength = 1.3f;

    // Of the place from which the pet watches, as the paddling pool faces.
    const float WatchingBearing = 0;

    static readonly PetClip Sunbathe = PetClip.Loop("Sunbathe", 5, m => m
        .Lie(1).Arms(35 + Wave(2) * 10).Legs(Wave(4) * 14, Wave(4) * -14).Tilt(Wave() * 8).Wag(Wave(4) * 18).Beam(1));

    // Gets up, stretches, and shuffles round to face the rim.
    static readonly PetClip FaceShore = PetClip.Once("FaceShore", 2, m => m
        .Lie(1 - Rise(0, 0.25f)).Squash(Arc(0.22f, 0.52f) * -0.14f).Arms(During(0.2f, 0.55f) * 80).OpenMouth(During(0.24f, 0.5f))
        .Steps(5, During(0.55f, 0.95f) * 0.6f).Steer(Rise(0.55f, 0.92f) * 90));

    static readonly PetClip JumpAshore = PetClip.Once("JumpAshore", 1.25f, m => m
        .Leap(0.14f, 0.6f, 0.4f).Travel(Steady(0.14f, 0.6f) * JumpLength));

    // One loop for each lap of the toy, which the eyes follow.
    static readonly PetClip Watch = PetClip.Loop("Watch", 4.4f, m => m
        .Sit(1).Look(Wave() * -34).Twist(Wave() * -8).Sway(Wave(3) * 5).Legs(Wave(6) * 14, Wave(6) * -14).Wag(Wave(9) * 24)
        .Arms(During(0.72f, 1) * (45 + Wave(14) * 25)).Beam(During(0.7f, 1, 0.02f)).OpenMouth(During(0.72f, 1) * 0.8f));

    public static void AddTo(HouseScene house)
    {
        var (plan, room) = (GardenPlan.Room, house.Rooms[GardenPlan.Room]);

        var mattress = Lido.AddTo(room).Entity;
        house.Wishes.Add("mattress", Lido.Icon, new PoolMattressWish { anim = Sunbathe, turnAnim = FaceShore, jumpAnim = JumpAshore })
            .OfferedIn(plan)
            .At(plan, GardenPlan.Mattress.ToWorld(JumpLength, 0, -0.5f).Flat, mattress.Position, mattress)
            .CheckedBy<PoolMattressChecker>()
            .StepAtPet(Cue.Take)
            .Step<WishPOITargetProvider>(Cue.Use, 0.25f);

        FloatingToys.AddTo(room);
        var pool = PaddlingPool.Add(room, WatchingBearing).Entity;
        var place = pool.ToWorld(Quaternion.Yaw(WatchingBearing) * Vector3.Forward * (PaddlingPool.Radius + 0.45f));
        house.Wishes.Add("chill", FloatingToys.AnyIcon, new ChillWish { anim = Watch })
            .OfferedIn(plan)
            .At(plan, place, pool.Position, pool)
            .CheckedBy<ChillWishChecker>()
            .TaughtBy<ChillWishTutorial>()
            .Step(nameof(Toy), Cue.Take, 0.34f)
            .StepAtPet(Cue.Use);
    }
}
