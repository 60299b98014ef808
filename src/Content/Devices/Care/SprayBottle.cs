/*
 * Makes the spray bottle, its icon, the squeezing clip and the jet of water. Add places the bottle
 * in the room through Handheld.Place and then fixes the jet to the entity at Nozzle, the point
 * that also places the drawn nozzle. The jet does not start by itself.
 */
namespace Wishnook.Content.Devices;

public static class SprayBottle
{
    static readonly Vector3 Nozzle = new(0, 0.275f, 0.1f);

    static readonly Model Model = new("Spray", s =>
    {
        s.Lathe(Palette.Sky, [(0, 0), (0.065f, 0), (0.068f, 0.1f), (0.026f, 0.16f), (0.024f, 0.23f), (0, 0.23f)], round: 0.025f)
            .Fade(Palette.Sky.Lighter(0.6f));
        s.Cylinder(0.03f, 0.025f, Palette.Ivory).On(0, 0.225f, 0);
        s.Box(0.055f, 0.055f, 0.13f, Palette.Coral, round: 0.024f).At(0, 0.275f, 0.015f);
        s.Cylinder(0.02f, 0.03f, Palette.Butter).Turn(pitch: 90).At(Nozzle with { Z = 0.088f });
        s.Tube([new(0, 0.255f, 0.05f), new(0, 0.225f, 0.055f), new(0, 0.195f, 0.075f)], 0.011f, Palette.Ivory, 0.007f);
        s.Extrude(Droplet, 0.006f, Palette.Ivory).At(0, 0.055f, 0.066f).Around(4);
        s.Collider(0.13f, 0.3f, 0.13f).On(0, 0, 0);
    });

    /// <summary>
    /// A squirt lasts 0.14 s, shorter than the 0.33 s between two squeezes, so one ends before the
    /// next begins.
    /// </summary>
    static readonly ParticleEffect Squirt = Fx.Water with
    {
        Burst = 20,
        Rate = 400,
        Duration = 0.14f,
        Spread = 11,
        Speed = (3, 5.5f),
        Size = (0.012f, 0.03f),
        Gravity = 2.5f,
        Drag = 1.5f,
        Streak = 0.012f,
    };

    static readonly HandPose Aiming = HandPose.Present.Moved(0.03f, -0.02f, -0.04f).Turned(pitch: -5, yaw: 8);

    /// <summary>
    /// Three squeezes share the stretch from 0.18 to 0.84, 0.22 each, so they begin at 0.18, 0.40
    /// and 0.62. Each key falls 0.06 later, and a change to the range or the count has to move the
    /// keys too.
    /// </summary>
    static readonly HandsAnimationSettings Spray = new HandsClip("Spray", 1.5f)
        .Repeat(Hand.Right, 0.18f, 0.84f, times: 3, Aiming.Curled(0.7f), Aiming.Moved(ahead: -0.025f).Turned(pitch: -7).Curled(1))
        .Key(0.24f, "Spray1")
        .Key(0.46f, "Spray2")
        .Key(0.68f, "Spray3")
        .Action();

    public static readonly Sprite Icon = Portrait.Of("Spray", () => Model.Mesh, yaw: 70);

    static Outline Droplet =>
        Outline.Of((0, 0.036f), (-0.022f, -0.004f), (-0.014f, -0.026f), (0.014f, -0.026f), (0.022f, -0.004f)).Rounded(0.008f);

    public static WaterSpray Add(Entity room)
    {
        var spray = new WaterSpray { itemName = "Items/spray", applyAnim = Spray, sizeInHands = 0.85f };
        Handheld.Place(spray, Model, Grip.Fist(new(0, 0.18f, 0), new(0, -14, 0)), LivingRoomPlan.Spray, room);
        spray.sprayFX = Squirt.AddUnder(spray.Entity, Nozzle, playOnEnable: false);
        // Tips the effect's upward axis forward, out of the nozzle.
        spray.sprayFX.Entity.LocalAngles = new(90, 0, 0);
        return spray;
    }
}
