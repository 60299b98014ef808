/*
 * Sets up two living-room wishes, "tray" and "sleep", together with the furniture and tools they
 * need. AddTo places each piece of furniture first, because the wish takes its standing place and
 * its target from that entity. Each wish is then described as a chain: where it is offered, where
 * the pet goes, what checks it, and the steps in the order the player takes them. The clips above
 * are handed to the wishes as their animations.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes for a clean tray and a clean bed.</summary>
public static class Cleaning
{
    const float StepIntoTray = 0.85f;

    /// <summary>
    /// HopIn and HopOut drive both distance and height in UseTray. Their sum grows from 0 to 2, so
    /// Travel reaches 1.7, with the half turn in between making the second 0.85 lead back out.
    /// Their difference goes 0, 1, 0, which lifts the pet to the litter and sets it down again.
    /// </summary>
    static readonly Signal HopIn = Steady(0.06f, 0.17f), HopOut = Steady(0.77f, 0.88f), Squatting = During(0.3f, 0.6f, 0.05f);

    static readonly PetClip Fidget = PetClip.Loop("Fidget", 1.2f, m => m
        .Steps(3, 0.5f).Crouch(0.3f).Sway(Wave(3) * 7).Hop(Bounce(6) * 0.015f).Worry(1).Nod(-10).Ears(35).TailUp(-35).Arms(-20));

    // Hops in, turns round, strains, is relieved, and hops out.
    static readonly PetClip UseTray = PetClip.Once("UseTray", 5.5f, m => m
        .Hop((Arc(0.06f, 0.17f) + Arc(0.77f, 0.88f)) * 0.24f + Arc(0.2f, 0.28f) * 0.08f).Steer(Rise(0.2f, 0.28f) * 180)
        .Squash((Arc(0.16f, 0.21f) + Arc(0.71f, 0.78f) + Arc(0.87f, 0.93f)) * 0.15f).Arms((Arc(0.06f, 0.17f) + Arc(0.77f, 0.88f)) * 60)
        .Travel((HopIn + HopOut) * StepIntoTray, (HopIn - HopOut) * LitterTray.LitterHeight)
        .Crouch(Squatting).Lean(Squatting * 10).Sway(Wave(40) * During(0.34f, 0.56f) * 2.5f).TailUp(Squatting * 35)
        .CloseEyes(During(0.31f, 0.58f, 0.02f)).Frown(During(0.31f, 0.58f, 0.02f)).Squash(Arc(0.56f, 0.64f) * -0.14f)
        .Beam(Rise(0.58f, 0.6f)).Wag(Wave(20) * Rise(0.6f, 0.65f) * 25).Event(0.57f, "Poo"));

    /// <summary>
    /// The eyes are never wide open: they rest at 0.55 closed and reach 0.55 + 0.45 = 1 at the
    /// height of the yawn.
    /// </summary>
    static readonly PetClip Yawn = PetClip.Loop("Yawn", 4, m => m
        .CloseEyes(0.55f + During(0.3f, 0.75f) * 0.45f).OpenMouth(During(0.35f, 0.7f, 0.12f)).Nod(8 - During(0.3f, 0.75f, 0.15f) * 30)
        .Arms(During(0.32f, 0.72f, 0.15f) * 80).Squash(During(0.3f, 0.75f, 0.15f) * -0.07f).Sway(Wave() * 4).Ears(40));

    /// <summary>
    /// The constant Hop lifts the lying pet by the cushion's height; without it the body would sink
    /// into the basket.
    /// </summary>
    static readonly PetClip Sleep = PetClip.Loop("Sleep", 3, m => m
        .Lie(1).Hop(Basket.CushionHeight).CloseEyes(1).Tilt(12).Ears(35).Squash(Wave() * 0.035f).OpenMouth(Pulse() * 0.4f));

    public static void AddTo(HouseScene house)
    {
        var (plan, room) = (LivingRoomPlan.Room, house.Rooms[LivingRoomPlan.Room]);

        var tray = LitterTray.Add(room);
        // The "Poo" event in UseTray comes at 0.57 of 5.5 seconds, about 3.1 seconds in, just
        // before the relieved face starts at 0.58.
        house.Wishes.Add("tray", LitterTray.Icon, new TrayWish { waitAnimation = Fidget, anim = UseTray })
            .OfferedIn(plan)
            .At(plan, tray.Entity.ToWorld(new(-0.5f, 0, 0.82f)), tray.Entity.Position, tray.Entity)
            .CheckedBy<PetTrayChecker>()
            .Step(LitterTray.AddScoop(room, tray), Cue.Take, 0.12f)
            .Step<WishPOITargetProvider>(Cue.Use, 0.3f);

        var bed = Basket.Add(room).Entity;
        house.Wishes.Add("sleep", Basket.Icon, new PetSleepWish { waitAnimation = Yawn, anim = Sleep, walkAnim = PetClips.Walk })
            .OfferedIn(plan)
            .At(plan, bed.ToWorld(new(0, 0, 1.05f)), bed.Position, bed)
            .CheckedBy<PetSleepChecker>()
            .Step(Basket.AddVacuum(room), Cue.Take, 1.05f)
            .Step<WishPOITargetProvider>(Cue.Notice, 0.2f);
    }
}
