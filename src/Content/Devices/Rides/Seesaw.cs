/*
 * Assembles the teeterboard from a fixed stand and a plank that tilts on it. Add places the stand,
 * hangs the plank on it at pivot height, and gives the Teeterboard that pivot, two seats and the
 * list of tilts for a push. The seats are children of the plank and tilt with it, while the ways
 * up to them belong to the stand and keep still.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The playroom's teeterboard: a plank along its own Z, with a duck to hold on to at either end.</summary>
public static class Seesaw
{
    /// <summary>
    /// SeatHeight is measured from the pivot, not from the ground, so a seat on the level board is
    /// at 0.47. SeatReach is from the pivot to the middle of a seat.
    /// </summary>
    const float PivotHeight = 0.4f, SeatHeight = 0.07f, SeatReach = 1.1f;

    static readonly Model Stand = new("Teeterboard stand", s =>
    {
        s.Detail = 0.7f;
        s.Group(side =>
        {
            side.Extrude(Outline.Of((-0.42f, 0), (0.42f, 0), (0, 0.66f)).Rounded(0.1f), 0.07f, Sky).At(0, -0.005f, 0);
            side.Extrude(Outline.Star(0.1f), 0.025f, Butter).At(0, 0.17f, 0.04f);
        }).Turn(yaw: 90).At(0.22f, 0, 0).MirrorX();
        s.Cylinder(0.05f, 0.56f, Ivory).Turn(roll: 90).At(0, PivotHeight, 0);
        s.Cylinder(0.13f, 0.06f, Lilac).On(0, 0, SeatReach + 0.1f).MirrorZ();
        // One block under the whole board, up to the height of the level seats, so nobody gets
        // below the plank.
        s.Collider(0.5f, PivotHeight + SeatHeight, 2 * SeatReach + 0.5f).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Plank = new("Plank", s =>
    {
        s.Detail = 0.7f;
        s.Box(0.32f, 0.07f, 2 * SeatReach + 0.2f, Ivory, round: 0.03f);
        // End is drawn for the +Z side, and the half turn makes the other from the same recipe.
        foreach (var (yaw, color) in (ReadOnlySpan<(float, Color)>)[(0, Coral), (180, Leaf)])
            s.Group(end => End(end, color)).Turn(yaw);
    });

    /// <summary>
    /// The plank is tilted about its own middle and then raised to the pivot. In the other order it
    /// would swing about the ground.
    /// </summary>
    public static readonly Sprite Icon = Portrait.Of("Teeterboard", () =>
    [
        (Stand.Mesh, Matrix4x4.Identity),
        (Plank.Mesh, Matrix4x4.CreateRotationX(0.25f) * Matrix4x4.CreateTranslation(0, PivotHeight, 0)),
    ], yaw: 50, pitch: 22);

    static readonly HandsAnimationSettings Push = new HandsClip("Push down", 0.7f)
        .Both(0, HandPose.Rest)
        .Both(0.35f, HandPose.Reach.Moved(0.06f, 0.06f))
        .Both(0.65f, HandPose.Reach.Moved(0.06f, -0.12f, 0.03f).Turned(pitch: 22))
        .Both(1, HandPose.Rest)
        .Action();

    public static Teeterboard Add(Entity room, AnimationsContainer sitting)
    {
        var site = PlayroomPlan.Teeterboard;
        // The quarter turn lays the plank across the direction the site faces. With makes a
        // changed copy, so the plan's own site is left as it is.
        var root = Stand.AddTo((site with { Yaw = site.Yaw + 90 }).Place("Teeterboard", room));
        var pivot = Plank.AddUnder(root, Vector3.Up * PivotHeight);
        // The tilts change sides and die away, from 13 through -11, 7 and -3 to 0, so that the
        // board comes to rest level. The list must end at 0 for that.
        return root.Add(new Teeterboard
        {
            interactableName = "Items/teeterboard",
            ApplyAnimation = Push,
            _sitIdleAnimation = sitting,
            _teeterboardPivot = pivot,
            _places = [AddSeat(root, pivot, 1), AddSeat(root, pivot, -1)],
            sitBehaviour = World.Template(() => new Entity("Sitting").Add(new PetOnTeeterboardBehaviour())),
            _pushAnimationPositions = [new(13, 0.6f), new(-13), new(13), new(-13), new(13), new(-11), new(7), new(-3, 0.7f), new(0, 0.5f)],
        });
    }

    // The way up leads to where the seat rests, so that the jump is the same however the board is tilted.
    static TeeterboardPlace AddSeat(Entity root, Entity pivot, int end)
    {
        // The seat at the +Z end is turned by 180, so that both pets face the middle and each
        // other.
        var seat = pivot.AddChild("Seat", new(0, SeatHeight, end * SeatReach), yaw: end > 0 ? 180 : 0);
        // The position in the stand's space, (0, 0.47, ±1.1). Adding the two positions is enough
        // because the plank isn't tilted yet; if it were, its rotation would have to be applied to
        // the seat's.
        var rest = seat.LocalPosition + pivot.LocalPosition;
        // The other end of the link is on the ground, 0.9 to the side and level with the seat
        // along the board.
        return new(seat.Add(new PointOfInterest { level = 1, links = [WayDown.Add(root, rest, new(-0.9f, 0, rest.Z))] }));
    }

    static void End(Shapes s, Color color)
    {
        s.Cylinder(0.26f, 0.08f, color, round: 0.035f).At(0, SeatHeight - 0.04f, SeatReach);
        // Repeat adds a second band 0.2 further out.
        s.Box(0.33f, 0.076f, 0.1f, color, round: 0.03f).At(0, 0, 0.14f).Repeat(2, 0, 0, 0.2f);
        // The duck is drawn looking along +Z, and the half turn points its beak at the middle of
        // the board and its handlebar at the seat.
        s.Group(Duck).Turn(yaw: 180).At(0, 0.03f, 0.68f);
    }

    static void Duck(Shapes s)
    {
        s.Egg(0.135f, 0.105f, 0.17f, Butter).At(0, 0.08f, 0.02f);
        s.Ball(0.1f, Butter).At(0, 0.24f, 0.08f);
        s.Rod(new(-0.19f, 0.17f, -0.08f), new(0.19f, 0.17f, -0.08f), 0.022f, Sky);
        s.Detail = 0.5f;
        s.Egg(0.055f, 0.022f, 0.06f, Color.Hex(0xff9a4d)).At(0, 0.215f, 0.185f);
        s.Ball(0.018f, Ink).At(0.066f, 0.27f, 0.14f).MirrorX();
    }
}
