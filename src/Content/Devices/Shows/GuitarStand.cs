/*
 * Sets up the guitar that the player can take from its stand, with the hands' movements, the
 * listeners' seats and the hint for stopping. AddTo places the stand and the playing point, then
 * fills in a Guitar component with poses worked out from the eye's height and tilt. The seats and
 * the notes hang under the playing point, so they move with it. While playing, the component's
 * onPlayingChanged event switches the notes and the hint together. The hand clips share their end
 * poses, so that taking, strumming and returning join up.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Devices;

/// <summary>The guitar on its stand, and the half circle in which pets listen to it.</summary>
public static class GuitarStand
{
    /// <summary>
    /// SwapSeconds times both the hand clips and the guitar's own move, which keeps the hands on
    /// the guitar.
    /// </summary>
    const float EyeHeight = 1.15f, Tilt = 27, SwapSeconds = 0.8f;

    // One bar of the tune, with four strums.
    const float BarSeconds = 1.92f;

    // Its origin is the sound hole, and its neck points up.
    static readonly Model Model = new("Guitar", s =>
    {
        s.Detail = 1.2f;
        s.Extrude(Body(1), 0.07f, Palette.Coral, 0.015f).At(0, 0, -0.037f);
        // From here the flat layers of the face lie at rising Z, such as 0.002 for the flower and
        // 0.003 for the hole. At equal depth they would flicker through each other.
        s.Extrude(Body(0.92f), 0.01f, Palette.Butter).At(0, -0.004f, -0.004f);
        s.Extrude(Outline.Flower(0.056f, 8), 0, Palette.Coral).At(0, 0, 0.002f);
        s.Extrude(Outline.Circle(0.036f), 0, Palette.Ink).At(0, 0, 0.003f);
        s.Extrude(Outline.Heart(0.04f), 0, Palette.Ivory).Turn(roll: 25).At(-0.075f, -0.15f, 0.002f);
        s.Box(0.1f, 0.025f, 0.016f, Palette.DarkWood).At(0, -0.115f, 0.006f);
        s.Box(0.052f, 0.4f, 0.034f, Palette.DarkWood, 0.012f).At(0, 0.25f, -0.008f);
        s.Box(0.052f, 0.004f, 0.004f, Palette.Cream, 0).At(0, 0.1f, 0.009f).Repeat(7, 0, 0.052f, 0);
        s.Box(0.085f, 0.115f, 0.03f, Palette.Coral, 0.014f).At(0, 0.49f, -0.008f);
        // Four strings at X -0.018, -0.006, 0.006 and 0.018, lying in front of the frets. The two
        // pegs below, mirrored, make one for each.
        s.Box(0.0022f, 0.59f, 0.002f, Palette.Ivory, 0).At(-0.018f, 0.178f, 0.014f).Repeat(4, 0.012f, 0, 0);
        s.Detail = 0.6f;
        s.Egg(0.018f, 0.012f, 0.008f, Palette.Ivory).At(0.055f, 0.47f, -0.008f).Repeat(2, 0, 0.042f, 0).MirrorX();
    });

    static readonly Model Stand = new("Guitar stand", s =>
    {
        s.Cylinder(0.27f, 0.05f, Palette.Mint).On(0, 0, -0.03f);
        s.Rod(new(0, 0.04f, -0.14f), new(0, 0.72f, -0.19f), 0.018f, Palette.Ivory);
        s.Tube([new(0, 0.15f, -0.14f), new(0.1f, 0.13f, -0.02f), new(0.11f, 0.14f, 0.09f), new(0.11f, 0.2f, 0.11f)], 0.014f, Palette.Ivory)
            .MirrorX();
        s.Collider(0.42f, 1.15f, 0.36f).On(0, 0, -0.05f);
    }, Lighting.Standing);

    // As the eye sees it: across the lap, with its face tipped up and its neck to the left.
    static readonly Vector3 Held = new(0.1f, -0.235f, 0.68f);
    /// <summary>
    /// Applied from right to left: the half turn brings the face round to the eye, the roll of 78
    /// lays the neck to the left, and the pitch of 25 tips the face up. Another order would give
    /// another pose.
    /// </summary>
    static readonly Quaternion HeldTurn = Quaternion.Euler(25, 0, 0) * Quaternion.Euler(0, 0, 78) * Quaternion.Yaw(180);

    static readonly HandPose Strumming = new(new(0.17f, -0.22f, 0.6f), new(-30, -50, 55), Curl: 0.55f);
    static readonly HandPose Fretting = new(new(0.23f, -0.185f, 0.71f), new(-62, -6, -75), Curl: 0.7f);
    static readonly HandPose HigherUp = Fretting.Moved(-0.07f, -0.014f);
    static readonly HandPose Lowered = HandPose.Rest.Moved(up: -0.2f);

    /// <summary>
    /// Both hands drop out of the way first, at a quarter of 0.8 seconds, and come up in the poses
    /// with which Play begins.
    /// </summary>
    static readonly HandsAnimationSettings Take = new HandsClip("Take guitar", SwapSeconds)
        .Both(0, HandPose.Rest).Both(0.25f, Lowered).Right(1, Strumming).Left(1, Fretting).Action();

    /// <summary>
    /// Four strums in 1.92 seconds make one every 0.48, while the left hand goes once through its
    /// four poses.
    /// </summary>
    static readonly HandsAnimationSettings Play = new HandsClip("Strum", BarSeconds)
        .Repeat(Hand.Right, 0, 1, times: 4, Strumming, Strumming.Moved(0.01f, -0.06f, -0.025f).Turned(pitch: 22))
        .Repeat(Hand.Left, 0, 1, times: 1, Fretting, Fretting.Curled(0.85f), HigherUp, HigherUp.Curled(0.85f))
        .Loop();

    static readonly HandsAnimationSettings PutBack = new HandsClip("Return guitar", SwapSeconds)
        .Right(0, Strumming).Left(0, Fretting).Both(0.65f, Lowered).Both(1, HandPose.Rest).Action();

    /// <summary>
    /// Lasts one bar, like Play, so that pets sway in time. The arms get 45 plus and 45 minus the
    /// same swing, so one rises as the other falls.
    /// </summary>
    static readonly PetClip SingAlong = PetClip.Loop("SingAlong", BarSeconds, m => m
        .Sit(1).Sway(Wave() * 13).Tilt(Wave(lag: 0.1f) * 12).Nod(-16).Arms(45 + Wave() * 35, 45 - Wave() * 35)
        .OpenMouth(Pulse(3)).Beam(1).Wag(Wave(2) * 25));

    public static void AddTo(HouseScene house)
    {
        var room = house.Rooms[MusicRoomPlan.Room];
        var entity = Stand.AddTo(MusicRoomPlan.Guitar.Place("Guitar", room));
        var rest = entity.AddChild("Rest", new(0, 0.42f, 0.01f));
        (rest.LocalAngles, rest.LocalScale) = (new(-10, 0, 0), new(1.35f));
        var playPoint = MusicRoomPlan.Guitarist.Place("Guitarist", room);
        var picture = Portrait.Of("Guitar", () => Model.Mesh, yaw: 20, pitch: 5, roll: 35);
        var offer = OfferWindow.AddTo(house, new GuitarMenu(), "guitar", picture, Palette.Lilac);

        var eye = Quaternion.Euler(Tilt, 0, 0);
        // In the playing point's space: the eye's height plus Held turned by the tilt, which comes
        // to about (0.1, 0.63, 0.5). The lowered position is 0.45 further down as the tilted eye
        // sees it, so it also comes 0.2 nearer.
        var raised = Vector3.Up * EyeHeight + eye * Held;
        var guitar = entity.Add(new Guitar
        {
            interactableName = "Items/guitar",
            padlock = OfferWindow.Lock(entity, "GuitarActive", offer, markerHeight: 1.25f),
            playPoint = playPoint,
            height = EyeHeight,
            tilt = Tilt,
            takeAnimation = Take,
            playAnimation = Play,
            returnAnimation = PutBack,
            guitar = Model.AddUnder(rest),
            guitarPosition = rest,
            guitarPositionUp = raised,
            guitarPositionDown = raised + eye * Vector3.Down * 0.45f,
            guitarRotationDown = (eye * HeldTurn).Angles,
            guitarTakeDuration = SwapSeconds,
            guitarReturnDuration = SwapSeconds,
            catsPositions = [.. ((float[])[0, -19, 19, -38, 38]).Select(yaw => AddSeat(playPoint, yaw))],
            catAnimation = SingAlong,
        });

        var notes = (Disco.Notes with { Area = new(0.9f, 0.05f, 0.2f) }).AddUnder(playPoint, new(0, 0.6f, 2.1f)).Hidden();
        var hint = AddStopHint(house);
        // Both start hidden, so nothing shows until the event first brings true.
        guitar.onPlayingChanged += playing => hint.ActiveSelf = notes.Entity.ActiveSelf = playing;
    }

    /// <summary>
    /// Sits 2.05 from the player and looks back at him through the extra half turn. A yaw of -19
    /// gives about (-0.67, 0, 1.94), facing 161. The smoke waits until it is played.
    /// </summary>
    static Entity AddSeat(Entity playPoint, float yaw)
    {
        var seat = playPoint.AddChild("Listener", Quaternion.Yaw(yaw) * new Vector3(0, 0, 2.05f), yaw + 180);
        Fx.SmokeBurst.AddUnder(seat, new(0, 0.3f, 0), playOnEnable: false);
        return seat;
    }

    static Entity AddStopHint(HouseScene house)
    {
        var plate = house.Player.Hud.Root.AddPlate(0, 52, Palette.Ink.WithAlpha(0.75f)).Named("Guitar hint").At(Anchor.Top, 0, -92);
        var row = plate.Hidden().Popping().AsRow(8, Edges.Sides(20, 0)).Fitted(height: false);
        row.AddIcon(Icons.MouseRight, 38);
        row.AddTerm("UI/stop_playing", 22, color: Color.White);
        return plate.Entity;
    }

    // Two bouts with a waist between them.
    static Outline Body(float scale)
    {
        // The right half only, from bottom to top. Scaling is about the sound hole, so 0.92 leaves
        // a rim of about 0.012 at the widest point, 0.145.
        var side = Outline.Of((0.06f, -0.205f), (0.135f, -0.17f), (0.145f, -0.08f), (0.085f, -0.01f), (0.115f, 0.06f), (0.06f, 0.125f))
            .Points.Select(point => point * scale);
        // The mirrored half is reversed to run from top to bottom. Without that the outline would
        // leap back to the bottom and cross itself.
        return new Outline([.. side, .. side.Reverse().Select(point => point with { X = -point.X })]).Rounded(0.06f);
    }
}
