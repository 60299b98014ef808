/*
 * Builds the aquarium: a cabinet that carries frame, sand and lid, a tank with a broken and a
 * repaired interior, the fish, and the effects and menus that go with them. AddTo is the way in;
 * it places cabinet and tank as separate entities, hangs both interiors under the tank and hands
 * them to an AquariumController, which FishWindow then receives. Cabinet is measured from the
 * floor, but the interiors and the fish from the bottom of the tank, which lies Bottom higher. The
 * index of a fish in Fish.All decides its depth, pace and starting point.
 */
namespace Wishnook.Content.Devices;

/// <summary>The aquarium on its cabinet: dry and cracked at first, then lit, planted and ready for fish.</summary>
public static class Aquarium
{
    /// <summary>
    /// The tank reaches from 0.62 to 1.34 above the floor, and the lid of 0.09 closes it at 1.43.
    /// </summary>
    const float Width = 1.44f, Height = 0.72f, Depth = 0.5f, Bottom = 0.62f;
    const float Sand = 0.08f;

    static readonly Model Cabinet = new("Aquarium cabinet", s =>
    {
        s.Detail = 0.5f;
        s.Box(Width + 0.14f, Bottom, Depth + 0.12f, Palette.Sky, 0.05f).On(0, 0, 0);
        s.Extrude(Outline.Rectangle(0.66f, 0.42f).Rounded(0.06f, 2), 0.03f, Palette.Ivory, 0)
            .At(0.36f, 0.31f, Depth / 2 + 0.065f).MirrorX();
        s.Ball(0.03f, Palette.Butter).At(0.1f, 0.36f, Depth / 2 + 0.09f).MirrorX();
        s.Box(Width + 0.1f, 0.09f, Depth + 0.08f, Palette.Sky, 0.035f).On(0, Bottom + Height, 0);
        // One corner post, mirrored both ways to make four.
        s.Box(0.03f, Height, 0.03f, Palette.Ivory, 0).On(Width / 2, Bottom, Depth / 2).MirrorX().MirrorZ();
        // Slightly smaller than the tank, so that its sides don't coincide with the glass.
        s.Box(Width - 0.02f, Sand, Depth - 0.02f, Color.Hex(0xf7dfa5), 0).On(0, Bottom, 0);
        // One solid box from the floor to the top of the lid, 1.43 high.
        s.Collider(Width + 0.14f, Bottom + Height + 0.09f, Depth + 0.12f).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Broken = new("Broken", s =>
    {
        s.Detail = 0.5f;
        s.Extrude(Outline.Rectangle(Width, Height), 0, Color.Hex(0xb9b4c4)).At(0, Height / 2, -Depth / 2);
        Vector3[] wilted = [new(-0.4f, Sand, 0), new(-0.41f, 0.24f, 0), new(-0.52f, 0.27f, 0.03f), new(-0.58f, 0.16f, 0.05f)];
        s.Tube(wilted, 0.025f, Color.Hex(0xa5a05e), 0.012f);
        s.Group(Castle).Turn(roll: -68).At(0.15f, Sand + 0.06f, 0);
        // Crack and plasters have no thickness, so each gets a depth of its own, or they would
        // flicker through one another. The front of the glass is at 0.251, the crack at 0.254 and
        // the plasters at 0.256 and 0.258.
        s.Extrude(Outline.Star(0.3f, 7, waist: 0.07f), 0, Color.White).Turn(roll: 12).At(-0.12f, 0.42f, Depth / 2 + 0.004f);
        var plaster = Outline.Rectangle(0.27f, 0.075f).Rounded(0.03f, 2);
        s.Extrude(plaster, 0, Palette.Coral.Lighter(0.2f)).Turn(roll: 35).At(-0.12f, 0.42f, Depth / 2 + 0.006f);
        s.Extrude(plaster, 0, Palette.Coral.Lighter(0.45f)).Turn(roll: -40).At(-0.12f, 0.42f, Depth / 2 + 0.008f);
        Glass(s, Color.Hex(0xe6e6f0, 0.22f));
    });

    static readonly Model Repaired = new("Repaired", s =>
    {
        s.Detail = 0.5f;
        s.Extrude(Outline.Rectangle(Width, Height), 0, Color.Hex(0x2f93d6)).Fade(Color.Hex(0x9be8f5)).At(0, Height / 2, -Depth / 2).Glow();
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.6f, 0.5f), (-0.49f, 0.36f), (-0.2f, 0.27f), (0.62f, 0.44f)])
        {
            // The bends are shares of the height, so that each plant keeps its sway: the one of
            // 0.5 bends at 0.175 and 0.35.
            Vector3[] stem = [default, new(0.04f, height * 0.35f, 0), new(-0.03f, height * 0.7f, 0), new(0.02f, height, 0)];
            // Only the plant of 0.27 is below 0.3 and becomes coral; the taller ones are green.
            s.Tube(stem, 0.032f, height < 0.3f ? Palette.Coral : Palette.Leaf, 0.012f).At(x, Sand, -0.17f);
        }

        s.Group(Castle).At(0.34f, Sand, -0.12f);
        s.Extrude(Outline.Star(0.06f), 0.02f, Palette.Coral, 0).Turn(pitch: -50).At(-0.3f, Sand + 0.03f, 0.15f);
        // A side wall, turned to run along the depth and set 0.004 inwards so that it stays clear
        // of the side of the glass.
        s.Extrude(Outline.Rectangle(Depth, Height), 0, Color.Hex(0x4aa8de)).Fade(Color.Hex(0xa9ecf5)).Turn(yaw: -90)
            .At(Width / 2 - 0.004f, Height / 2, 0).MirrorX().Glow();
        // Added last on purpose of order: Picture leaves out the last mesh of this model, so a
        // shape added after the glass can change what the picture shows.
        Glass(s, Color.Hex(0x8fdcff, 0.16f));
    });

    /// <summary>
    /// One full sine as t goes from 0 to 1: 0 at the start, 12 degrees at 0.25, -12 at 0.75 and 0
    /// again at the end, so the loop has no jolt.
    /// </summary>
    static readonly AnimationClip Wriggle = new AnimationClip("Wriggle", 0.7f, loop: true)
        .Turn("", t => new(0, 12 * float.SinPi(2 * t), 0));

    /// <summary>
    /// Without gravity the speed holds, so a bubble rises between 0.42 (0.22 for 1.9 seconds) and
    /// 0.52 (0.26 for 2). From the sand at 0.08 it ends at 0.6 at most, below the tank's top of
    /// 0.72.
    /// </summary>
    static readonly ParticleEffect Bubbles = Fx.Foam with
    {
        Burst = 0,
        Rate = 3,
        Area = new(0.03f),
        Spread = 6,
        Speed = (0.22f, 0.26f),
        Seconds = (1.9f, 2),
        Size = (0.025f, 0.05f),
        Gravity = 0,
    };

    static readonly Sprite Spanner = Sketch.Icon("Spanner", s => s.Turned(45, () =>
    {
        s.Line("M50 45 V88", Palette.Sky, 17);
        s.Line("M37 12 Q24 40 50 42 Q76 40 63 12", Palette.Sky, 15);
    }));

    /// <summary>
    /// The interior is raised by Bottom because its model starts at the bottom of the tank. The
    /// fish is enlarged 2.4 times for the picture; its translation belongs to the last matrix, so
    /// the scale doesn't shift it.
    /// </summary>
    static readonly Sprite Picture = Portrait.Of("Aquarium", () =>
    [
        (Cabinet.Mesh, Matrix4x4.Identity),
        .. Repaired.Meshes.SkipLast(1).Select(mesh => (mesh, Matrix4x4.CreateTranslation(0, Bottom, 0))),
        (Fish.All[0].Model.Mesh, Matrix4x4.CreateScale(2.4f) * Matrix4x4.CreateRotationY(-1.3f) with { Translation = new(0, 1, 0.1f) }),
    ], yaw: 12, pitch: 6);

    public static void AddTo(HouseScene house)
    {
        // The cabinet stands apart, or looking at it would find the aquarium even when that has nothing left to offer.
        var (site, room) = (LivingRoomPlan.Aquarium, house.Rooms[LivingRoomPlan.Room]);
        Cabinet.AddTo(site.Place("Aquarium cabinet", room));
        // Keeps the site's direction and only moves its origin up to the bottom of the tank.
        var tank = (site with { Position = site.ToWorld(0, Bottom, 0) }).Place("Aquarium", room);
        // The trigger gets a child of its own, so that only this child is on the interactable
        // layer. Its box spans -0.03 to 1.47 above the floor and stands out 0.05 beyond the
        // cabinet on each side, so a look meets it before the solid cabinet.
        var reach = tank.AddChild("Reach", new(0, 0.1f, 0));
        reach.Layer = Layers.Interactable;
        var repaired = Repaired.AddUnder(tank);
        // Hangs under the repaired interior, and so comes and goes with it.
        Bubbles.AddUnder(repaired, new(0.1f, Sand, -0.15f));
        // One burst serves all the fish, and waits to be played.
        var sparkles = Fx.SparkleBurst.AddUnder(tank, playOnEnable: false);

        FishWindow.AddTo(house, tank.Add(new AquariumController
        {
            interactableName = "Items/aquarium",
            lockedAquarium = Broken.AddUnder(tank),
            activeAquarium = repaired,
            fishes = [.. Fish.All.Select((fish, lane) => AddFish(tank, fish, lane, sparkles))],
            interactCollider = reach.Add(new BoxCollider { IsTrigger = true, Size = new(Width + 0.24f, 1.5f, Depth + 0.22f) }),
            iconRewardAquariumRepair = Spanner,
            iconRewardAquariumFish = Fish.All[0].Icon,
            aquariumMenu = OfferWindow.AddTo(house, new GetAquariumMenu(), "aquarium", Picture, Palette.Sky),
            marker = tank.Add(new DeviceMarker { shift = new(0, Height + 0.12f, 0) }),
        }));
    }

    // Each has a loop at a depth of its own, and starts from another corner.
    static FishController AddFish(Entity tank, Fish fish, int lane, ParticleSystem sparkles)
    {
        // Four fish swim at 0.56, 0.45, 0.34 and 0.23. A fifth would get 0.12, and its loop would
        // dip by 0.04 to 0.08, right down to the sand.
        var y = 0.56f - lane * 0.11f;
        Vector3[] loop = [new(-0.52f, y, 0.04f), new(0, y - 0.04f, 0.15f), new(0.52f, y, 0.08f), new(0, y + 0.04f, 0)];
        // Shifts the same round by the lane: lane 1 takes corners 1, 2, 3, 0. The remainder wraps
        // the index, so more lanes than corners are fine.
        Entity[] points = [.. loop.Select((_, i) => tank.AddChild("Way point", loop[(i + lane) % loop.Length]))];
        // Fish are modelled along +Z; the yaw of 90 turns them to +X, along the tank's length.
        var entity = tank.AddChild(fish.Id, points[0].LocalPosition, yaw: 90);
        // The wriggle turns the model below, while the controller has the parent entity to move,
        // so the two don't overwrite each other.
        fish.Model.AddUnder(entity).Add(new ClipPlayer { AutoPlay = Wriggle }).Require<MeshRenderer>().CastsShadow = false;
        // Each lane takes 0.37 longer for a move than the one before (2.1, 2.47, 2.84, 3.21),
        // which keeps the fish out of step.
        return entity.Add(new FishController
        {
            fishName = fish.Id,
            appearParticle = sparkles,
            movePoints = points,
            moveDuration = 2.1f + lane * 0.37f,
            rotateDuration = 0.6f,
        });
    }

    /// <summary>
    /// Stands on its own origin, so Repaired can set it on the sand and Broken can tip it over. The
    /// door is flat and sits at 0.087, just outside the tower's radius of 0.085.
    /// </summary>
    static void Castle(Shapes s)
    {
        s.Cylinder(0.085f, 0.2f, Palette.Ivory, 0).On(0, 0, 0);
        s.Cone(0.115f, 0, 0.14f, Palette.Lilac, 0).On(0, 0.2f, 0);
        s.Extrude(Outline.Arch(0.06f, 0.1f), 0, Palette.Ink.Lighter(0.2f)).At(0, 0, 0.087f);
    }

    /// <summary>
    /// Thinner than the tank and moved forward, so its faces lie at -0.245 and 0.251 and avoid the
    /// back wall at -0.25.
    /// </summary>
    static void Glass(Shapes s, Color color) => s.Box(Width, Height, Depth - 0.004f, color, 0).On(0, 0, 0.003f);
}
