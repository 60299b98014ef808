/*
 * Sets up the gym's ball machine and the balls that lie about for it. AddTo places a ball at each
 * site of GymPlan, then the carriage, and on it the barrel, which is a separate entity so that it
 * can be tilted and can recoil on its own. The muzzle's position is worked out from the barrel's
 * tilt and serves both the place for the ball and the smoke. The machine's onShot event sets off
 * recoil and smoke together.
 */
using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The gym's ball cannon, and its balls.</summary>
public static class Tennis
{
    /// <summary>
    /// Also the elementID of the balls' TutorialElement, so a change here must reach whatever looks
    /// that id up.
    /// </summary>
    public const string BallName = "Tennis ball";

    const float BallRadius = 0.075f;
    const float AxleHeight = 0.55f, Elevation = 27, BarrelLength = 0.46f;

    static readonly Color Felt = Color.Hex(0xd7ec4f);
    static readonly PhysicsMaterial Springy = new() { Bounce = 0.5f };

    static readonly Model Ball = new(BallName, s =>
    {
        s.Detail = 1.3f;
        s.Ball(BallRadius, Felt).At(0, BallRadius, 0).Solid();
        // The ring's centre is about 0.53 radii from the ball's, along the ring's own axis. As
        // 0.53² + 0.83² is about 0.97, the seam hugs the surface. Changing one of these numbers
        // alone sinks it or lifts it off.
        s.Torus(BallRadius * 0.83f, 0.005f, Ivory).Turn(roll: 70).At(BallRadius * 0.5f, BallRadius * 0.82f, 0).MirrorX();
    });

    static readonly Model Carriage = new("Tennis machine", s =>
    {
        s.Box(0.5f, 0.2f, 0.66f, Ivory, round: 0.07f).On(0, 0.12f, -0.05f);
        s.Extrude(Outline.Arch(0.3f, 0.42f), 0.06f, Butter).Turn(yaw: 90).At(0.25f, 0.26f, 0).MirrorX();
        s.Group(wheel =>
        {
            wheel.Cylinder(0.2f, 0.09f, Coral).Turn(roll: 90);
            wheel.Extrude(Outline.Star(0.12f), 0.02f, Ivory).Turn(yaw: 90).At(0.045f, 0, 0);
        }).At(0.33f, 0.2f, 0.04f).MirrorX();
        s.Ball(0.07f, Coral).On(0, 0, -0.3f);
        s.Group(badge => Motifs.Paw(badge, Coral)).Scale(0.17f, 0.17f, 1).At(0, 0.22f, 0.283f);
        s.Collider(0.75f, 0.8f, 0.62f).On(0, 0, -0.07f);
    }, Lighting.Standing);

    // Upright, about its axle.
    static readonly Model Barrel = new("Barrel", s =>
    {
        s.Ball(0.23f, Sky);
        s.Cone(0.2f, 0.12f, BarrelLength - 0.06f, Sky).On(0, 0.06f, 0);
        s.Torus(0.115f, 0.04f, Butter).At(0, BarrelLength, 0);
        s.Torus(0.17f, 0.02f, Ivory).At(0, 0.24f, 0);
        s.Cylinder(0.1f, 0.01f, Ink).On(0, BarrelLength, 0);
        s.Ball(0.055f, Butter).At(0, -0.25f, 0);
    });

    /// <summary>
    /// Key times are shares of the half second. The barrel squashes along its length, overshoots,
    /// and ends at full size, so that shots can follow one another without the scale drifting.
    /// </summary>
    static readonly AnimationClip Recoil = new AnimationClip("Recoil", 0.5f)
        .Scale("", (0, Vector3.One), (0.15f, new(1.2f, 0.72f, 1.2f)), (0.45f, new(0.94f, 1.12f, 0.94f)), (1, Vector3.One));

    public static readonly Sprite Icon = Portrait.Of(BallName, () => Ball.Mesh);

    public static TennisMachine AddTo(Entity room)
    {
        foreach (var site in GymPlan.TennisBalls)
            AddBall(room, site);

        var entity = Carriage.AddTo(GymPlan.TennisMachine.Place("Tennis machine", room));
        var barrel = Barrel.AddUnder(entity, Vector3.Up * AxleHeight);
        // The barrel is modelled pointing up, so a pitch of 90 - 27 = 63 leaves it 27 degrees
        // above the horizontal, facing +Z.
        barrel.LocalAngles = new(90 - Elevation, 0, 0);
        // In the machine's space, just past the barrel's end: 0.49 along the tilted barrel from
        // the axle, which comes to a height of about 0.77 and a z of about 0.44. It reads the
        // barrel's rotation, so the tilt must be set first.
        var muzzle = barrel.LocalPosition + barrel.LocalRotation * Vector3.Up * (BarrelLength + 0.03f);
        // The ball's origin is at its underside, so its place is one radius below the muzzle to
        // bring its centre into line. It hangs on the machine and not on the barrel, whose scale
        // changes during the recoil.
        var machine = entity.Add(new TennisMachine
        {
            interactableName = "Items/tennis_machine",
            shootForce = 6,
            ballPlace = entity.AddChild("Ball place", muzzle + Vector3.Down * BallRadius),
        });
        var (recoil, smoke) = (barrel.Add<ClipPlayer>(), (Fx.SmokeBurst with { Size = (0.1f, 0.2f) }).AddUnder(entity, muzzle, false));
        machine.onShot += () => recoil.Play(Recoil);
        machine.onShot += smoke.Play;
        return machine;
    }

    static void AddBall(Entity room, Site site)
    {
        var ball = new TennisBall { itemName = "Items/tennis_ball", applyAnim = EverydayHands.Offer, sizeInHands = 0.7f };
        Handheld.Place(ball, Ball, Grip.Palm(), site, room, Springy);
        // Place comes before this, since it is what gives the newly made ball its entity.
        ball.Entity.Add(new TutorialElement { elementID = BallName });

        // It rolls to rest about where the pet catches up with it.
        ball.Require<RigidBody>().Drag = 1;
    }
}
