/*
 * Puts the robot cleaner and its dock in the living room and wires up what it needs to be ridden.
 * Add places both at the same site, as separate entities, so the dock stays when the cleaner
 * drives off. It then creates the offer window, whose lock goes on the cleaner, and the
 * RoboCleaner with its seat, controller, route, brushes and trail. Brushes and trail start
 * switched off, for RoboCleaner to turn on.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The living room's robot cleaner, dressed as a mouse, and its dock.</summary>
public static class RobotCleaner
{
    const float Radius = 0.33f, Top = 0.09f;

    /// <summary>
    /// The brush on the right; AddBrush negates X for the left one.
    /// </summary>
    static readonly Vector3 BrushPlace = new(0.25f, 0.018f, 0.22f);

    static readonly Model Body = new("Robot cleaner", s =>
    {
        s.Detail = 0.75f;
        s.Cylinder(Radius, 0.075f, Mint, round: 0.03f).On(0, 0.01f, 0);
        s.Cylinder(0.24f, 0.02f, Ivory, round: 0.008f).On(0, Top - 0.018f, 0);
        s.Tube([new(0, 0.06f, -0.31f), new(0, 0.12f, -0.41f), new(0, 0.26f, -0.38f), new(0, 0.34f, -0.43f)], 0.012f, Coral);
        // Detail is raised for the face, which is seen from close by, and lowered again after it.
        // Shapes take the value in force when they are added, so their order matters.
        s.Detail = 1.2f;
        s.Egg(0.16f, 0.095f, 0.12f, Ivory).At(0, 0.105f, 0.33f);
        s.Egg(0.07f, 0.07f, 0.022f, Mint).Turn(yaw: 15).At(0.14f, 0.21f, 0.31f).MirrorX();
        s.Extrude(Outline.Circle(0.042f, 12), 0, Coral.Lighter(0.4f)).Turn(yaw: 15).At(0.146f, 0.21f, 0.333f).MirrorX();
        s.Egg(0.018f, 0.024f, 0.012f, Ink).At(0.065f, 0.135f, 0.43f).MirrorX();
        s.Detail = 0.7f;
        s.Ball(0.024f, Coral).At(0, 0.095f, 0.452f);
        s.Ball(0.03f, Butter).At(0, 0.35f, -0.435f);
    });

    static readonly Model Brush = new("Brush", s => s.Box(0.22f, 0.01f, 0.022f, Butter, round: 0).Around(3));

    /// <summary>
    /// Sits exactly where the body has its Butter ball at the tail's tip and is larger, 0.04
    /// against 0.03, so the ball seems to light up when this is shown. Both positions must change
    /// together.
    /// </summary>
    static readonly Model Beacon = new("Beacon", s =>
    {
        s.Detail = 0.5f;
        s.Ball(0.04f, Color.Hex(0xfff3a6)).At(0, 0.35f, -0.435f).Glow();
    });

    static readonly Model Dock = new("Dock", s =>
    {
        s.Detail = 0.5f;
        // The dock stands 0.6 behind the site's origin, which leaves room for the cleaner. The
        // arch's front face is at z = -0.56, and the flat panels are 0.003 before it so as not to
        // flicker.
        s.Extrude(Outline.Arch(0.62f, 0.52f), 0.08f, Lilac).At(0, 0, -0.6f);
        s.Extrude(Outline.Arch(0.42f, 0.38f), 0, Lilac.Deeper(0.55f)).At(0, 0, -0.557f);
        var bolt = Outline.Of((0.02f, 0.06f), (-0.04f, -0.01f), (-0.005f, -0.01f), (-0.02f, -0.06f), (0.04f, 0.015f), (0.005f, 0.015f));
        s.Extrude(bolt, 0, Butter).At(0, 0.45f, -0.557f).Glow();
    }, Lighting.Standing);

    public static readonly Sprite Icon = Portrait.Of("Robot cleaner", () => Body.Mesh, yaw: 28, pitch: 24);

    public static RoboCleaner Add(HouseScene house, RideWish ride)
    {
        var room = house.Rooms[LivingRoomPlan.Room];
        Dock.AddTo(LivingRoomPlan.RobotCleaner.Place("Dock", room));
        var root = Body.AddTo(LivingRoomPlan.RobotCleaner.Place("Robot cleaner", room));
        root.Layer = Layers.Vehicle;
        // A trigger on a child, because the root is on the Vehicle layer and an entity has one
        // layer. It can be aimed at without blocking anybody.
        new Entity("Reach", root) { Layer = Layers.Interactable }
            .Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.08f, 0.05f), Size = new(2 * Radius, 0.16f, 0.8f) });

        // Made before the RoboCleaner, whose padlock needs it.
        var offer = OfferWindow.AddTo(house, new RoboCleanerMenu(), "cleaner", Icon, Mint);
        // The seat's height is that of Top. The controller is narrower than the body, 0.2 against
        // 0.33, and its centre at half its height puts its foot on the floor. The route's points
        // are children of the room, since under the cleaner they would move along with it.
        return root.Add(new RoboCleaner
        {
            interactableName = "Items/cleaner",
            ApplyAnimation = RideHands.PressButton,
            padlock = OfferWindow.Lock(root, RoboCleaner.ActiveKey, offer),
            rideWish = ride,
            seat = new(0, 0.09f, 0.05f),
            controller = root.Add(new CharacterController { Radius = 0.2f, Height = 0.4f, Center = Vector3.Up * 0.2f }),
            speed = 0.85f,
            brushes = [AddBrush(root, 1), AddBrush(root, -1)],
            whileCleaning = AddTrail(root),
            cleaningPath = [.. LivingRoomPlan.CleanerRoute.Select(point => room.AddChild("Cleaner route", point))],
        });
    }

    /// <summary>
    /// With side as 1 or -1, both position and spin are mirrored, so that the two brushes turn
    /// against each other. The rotation is disabled to begin with.
    /// </summary>
    static Rotate AddBrush(Entity root, int side) =>
        Brush.AddUnder(root, BrushPlace with { X = BrushPlace.X * side })
            .Add(new Rotate { speed = new(0, -540 * side, 0), Enabled = false });

    static Entity AddTrail(Entity root)
    {
        var trail = Beacon.AddUnder(root);
        (Fx.Sparkles with { Rate = 9, Area = new(0.25f, 0.02f, 0.1f), Size = (0.06f, 0.13f) }).AddUnder(trail, new(0, 0.06f, -0.35f));
        // The sparkles are a child of the beacon, so this one switch governs light and sparkles
        // alike.
        trail.ActiveSelf = false;
        return trail;
    }
}
