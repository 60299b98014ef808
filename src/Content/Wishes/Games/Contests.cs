/*
 * Sets up hide-and-seek in the playroom and the race in the gym, each in a method of its own. In
 * both, the props are built together with the wish, because its steps and places refer to them.
 * Hide-and-seek runs on paired clips for coming up and going down, and its constants tie the clips
 * to the positions in the room. The race needs a second wish for the rival, made before the track.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes for hide-and-seek and for a race.</summary>
public static class Contests
{
    /// <summary>
    /// Both are used twice and must agree. BoxRunUp is the distance the pet starts from the box and
    /// the distance ClimbIn covers; ShownHeight is the height at which ClimbIn ends and the one the
    /// wish shows the pet at.
    /// </summary>
    const float BoxRunUp = 1, ShownHeight = 0.4f;

    /// <summary>
    /// The pet arrives at 0.62 of 1.25 seconds, about 0.78 seconds in, and only then makes its half
    /// turn, so that it looks out of the box towards where it came from.
    /// </summary>
    static readonly PetClip ClimbIn = PetClip.Once("ClimbIn", 1.25f, m => m
        .Leap(0.18f, 0.66f, 0.45f).Beam(1)
        .Travel(Steady(0.24f, 0.62f) * BoxRunUp, Rise(0.18f, 0.4f) * ShownHeight).Steer(Rise(0.62f, 0.85f) * 180));

    static readonly PetClip Peek = PetClip.Loop("Peek", 3, m => m
        .Reach(70).Hop(During(0.1f, 0.45f, 0.12f) * -0.1f).Look(Wave(2) * During(0.05f, 0.55f) * 28).Tilt(During(0.6f, 0.95f) * 12)
        .WideEyes(0.6f).Beam(During(0.65f, 0.92f, 0.02f)).Wag(Wave(8) * 22));

    static readonly PetClip Duck = PetClip.Once("Duck", 0.6f, m => m
        .Crouch(Rise(0, 0.6f)).Squash(Rise(0, 0.6f) * 0.22f).Ears(Rise() * 60).Arms(Rise() * 70).Beam(1));

    /// <summary>
    /// Starts with a squash of 0.2, close to the 0.22 at which Duck ends, so the pet seems to
    /// unfold from its crouch. It then stretches to -0.18, dips to 0.1 on landing and settles at 0,
    /// ready for Tease.
    /// </summary>
    static readonly PetClip PopUp = PetClip.Once("PopUp", 0.8f, m => m
        .Hop(Arc(0.1f, 0.75f) * 0.16f).Squash(Keys((0, 0.2f), (0.25f, -0.18f), (0.75f, 0.1f), (1, 0))).Arms(Rise(0, 0.3f) * 95)
        .WideEyes(1).OpenMouth(1));

    /// <summary>
    /// The arms swing against each other: while one is at 70 + 30 = 100, the other is at 40.
    /// </summary>
    static readonly PetClip Tease = PetClip.Loop("Tease", 1, m => m
        .Sway(Wave() * 12).Tilt(Wave(1, lag: 0.15f) * 12).Arms(70 + Wave(2) * 30, 70 - Wave(2) * 30).Hop(Bounce(2) * 0.04f)
        .Beam(1).OpenMouth(0.8f).Wag(Wave(3) * 30));

    static readonly PetClip WarmUp = PetClip.Loop("WarmUp", 2.4f, m => m
        .Steps(8, During(0, 0.6f) * 1.1f).Hop(Bounce(8) * During(0, 0.6f) * 0.04f).Look(During(0.1f, 0.5f) * -35)
        .Crouch(During(0.6f, 1) * 0.8f).Lean(During(0.6f, 1) * 18).Nod(During(0.6f, 1) * -18).TailUp(20).Wag(Wave(9) * 25));

    public static void AddTo(HouseScene house)
    {
        AddHideAndSeek(house, PlayroomPlan.Room, PlayroomPlan.StartBox);
        AddRace(house, GymPlan.Room);
    }

    static void AddHideAndSeek(HouseScene house, RoomPlan room, Site startBox)
    {
        // In each pair of clips a single-run clip leads into a loop: ClimbIn into Peek, PopUp into
        // Tease. The order inside the arrays therefore matters. Going down takes only one clip.
        var wish = new HideAndSeekWish
        {
            prepareAnimations = [ClimbIn, Peek],
            upAnimations = [PopUp, Tease],
            downAnimations = Duck,
            upCurve = Ease.OutBack,
            downCurve = Ease.OutCubic,
            shownHeight = ShownHeight,
            upDuration = 0.5f,
            waitDuration = 2.2f,
        };
        // The place lies one unit in front of the start box and looks at it, which is the position
        // ClimbIn expects.
        house.Wishes.Add("hide_and_seek", HidingBoxes.Icon, wish)
            .OfferedIn(room)
            .At(room, startBox.ToWorld(0, 0, BoxRunUp), startBox.Position)
            .CheckedBy<HideAndSeekChecker>()
            .Step(HidingBoxes.Add(house.Rooms[room]).StartBox, Cue.Use, 0.35f)
            .StepAtPet(Cue.Take);
    }

    static void AddRace(HouseScene house, RoomPlan room)
    {
        // Marked as slave and registered under its own key, without a room or steps, so it is not
        // offered by itself. The same object goes to the track below.
        var rival = new PetRaceWish { slave = true, anim = PetClips.Run, waitAnimation = WarmUp };
        house.Wishes.Add("race_rival", RaceTrack.Icon, rival);
        // The track needs the rival's wish to be built, and the main wish needs the returned
        // start, which fixes the order of these three parts.
        var start = RaceTrack.Add(house.Rooms[room], rival);
        house.Wishes.Add("race", RaceTrack.Icon, new PetRaceWish { anim = PetClips.Run, waitAnimation = WarmUp })
            .OfferedIn(room)
            .At(room, RaceTrack.PolePosition.Position, RaceTrack.PolePosition.ToWorld(0, 0, 1), start.Entity)
            .CheckedBy<PetRaceChecker>()
            .TaughtBy<RaceTutorial>()
            .StepAtPet(Cue.Take)
            .Step<WishPOITargetProvider>(Cue.Use, 0.9f);
    }
}
