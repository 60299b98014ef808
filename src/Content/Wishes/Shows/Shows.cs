/*
 * Defines the clips for pets and the player's hands, then furnishes the music room and registers
 * its four wishes in AddTo. Props come before the wishes that use them, because their positions
 * and entities feed the waiting places and tutorial steps. Several clips are made to follow one
 * another, so the pose, place or tempo at the end of one has to suit the next. Room, Stage,
 * Cushion and StageHeight come from the statically imported plan.
 */
using static Wishnook.Content.Clips.Pets.Signal;
using static Wishnook.Content.Rooms.MusicRoomPlan;

namespace Wishnook.Content.Wishes;

/// <summary>The music room's wishes: to dance, to rap, to watch a cartoon and to make a scene.</summary>
public static class Shows
{
    /// <summary>
    /// Shared by HopOn, HopOff and the waiting place for the cartoon, 0.8 behind the cushion.
    /// Changed in only one of them, it would make the pet miss the cushion.
    /// </summary>
    const float HopLength = 0.8f;

    // Eleven beats: side steps, a twirl, and paws in the air.
    static readonly PetClip Dance = PetClip.Once("Dance", 11 * Disco.BeatSeconds, m => m
        .Hop(Bounce(11) * 0.07f + Arc(0.45f, 0.64f) * 0.16f).Squash(Pulse(11, lag: 0.5f) * 0.1f - 0.03f)
        .Shift(Wave(2.75f) * During(0, 0.45f) * 0.2f).Spin(Rise(0.45f, 0.64f) * 360).Sway(Wave(5.5f) * 14).Twist(Wave(5.5f, lag: 0.2f) * 18)
        .Arms(60 + Wave(5.5f) * 45, 60 - Wave(5.5f) * 45).Nod(Pulse(11) * 12 - 16).Wag(Wave(11) * 32).Beam(1).OpenMouth(0.8f));

    /// <summary>
    /// Four nods in 2.48 s make a beat of 0.62 s. KeepBeat has two in 1.24 s, the same tempo, so a
    /// change to one length needs the other changed too.
    /// </summary>
    static readonly PetClip Rap = PetClip.Loop("Rap", 2.48f, m => m
        .Crouch(Pulse(4) * 0.6f).Nod(Pulse(4) * 20 - 18).Twist(Wave() * 20).Sway(Wave(2) * 8).CloseEyes(0.35f).OpenMouth(Pulse(12))
        .Arms(During(0, 0.5f) * (50 + Pulse(4) * 45), During(0.5f, 1) * (50 + Pulse(4) * 45)).Wag(Wave(4) * 24));

    static readonly PetClip HighNote = PetClip.Once("HighNote", 2, m => m
        .Squash(During(0, 0.7f, 0.15f) * -0.12f).Nod(During(0, 0.7f, 0.15f) * -26).Arms(During(0, 0.7f, 0.15f) * 95).Beam(1)
        .OpenMouth(During(0, 0.7f) * (0.85f + Wave(12) * 0.15f)).Lean(During(0.68f, 1, 0.14f) * 32).Wag(Wave(8) * 25));

    /// <summary>
    /// The rise is over at 0.5 but the forward travel lasts until 0.7, so the pet is above the
    /// cushion's edge before it comes down on it.
    /// </summary>
    static readonly PetClip HopOn = PetClip.Once("HopOn", 1.3f, m => m
        .Leap(0.25f, 0.7f, 0.22f).Travel(Steady(0.27f, 0.7f) * HopLength, Steady(0.27f, 0.5f) * (Television.CushionHeight + 0.02f)));

    /// <summary>
    /// The circling is one full turn and ends at 0.6, where sitting down begins, so the pet sits
    /// facing the way it arrived, towards the television.
    /// </summary>
    static readonly PetClip Settle = PetClip.Once("Settle", 3.6f, m => m
        .Spin(Rise(0.05f, 0.6f) * 360).Steps(6, During(0.05f, 0.6f) * 0.6f).Sit(Rise(0.6f, 0.75f)).Twist(Wave(8) * During(0.7f, 1) * 10)
        .Beam(During(0.6f, 0.95f, 0.02f)).Wag(Wave(8) * 20));

    static readonly PetClip Watch = PetClip.Loop("Watch", 3, m => m
        .Sit(1).Nod(-20).WideEyes(1).Tilt(Wave() * 7).Hop(Bounce(10) * During(0.6f, 0.9f, 0.01f) * 0.025f).Arms(During(0.58f, 0.92f) * 50)
        .OpenMouth(During(0.58f, 0.92f)).Wag(Wave(7) * 24));

    /// <summary>
    /// The turn is over at 0.35, before the leap begins at 0.45, so the pet jumps off to the side.
    /// </summary>
    static readonly PetClip HopOff = PetClip.Once("HopOff", 3, m => m
        .Steer(Rise(0.08f, 0.35f) * 100).Steps(8, During(0.08f, 0.35f) * 0.6f).Leap(0.45f, 0.65f, 0.2f)
        .Travel(Steady(0.46f, 0.65f) * HopLength).Beam(1).Arms(During(0.7f, 1) * 60).OpenMouth(During(0.7f, 1)).Wag(Wave(10) * 28));

