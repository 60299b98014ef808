/*
 * Builds the tap with its wheel and the shower beside it, both run by one WaterSwitch, which Add
 * returns. Both streams hang under a single water entity at the spout, so switching that entity
 * switches them together. The wheel is a child of a tilted axle, so that opening the tap is a turn
 * around the wheel's own axis. Tap and shower are placed separately, but only the tap's entity
 * carries the switch.
 */
namespace Wishnook.Content.Devices;

/// <summary>The standing tap, which feeds both the tub and the sunflower shower beside it.</summary>
public static class Plumbing
{
    const float WheelHeight = 1.05f, RoseHeight = 1.5f;

    static readonly Color Chrome = Color.Hex(0xd5dfea);
    /// <summary>
    /// Used for the end of the pipe, its nozzle and the water's origin, so the stream stays at the
    /// opening if this moves.
    /// </summary>
    static readonly Vector3 Spout = new(0, 1.12f, 0.66f);

    static readonly Model Tap = new("Tap", s =>
    {
        s.Detail = 0.8f;
        s.Cone(0.15f, 0.08f, 0.1f, Palette.Butter).On(0, 0, 0);
        s.Rod(default, new(0, WheelHeight, 0), 0.05f, Chrome);
        s.Tube([new(0, WheelHeight, 0), new(0, 1.36f, 0.08f), new(0, 1.48f, 0.36f), new(0, 1.36f, 0.62f), Spout], 0.045f, Chrome);
        s.Cone(0.075f, 0.05f, 0.08f, Palette.Butter).At(Spout);
        s.Ball(0.1f, Palette.Butter).At(0, WheelHeight, 0);
        s.Collider(0.3f, 0.1f, 0.3f).On(0, 0, 0);
        s.RoundCollider(0.05f, 1.4f);
    }, Lighting.Standing);

    static readonly Model Wheel = new("Wheel", s =>
    {
        s.Detail = 0.7f;
        s.Torus(0.15f, 0.028f, Tones.Alert);
        s.Rod(default, new(0.15f, 0, 0), 0.018f, Tones.Alert).Around(5);
        s.Rod(new(0, -0.08f, 0), new(0, 0.01f, 0), 0.04f, Palette.Ivory);
    });

    /// <summary>
    /// A model of its own because both the shower and its icon need it.
    /// </summary>
    static readonly Model Rose = new("Rose", s =>
    {
        s.Extrude(Outline.Scalloped(0.3f, 8), 0.04f, Palette.Butter).Turn(pitch: 90);
        s.Egg(0.17f, 0.07f, 0.17f, Palette.DarkWood);
    });

    /// <summary>
    /// Everything is in one group, so that ClearOfTheEye applies to the whole shower.
    /// </summary>
    static readonly Model Shower = new("Shower", s => s.Group(shower =>
    {
        shower.Detail = 0.8f;
        shower.Cylinder(0.46f, 0.016f, Palette.Mint).On(0, 0, 0);
        shower.Torus(0.46f, 0.025f, Palette.Ivory).At(0, 0.012f, 0);
        shower.Tube([new(0, 0, -0.5f), new(0, 1.1f, -0.5f), new(0, 1.65f, -0.4f), new(0, 1.75f, -0.15f), new(0, RoseHeight, 0)],
            0.03f, Palette.Leaf);
        shower.Egg(0.17f, 0.075f, 0.015f, Palette.Leaf).Turn(roll: 30).At(0.15f, 0.75f, -0.5f).MirrorX();
        shower.Add(Rose).At(0, RoseHeight, 0).Solid();
    }).ClearOfTheEye(), Lighting.Standing);

    /// <summary>
    /// Two rings of five drops, the second 0.2 lower, drawn under the rose in the icon.
    /// </summary>
    static readonly Model Drops = new("Drops", s =>
        s.Rod(new(0.17f, -0.3f, 0), new(0.16f, -0.2f, 0), 0.04f, Bowls.Water, 0.008f).Around(5).Repeat(2, 0, -0.2f, 0));

    static readonly ParticleEffect Gush = Fx.Water with { Rate = 160, Area = new(0.03f), Size = (0.03f, 0.05f), Seconds = (0.34f, 0.38f) };

    static readonly ParticleEffect Rain =
        Fx.Water with { Rate = 220, Area = new(0.17f, 0.01f, 0.17f), Spread = 10, Seconds = (0.5f, 0.58f) };

    public static readonly Sprite ShowerIcon =
        Portrait.Of("Shower", () => [(Rose.Mesh, Matrix4x4.Identity), (Drops.Mesh, Matrix4x4.Identity)], pitch: -25, roll: 15);

    public static WaterSwitch Add(Entity room)
    {
        var entity = Tap.AddTo(BathroomPlan.Tap.Place("Tap", room));
        var shower = Shower.AddTo(BathroomPlan.Shower.Place("Shower", room));
        var water = entity.AddChild("Water", Spout);
        // Effects stream upwards by default, so the half turn sends the water down; both streams
        // inherit it.
        water.LocalAngles = new(180, 0, 0);
        Gush.AddUnder(water);
        // Belongs to the tap's water for switching, but is set by world position under the rose of
        // the shower, which stands elsewhere. Moving the shower's site moves the rain with it, as
        // the place is taken from the shower's entity.
        Rain.AddUnder(water).Entity.Position = shower.ToWorld(Vector3.Up * (RoseHeight - 0.06f));
        // The tap starts closed.
        water.ActiveSelf = false;

        // On the side that faces the room.
        var axle = entity.AddChild("Axle", new(0.15f, WheelHeight, 0.07f), yaw: 65);
        // Multiplied on the right, so the tilt happens in the axle's own, already yawed frame: the
        // wheel, modelled lying flat, stands upright and faces 65 degrees to the side.
        axle.LocalRotation *= Quaternion.Euler(90, 0, 0);
        var handle = Wheel.AddUnder(axle);

        // No wider than the wheel's rim, at its corners.
        handle.Add(new BoxCollider { Center = new(0, -0.02f, 0), Size = new(0.26f, 0.08f, 0.26f) });
        // The handle's own rotation starts at zero below the axle, so 170 around Y is a turn
        // around the hub.
        return entity.Add(new WaterSwitch
        {
            interactableName = "Items/tap",
            water = water,
            handle = handle,
            handleAngleOpened = new(0, 170, 0),
        });
    }
}
