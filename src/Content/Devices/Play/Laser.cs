/*
 * Builds the playroom's laser pointer as an item to hold, along with the dot it casts. AddTo sets
 * up a LaserPointer with a template for the dot, then gives it to Handheld.Place together with the
 * Pointer model, a grip and a site from PlayroomPlan. Icon draws on the same two models, so a
 * change of shape shows in the portrait as well as in the room.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The playroom's laser pointer, which lies along +Z and shines that way.</summary>
public static class Laser
{
    const float Radius = 0.028f;

    static readonly Color Red = Color.Hex(0xff2e4d);

    static readonly Model Pointer = new("Laser pointer", s =>
    {
        s.Detail = 1.5f;
        // Modelled upright along Y, then pitched by 90 so that +Y becomes +Z: the red tip at
        // height 0.14 ends up at z = 0.14. The lift by Radius keeps the laid-down axis off the
        // floor.
        s.Group(pen =>
        {
            pen.Rod(new(0, -0.09f, 0), new(0, 0.09f, 0), Radius * 0.85f, Lilac);
            pen.Cone(Radius * 0.9f, Radius * 1.3f, 0.06f, Butter).At(0, 0.11f, 0);
            pen.Torus(Radius * 0.85f, 0.006f, Ivory).At(0, -0.07f, 0);
            pen.Egg(0.024f, 0.014f, 0.024f, Red).At(0, 0.14f, 0);
        }).Turn(pitch: 90).At(0, Radius, 0);
        s.Egg(0.012f, 0.008f, 0.016f, Red).At(0, Radius * 1.8f, 0.05f);
        s.Collider(0.09f, 2 * Radius, 0.26f).On(0, 0, 0.015f);
    });

    static readonly Model Dot = new("Dot", s =>
    {
        // The three discs are flat, so each sits 0.003 in front of the last; in one plane they
        // would flicker through each other.
        s.Extrude(Outline.Circle(0.13f), 0, Red.WithAlpha(0.35f)).Glow();
        s.Extrude(Outline.Circle(0.075f), 0, Red).At(0, 0, 0.003f).Glow();
        s.Extrude(Outline.Circle(0.03f), 0, Red.Lighter(0.75f)).At(0, 0, 0.006f).Glow();
    }, Lighting.None);

    static readonly ParticleEffect Glints = Fx.Sparkles with
    {
        Rate = 22,
        Area = new(0.03f),
        Spread = 180,
        Seconds = (0.25f, 0.45f),
        Size = (0.08f, 0.15f),
        Colors = [Red, Red.Lighter(0.5f)],
    };

    /// <summary>
    /// The left matrix applies first: the pointer turns from +Z to -X, then tilts by 0.7 radians,
    /// so that it aims down and to the left, where the half-size dot is placed.
    /// </summary>
    public static readonly Sprite Icon = Portrait.Of("Laser pointer", () =>
    [
        (Pointer.Mesh, Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.7f)),
        (Dot.Mesh, Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(-0.185f, -0.12f, 0)),
    ], yaw: 0, pitch: 10);

    public static LaserPointer AddTo(Entity room, LaserPointerWish chase)
    {
        var pointer = new LaserPointer
        {
            itemName = "Items/laser_pointer",
            laserFX = World.Template(() => Dot.AddTo(new("Laser dot")).Add(new ParticleSystem { Effect = Glints })),
            offset = 0.014f,
            raycastMask = Layers.Obstacles,
            wishTemplate = chase,
            sizeInHands = 0.85f,
        };

        // Toed in, so that the dot is near the crosshair at the distance of a pet on the floor.
        var grip = Grip.Fist(new(0, 0.005f, -0.075f), angles: new(-4.5f, -4.5f, 0));
        return Handheld.Place(pointer, Pointer, grip, PlayroomPlan.LaserPointer, room);
    }
}
