/*
 * Builds the bathtub with its water, the shampoo bottle, and the clips of a pet that splashes in
 * the tub and leaps out. Add places the tub, hangs the water at its low mark and gives the Bath
 * component its tap, both water marks, the seat and the pet's behaviour. AddShampoo stands alone
 * and prepares a handheld item whose foam hangs at the spout. SeatHeight, RimHeight and HalfDepth
 * tie the model, the water marks and the jump together, so a change to one of them is felt in
 * several places.
 */
using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Devices;

/// <summary>The tub on its golden feet, and the shampoo.</summary>
public static class Bathtub
{
    /// <summary>
    /// Stretch makes the round tub oval: a HalfDepth of 0.52 becomes a half length of 0.936.
    /// </summary>
    const float SeatHeight = 0.3f, RimHeight = 0.56f, HalfDepth = 0.52f, Stretch = 1.8f;
    const float BottleHeight = 0.24f;

    // From the seat to where a pet lands, well clear of the rim.
    const float JumpLength = HalfDepth + 0.55f;

    /// <summary>
    /// The arms get the same wave with opposite signs, so one rises while the other falls, between
    /// 10 and 80 for a wave of -1 to 1. Whole numbers of waves bring each motion back to its start
    /// when the clip loops.
    /// </summary>
    public static readonly PetClip Splashing = PetClip.Loop("Splashing", 1.4f, m => m
        .Sway(Wave() * 9).Tilt(Wave(1, lag: 0.1f) * 12).Reach(45 + Wave(3) * 35, 45 - Wave(3) * 35).Hop(Bounce(2) * 0.03f)
        .Nod(-10).Beam(1).OpenMouth(0.8f).Wag(Wave(5) * 28));

    /// <summary>Peers over the rim, leaps it, and lands on the floor.</summary>
    public static readonly PetClip JumpOut = PetClip.Once("BathOut", 1.9f, m => m
        .Leap(0.5f, 0.9f, 0.6f).Look(Wave(2) * During(0, 0.4f) * 18)
        .Travel(Steady(0.52f, 0.9f) * JumpLength, Steady(0.62f, 0.9f) * (0.01f - SeatHeight) * (1 / PetInBathBehaviour.JumpHeightScale)));

    static readonly Model Tub = new("Bath", s =>
    {
        // The shells and the rim are turned as circles and stretched together; the feet and
        // colliders stay outside the group and keep their own measures.
        s.Group(oval =>
        {
            oval.Lathe(Palette.Coral, [(0, 0.12f), (0.44f, 0.12f), (HalfDepth, 0.3f), (HalfDepth, RimHeight),
                (0.49f, RimHeight), (0.46f, 0.25f), (0, 0.25f)], 0.08f);
            oval.Lathe(Palette.Ivory, [(0, 0.2f), (0.45f, 0.24f), (0.5f, RimHeight),
                (0.465f, RimHeight), (0.42f, SeatHeight), (0, SeatHeight)]);
            // Covers the edge where the outer and the inner shell meet at the rim.
            oval.Torus(0.5f, 0.05f, Color.White).At(0, RimHeight, 0);
        }).Scale(Stretch, 1, 1);
        s.Detail = 0.7f;
        s.Rod(new(0.62f, 0.05f, 0.34f), new(0.54f, 0.18f, 0.27f), 0.05f, Palette.Butter, 0.08f).MirrorX().MirrorZ();
        s.Box(0.3f, 0.32f, 0.15f, Palette.Mint, round: 0.05f).Turn(yaw: -17).At(-0.5f, RimHeight - 0.095f, 0.44f);
        // Five boxes and not one: a block up to the seat and a wall on each side, which leaves the
        // hollow above the seat free for the pet.
        s.Collider(1.8f, SeatHeight, 1).On(0, 0, 0);
        s.Collider(1.8f, RimHeight, 0.1f).On(0, 0, 0.47f).MirrorZ();
        s.Collider(0.1f, RimHeight, 1).On(0.87f, 0, 0).MirrorX();
    }, Lighting.Standing);

    /// <summary>
    /// Its surface lies at the model's origin, so moving the entity sets the water level, and duck
    /// and foam ride along.
    /// </summary>
    static readonly Model Water = new("Water", s =>
    {
        s.Cylinder(0.46f, 0.01f, Bowls.Water.Lighter(0.2f), round: 0).Scale(Stretch, 1, 1);
        s.Detail = 0.7f;
        s.Group(BathFittings.Duck).Turn(yaw: 40).At(-0.58f, -0.02f, -0.05f);
        s.Egg(0.11f, 0.06f, 0.1f, Color.White).At(0.64f, 0, -0.12f).Repeat(2, -0.1f, 0, -0.1f);
    });

