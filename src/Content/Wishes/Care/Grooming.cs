/*
 * Sets up two living-room wishes, "brush" and "massage", each on its own mat. The brush is taken
 * and used at the pet. The massage needs no tool: the player gets a kneeling place by the mat and
 * a hand animation, and MassagingChecker says when it is done. AddTo also works out a player
 * height for each kind of pet skeleton, so that the hands suit the body below them.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes to be brushed and to be massaged.</summary>
public static class Grooming
{
    const float KneelingDistance = 0.88f;

    static readonly PetClip Dishevelled = PetClip.Loop("Dishevelled", 3, m => m
        .Sit(1).Look(20 + Wave() * 22).Tilt(Wave(2) * 8).Nod(-12).Worry(1).Ears(45, 5).Wag(Wave(3) * 10));

    static readonly PetClip Preen = PetClip.Once("Preen", 3, m => m
        .Hop(Arc(0.08f, 0.34f) * 0.16f).Spin(Rise(0.08f, 0.34f) * 360 + During(0.3f, 1, 0.12f) * 70).Squash(Arc(0.33f, 0.42f) * 0.15f)
        .Nod(-16).Tilt(Wave(3) * Rise(0.35f, 0.45f) * 14).Arms(Rise(0.35f, 0.45f) * 95, 15).Beam(1).OpenMouth(0.6f)
        .TailUp(20).Wag(Wave(10) * 28));

    static readonly PetClip Sprawl = PetClip.Loop("Sprawl", 2.4f, m => m
        .Lie(1).Tilt(Wave() * 10).Legs(Wave(3) * 14, Wave(3) * -14).Wag(Wave(5) * 24)
        .Beam(During(0.2f, 0.9f, 0.03f)).Squash(Wave(4) * 0.025f));

    /// <summary>
    /// Starts fully lying, as Sprawl leaves the pet, and rises between 0.1 and 0.3, so the change
    /// from one clip to the other does not jump.
    /// </summary>
    static readonly PetClip Stretch = PetClip.Once("Stretch", 3, m => m
        .Lie(1 - Rise(0.1f, 0.3f)).Squash(During(0.3f, 0.75f, 0.15f) * -0.16f).Arms(During(0.28f, 0.78f, 0.15f) * 110)
        .Nod(During(0.3f, 0.78f, 0.15f) * -22).OpenMouth(During(0.35f, 0.72f)).Sway(Wave(2) * During(0.3f, 0.9f) * 8)
        .Beam(1).Wag(Wave(9) * 26));

    static readonly HandPose Resting = HandPose.Reach.Moved(0.03f, 0.05f, -0.06f).Turned(pitch: 25, yaw: -12);
    /// <summary>
    /// Built from Resting by a small offset and curled fingers, so moving Resting moves the
    /// pressing hand as well. It must stay below Resting, because static fields are initialised in
    /// written order.
    /// </summary>
    static readonly HandPose Pressing = Resting.Moved(-0.015f, -0.04f, 0.04f).Curled(0.55f);

    /// <summary>
    /// The two hands get the same poses in opposite order, so one presses while the other lifts.
    /// Five rounds fit between 0.14 and 0.88 of 3.2 seconds, which is about 0.47 seconds a round.
    /// Changing times or the range for one hand only would break the alternation.
    /// </summary>
    static readonly HandsAnimationSettings Knead = new HandsClip("Massage", 3.2f)
        .Right(0, HandPose.Rest)
        .Repeat(Hand.Right, 0.14f, 0.88f, times: 5, Resting, Pressing)
        .Repeat(Hand.Left, 0.14f, 0.88f, times: 5, Pressing, Resting)
        .Right(1, HandPose.Rest)
        .Action();

    /// <summary>
    /// Five strokes make the fingers; the palm then covers their lower ends, and the heart goes on
    /// last.
    /// </summary>
    static readonly Sprite MassageIcon = Sketch.Icon("Massage", s =>
    {
        var skin = Color.Hex(0xffcfa8);
        foreach (var finger in (string[])["M33 55 L27 25", "M45 50 L43 15", "M57 50 L60 16", "M68 56 L75 28", "M34 72 L13 56"])
            s.Line(finger, skin, 13);
        s.Oval(51, 66, 25, 24, skin);
        s.Fill("M51 80 C26 64 42 48 51 61 C60 48 76 64 51 80 Z", Tones.Alert, 1);
    });

    public static void AddTo(HouseScene house)
    {
        var (plan, room) = (LivingRoomPlan.Room, house.Rooms[LivingRoomPlan.Room]);

        var mat = GroomingKit.AddBrushingMat(room);
        house.Wishes.Add("brush", GroomingKit.BrushIcon, new PetHairbrushWish { waitAnimation = Dishevelled, anim = Preen })
            .OfferedIn(plan)
            .At(plan, mat.Position, mat.ToWorld(Vector3.Forward))
            .CheckedBy<PetHairbrushChecker>()
            .Step(GroomingKit.AddBrush(room), Cue.Take, 0.12f)
            .StepAtPet(Cue.Use);

        // The variable now means the massage mat. The brush wish above has already taken its
        // positions from the first one, so the order of the two blocks matters.
        mat = GroomingKit.AddMassageMat(room);
        // Lies 0.88 in front of the mat and is turned by 180 degrees, so that the player faces
        // back towards the pet.
        var kneelingPlace = mat.AddChild("Kneeling place", Vector3.Forward * KneelingDistance, yaw: 180);
        var massage = new MassageWish { waitAnimation = Sprawl, anim = Stretch, massageAnimation = Knead };
        // Goes through the whole enum, so a new skeleton type gets its entry without a change
        // here, provided PetLook knows it. An anatomy height of 0.5 gives 0.52 + 0.3 = 0.82.
        foreach (var kind in Enum.GetValues<SkeletonType>())
            massage.playerHeight[kind] = 0.52f + PetLook.Of(kind).Anatomy.Height * 0.6f;
        house.Wishes.Add("massage", MassageIcon, massage)
            .OfferedIn(plan)
            .At(plan, mat.Position, mat.ToWorld(Vector3.Forward), kneelingPlace)
            .Step<WishOwnerProvider>(Cue.Use, 0.3f)
            .DoneWhen<MassagingChecker>();
    }
}