    // Declaims, staggers, swoons, and peeks to see whether anybody is watching.
    static readonly PetClip Tragedy = PetClip.Loop("Tragedy", 6, m => m
        .Worry(1).Arms(During(0, 0.3f) * 100 + During(0.4f, 0.9f) * 50, During(0.12f, 0.9f) * 60).Nod(During(0, 0.4f) * -24)
        .OpenMouth(During(0.02f, 0.3f) * Pulse(14) + During(0.48f, 0.66f, 0.03f)).Sway(Wave(8) * During(0.2f, 0.46f) * 16)
        .Spin(Rise(0.28f, 0.45f) * 360).Tumble(right: During(0.43f, 0.97f, 0.07f) * 85).Legs(During(0.5f, 0.64f, 0.02f) * Wave(30) * 25)
        .CloseEyes(During(0.42f, 0.68f, 0.01f) + During(0.8f, 0.9f, 0.01f)).Look(During(0.68f, 0.8f, 0.03f) * 20).Ears(40));

    // Shakes the water off, and takes its bows after all.
    static readonly PetClip CurtainCall = PetClip.Once("CurtainCall", 3.4f, m => m
        .Hop(Arc(0, 0.14f) * 0.2f).WideEyes(During(0, 0.16f, 0.03f)).Sway(Wave(20) * During(0.14f, 0.45f) * 13)
        .Look(Wave(20, lag: 0.2f) * During(0.14f, 0.45f) * 26).Lean(Arc(0.52f, 0.74f) * 34 + Arc(0.78f, 1) * 34)
        .Arms(Rise(0.45f, 0.55f) * 65).Beam(Rise(0.15f, 0.17f)).Wag(Wave(12) * 28));

    static readonly HandPose Fist = new(new(0.17f, -0.19f, 0.62f), new(-20, -12, 70), Curl: 1);
    static readonly HandPose Pointing = new(new(0.24f, -0.15f, 0.62f), new(-42, -22, 45), Curl: 1, Pointing: 1);

    /// <summary>
    /// Ends with both hands in Pointing, the pose from which the right hand starts KeepBeat.
    /// </summary>
    static readonly HandsAnimationSettings FistBump = new HandsClip("Fist bump", 0.8f)
        .Both(0, HandPose.Rest).Both(0.3f, Fist).Right(0.6f, Fist.Moved(-0.1f, 0.05f, 0.16f)).Left(0.6f, Fist).Both(1, Pointing).Action();

    /// <summary>
    /// The two hands get the same pair of poses in opposite order, so one is up while the other is
    /// down.
    /// </summary>
    static readonly HandsAnimationSettings KeepBeat = new HandsClip("Keep the beat", 1.24f)
        .Repeat(Hand.Right, 0, 1, times: 2, Pointing, Pointing.Moved(-0.05f, -0.09f, 0.06f).Turned(pitch: 38))
        .Repeat(Hand.Left, 0, 1, times: 2, Pointing.Moved(-0.05f, -0.09f, 0.06f).Turned(pitch: 38), Pointing)
        .Loop();

    public static void AddTo(HouseScene house)
    {
        var room = house.Rooms[Room];

        var boomBox = Disco.Add(room);
        house.Wishes.Add("dance", Disco.Icon, new DanceWish { anim = Dance })
            .OfferedIn(Room)
            .At(Room, DanceFloor.Position, boomBox.Entity.Position)
            .Step(boomBox, Cue.Use, 0.55f);

        // A spot on the floor 1.45 in front of the stage, turned by 180 degrees to face it. The
        // height is lowered by StageHeight because the stage's own origin is on its top. The
        // rapping pet looks towards this spot.
        var frontRow = new Site(Stage.ToWorld(0, -StageHeight, 1.45f), Stage.Yaw + 180).Place("Front row", room);
        var rap = new PetRapWish { anim = Rap, singAnim = HighNote, playerAnim1 = FistBump, playerAnim2 = KeepBeat };
        // AddStage both furnishes the room with the stage and returns the lights that the wish
        // holds.
        rap.stageLights = StageProps.AddStage(room);
        house.Wishes.Add("rap", StageProps.MicrophoneIcon, rap)
            .OfferedIn(Room)
            .At(Room, Stage.Position, frontRow.Position, frontRow)
            .StepAtPet(Cue.Use);

        var tv = Television.Add(room).Entity;
        house.Wishes.Add("cartoon", Television.Icon, new PetCartoonWish { anim = Watch, stepUpAnims = [HopOn, Settle], walkAnim = HopOff })
            .OfferedIn(Room)
            .At(Room, Cushion.ToWorld(0, 0, -HopLength), tv.Position, tv)
            .CheckedBy<PetCartoonsChecker>()
            .TaughtBy<PetCartoonWishTutorial>()
            .Step(PetCartoonWishTutorial.DiscTarget, Cue.Take, 0.27f)
            .Step(nameof(TVSet), Cue.Use, 0.05f);

        // No place is reserved here, unlike for the other three. The water spray belongs to the
        // living room and must already be there when this runs, since Step does not check for
        // null. Tragedy is set as the waiting clip, so Add does not put the default one in its
        // place.
        house.Wishes.Add("theatre", StageProps.MaskIcon, new TheaterWish { waitAnimation = Tragedy, anim = CurtainCall })
            .OfferedIn(Room)
            .CheckedBy<PetTheaterChecker>()
            .Step(house.Rooms[LivingRoomPlan.Room].GetInChildren<WaterSpray>()!, Cue.Take, 0.32f)
            .StepAtPet(Cue.Use);
    }
}
