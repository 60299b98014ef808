/*
 * Defines the clips for riding and builds the rides, most of them together with a wish that uses
 * those clips. AddTo calls a helper for each of the playroom and gym rides, then adds the cleaner
 * and the garden swing itself. A helper creates its ride first, since the wish's places and
 * tutorial steps refer to the finished object. Clips made with Loop use whole numbers of waves and
 * steps, so that the last pose runs into the first.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The things that pets ride on, and their wishes for them.</summary>
public static class Rides
{
    /// <summary>
    /// Eight bounces fill the loop, but the window from 0.5 to 0.75 lets only a quarter of them
    /// through, so the pet hops twice.
    /// </summary>
    static readonly PetClip Perch = PetClip.Loop("Perch", 3.2f, m => m
        .Sit(1).Reach(55).Nod(-12).WideEyes(0.5f).Look(Wave() * 30).Legs(Wave(4) * 14, Wave(4) * -14).Wag(Wave(8) * 22)
        .Hop(Bounce(8) * During(0.5f, 0.75f, 0.01f) * 0.03f).OpenMouth(During(0.5f, 0.75f) * 0.7f));

    static readonly PetClip Teeter = PetClip.Loop("Teeter", 2, m => m
        .Sit(1).Arms(65 + Wave(2) * 25).Lean(Wave() * 10).Nod(-14).Legs(20 + Pulse() * 25).Ears(Wave() * 25).Wag(Wave(7) * 30)
        .Squash(Wave(2) * 0.05f).Beam(1).OpenMouth(1));

    // Sideways, where there is room: a turn, a hop clear of the board, and a few steps.
    static readonly PetClip HopOff = PetClip.Once("HopOff", 3, m => m
        .Steer(Rise(0, 0.16f) * 90).Leap(0.2f, 0.4f, 0.16f).Steps(7, During(0, 0.18f, 0.04f) * 0.6f + During(0.44f, 0.66f, 0.04f))
        .Travel(Steady(0.22f, 0.36f) * 0.62f + Steady(0.44f, 0.66f) * 0.4f).Wag(Wave(10) * 26).Beam(During(0.68f, 1, 0.02f)));

    static readonly PetClip Whee = PetClip.Loop("Whee", 0.8f, m => m
        .Sit(1).Lean(-12).Nod(-8).Arms(85 + Wave(2) * 15).Legs(25).Sway(Wave() * 6).Ears(35).Wag(Wave(3) * 30).Beam(1).OpenMouth(1));

    /// <summary>
    /// The full turn ends at 0.7, together with the leap, so the pet lands facing the way it
    /// started.
    /// </summary>
    static readonly PetClip Cheer = PetClip.Once("Cheer", 1, m => m
        .Leap(0.1f, 0.7f, 0.25f).Spin(Rise(0.15f, 0.7f) * 360).Arms(During(0, 1, 0.2f) * 85).Beam(1).OpenMouth(1));

    static readonly PetClip StepUp = PetClip.Loop("StepUp", 0.5f, m => m.Steps(1, 0.9f).Lean(5).Nod(8).Wag(Wave() * 14).Advance(0.1f));

    /// <summary>
    /// Has no Travel or Advance: the shift only sways 0.12 forward and back around one spot, which
    /// keeps the runner on the belt.
    /// </summary>
    static readonly PetClip Jog = PetClip.Loop("Jog", 1.8f, m => m
        .Steps(6, 1.6f).Lean(12).Nod(-9).Hop(Bounce(6) * 0.035f).Shift(forward: Wave() * 0.12f).Squash(Wave(6, lag: -0.25f) * 0.04f)
        .Ears(25).TailUp(-20).Beam(During(0.55f, 0.95f, 0.02f)).OpenMouth(0.6f + Pulse(3) * 0.4f));

    /// <summary>
    /// The turn is complete at 0.2, when the travel starts, so the whole metre is walked sideways
    /// off the machine.
    /// </summary>
    static readonly PetClip StepOff = PetClip.Once("StepOff", 3, m => m
        .Steer(Rise(0, 0.2f) * 90).Steps(7, During(0, 0.66f, 0.05f) * 0.9f).Travel(Steady(0.2f, 0.64f))
        .Crouch(During(0.68f, 1) * Pulse(12) * 0.4f).OpenMouth(During(0.66f, 1)).Beam(During(0.66f, 1, 0.02f)).Wag(Wave(9) * 24));

    static readonly PetClip Cruise = PetClip.Loop("Cruise", 6, m => m
        .Sit(1).Sway(Wave(4) * 6).Look(During(0.05f, 0.25f, 0.05f) * 35 - During(0.25f, 0.45f, 0.05f) * 35).Nod(-10).Wag(Wave(14) * 24)
        .Arms(During(0.55f, 0.9f) * (75 + Wave(12) * 20), During(0.55f, 0.9f) * 30).Beam(During(0.5f, 0.95f, 0.02f))
        .OpenMouth(During(0.55f, 0.9f)));

    public static void AddTo(HouseScene house)
    {
        AddTeeterboard(house);
        AddSlide(house);
        AddTreadmill(house);
        // Without OfferedIn, this recipe puts the wish in no room's list and not in the scheduler.
        // Its template goes to RobotCleaner.Add instead, so the wish has to be added first.
        var ride = house.Wishes.Add("ride", RobotCleaner.Icon, new RideWish { anim = Cruise, waitAnimation = Cruise });
        RobotCleaner.Add(house, ride.Template);
        GardenSwing.Add(house.Rooms[GardenPlan.Room]);
    }

    static void AddTeeterboard(HouseScene house)
    {
        var board = Seesaw.Add(house.Rooms[PlayroomPlan.Room], sitting: Teeter);
        var wish = new TeeterboardWish { anim = Teeter, waitAnimation = Perch, walkAnim = HopOff };
        var recipe = house.Wishes.Add("teeterboard", Seesaw.Icon, wish)
            .OfferedIn(PlayroomPlan.Room)
            .Step(board, Cue.Use, 0.55f);
        // The seesaw brings its own points of interest, so none are created here. Each is tied to
        // this wish and taken out of random selection.
        foreach (var place in board._places)
            recipe.At(place._teeterboardPOI);
    }

    static void AddSlide(HouseScene house)
    {
        var slide = Slide.Add(house.Rooms[PlayroomPlan.Room]);
        // The pet waits facing the middle of the room, while the slide is still the device its
        // place refers to.
        house.Wishes.Add("slide", Slide.Icon, new SlideWish { slideAnim = Whee, standAnim = Cheer, slideSpeed = 1.7f })
            .OfferedIn(PlayroomPlan.Room)
            .At(PlayroomPlan.Room, Slide.WaitingPlace, PlayroomPlan.Room.Center, slide.Entity)
            .CheckedBy<PetSlideChecker>()
            .StepAtPet(Cue.Take)
            .Step(slide, Cue.Use, 0.9f);
    }

    static void AddTreadmill(HouseScene house)
    {
        var treadmill = RunningMachine.Add(house.Rooms[GymPlan.Room]);
        var wish = new TreadmillWish { anim = Jog, stepUpAnims = [StepUp], walkAnim = StepOff, useRootMotionMovement = true };
        // The step points at the mark that AddButtonMark returns, not at the machine as a whole,
        // so the treadmill must exist before the chain runs.
        house.Wishes.Add("treadmill", RunningMachine.Icon, wish)
            .OfferedIn(GymPlan.Room)
            .At(GymPlan.Room, RunningMachine.WaitingPlace, treadmill.Entity.Position, treadmill.Entity)
            .Step(RunningMachine.AddButtonMark(treadmill), Cue.Use, 0.2f);
    }
}