    static readonly Model Bottle = new("Shampoo", s =>
    {
        s.Lathe(Color.Hex(0xff9fbd), [(0, 0), (0.06f, 0), (0.072f, 0.11f), (0.03f, 0.19f), (0, 0.19f)], round: 0.03f)
            .Scale(1, 1, 0.7f).Solid();
        s.Cylinder(0.028f, 0.035f, Palette.Ivory).On(0, 0.18f, 0);
        // The nozzle ends exactly at BottleHeight, where AddShampoo puts the spout.
        s.Cone(0.016f, 0.008f, 0.03f, Palette.Butter).On(0, BottleHeight - 0.03f, 0);
        s.Egg(0.032f, 0.032f, 0.008f, Color.White).At(-0.008f, 0.08f, 0.045f).MirrorZ();
        s.Egg(0.014f, 0.014f, 0.008f, Palette.Sky).At(0.024f, 0.115f, 0.042f).MirrorZ();
    });

    static readonly ParticleEffect Lather = Fx.Foam with
    {
        Burst = 0,
        Rate = 60,
        Area = new(0.01f),
        Spread = 12,
        Speed = (0.3f, 0.6f),
        Seconds = (0.5f, 0.7f),
        Size = (0.02f, 0.05f),
        Gravity = 1.5f,
        Attached = false,
    };

    static readonly HandPose Upended =
        HandPose.Present.Moved(right: 0.09f, up: 0.06f, ahead: -0.18f).Turned(pitch: -38, yaw: -12, roll: 100);

    static readonly HandsAnimationSettings Squeeze = new HandsClip("Shampoo", 1.7f)
        .Repeat(Hand.Right, 0.18f, 0.86f, times: 3, Upended, Upended.Moved(-0.04f, -0.02f).Turned(roll: 14).Curled(1))
        .Action();

    /// <summary>
    /// Tub and water are narrowed to 0.7 so that the long shape fills an icon better. The water is
    /// lifted to 0.6, just below the rim, which the scale of 1.1 raises to 0.616.
    /// </summary>
    public static readonly Sprite Icon = Portrait.Of("Bath", () =>
    [
        (Tub.Mesh, Matrix4x4.CreateScale(0.7f, 1.1f, 1)),
        (Water.Mesh, Matrix4x4.CreateScale(0.7f, 1.6f, 1) * Matrix4x4.CreateTranslation(0, 0.6f, 0)),
    ], yaw: 10, pitch: 20);

    public static Bath Add(Entity room)
    {
        var entity = Tub.AddTo(BathroomPlan.Bath.Place("Bath", room));
        // The low mark is at 0.34, 0.04 above the seat; the high one is at 0.48, 0.08 below the
        // rim. The water starts at the low one.
        var low = entity.AddChild("Low water", Vector3.Up * (SeatHeight + 0.04f));
        var water = Water.AddUnder(entity, low.LocalPosition);
        Stirrings.AddRipples(water, Vector3.Up * 0.005f, radius: 0.42f);
        // Plumbing.Add builds the tap and the shower as a side effect, so a room that gets this
        // bath must not add them again. The bubbles hang under the room, not the tub, and start
        // hidden.
        return entity.Add(new Bath
        {
            interactableName = "Items/bath",
            waterSwitch = Plumbing.Add(room),
            waterLevel = water,
            offPosition = low,
            onPosition = entity.AddChild("High water", Vector3.Up * (RimHeight - 0.08f)),
            placePoint = entity.AddChild("Seat", Vector3.Up * SeatHeight),
            bubbles = Fx.Foam.AddUnder(room).Hidden(),
            inBathAnim = Splashing,
            inBathBehaviour = entity.Add(new PetInBathBehaviour { sitAnim = Splashing, jumpAnim = JumpOut }),
        });
    }

    public static Shampoo AddShampoo(Entity room)
    {
        var shampoo = new Shampoo { itemName = "Items/shampoo", applyAnim = Squeeze, sizeInHands = 1 };
        // Must come before the lines below, which hang the spout on the entity the shampoo has by
        // then.
        Handheld.Place(shampoo, Bottle, Grip.Fist(new(0.02f, 0.035f, 0)), BathroomPlan.Shampoo, room);
        shampoo.vfx = shampoo.Entity.AddChild("Spout", Vector3.Up * BottleHeight);
        Lather.AddUnder(shampoo.vfx).Entity.LocalAngles = new(90, 0, 0);
        // The foam is a child of the spout, so this one switch keeps both off at the start.
        shampoo.vfx.ActiveSelf = false;
        return shampoo;
    }
}
