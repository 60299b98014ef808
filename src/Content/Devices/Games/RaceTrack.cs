using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Clips.Pets.Signal;
using static Wishnook.Content.Rooms.GymPlan;

namespace Wishnook.Content.Devices;

/// <summary>What stands on the gym's painted track: the starting gantry with its lights and flag, the hurdles, and the two lines.</summary>
public static class RaceTrack
{
    const float InnerRadius = TrackRadius - LaneWidth / 2, OuterRadius = TrackRadius + LaneWidth / 2;

    /// <summary>From the middle of the home straight to the chequered line.</summary>
    const float StartLine = 0.5f;

    const float PostHeight = 2.15f, ArmLength = 1.9f;

    /// <summary>Waypoints along the back straight are this far apart, and so are the hurdles twice over.</summary>
    const float Stride = StraightLength / 4;

    const float JumpSeconds = 0.66f;

    /// <summary>A racer turns from a waypoint half a stride before it, and is at the top of its jump this far past it.</summary>
    const float HurdleOffset = (PetClips.RunSpeed * JumpSeconds - Stride) / 2;

    /// <summary>Along the back straight, which is run westward.</summary>
    static readonly float[] jumps = [Stride, -Stride];

    static readonly PetClip Hurdling = PetClip.Once("Hurdling", JumpSeconds, m => m
        .Leap(0.08f, 0.92f, 0.42f).Beam(1).Advance(PetClips.RunSpeed));

    static readonly Model Gantry = new("Gantry", s =>
    {
        s.Detail = 0.6f;
        s.Cone(0.2f, 0.14f, 0.14f, Palette.Coral).On(0, 0, 0);
        for (var band = 0; band < 6; band++)
            s.Cylinder(0.05f, PostHeight / 6, band % 2 == 0 ? Palette.Ivory : Palette.Coral, 0).On(0, band * PostHeight / 6, 0);
        s.Collider(0.24f, PostHeight, 0.24f).On(0, 0, 0);
        s.Ball(0.085f, Palette.Butter).At(0, PostHeight + 0.05f, 0);
        s.Rod(new(0, PostHeight - 0.06f, 0), new(0, PostHeight - 0.06f, ArmLength), 0.03f, Palette.Ivory);
        s.Group(banner => Chequers(banner, 10, 2, 0.15f)).Turn(-90).At(0, PostHeight - 0.39f, 0.33f);
        s.Box(0.22f, 0.56f, 0.22f, Palette.Ink.Lighter(0.18f), 0.06f).At(0, 1.2f, 0);
        foreach (var (y, color) in (ReadOnlySpan<(float, Color)>)[(1.36f, Palette.Coral), (1.2f, Palette.Butter), (1.04f, Palette.Leaf)])
            Lenses(s, y, color.Darker(0.3f), 0.112f);
    }, Lighting.Standing);

    static readonly Model GoLight = new("Go", s => Lenses(s, 1.04f, Color.Hex(0x9dff8a), 0.116f).Glow());

    static readonly Model Flag = new("Flag", s =>
    {
        s.Detail = 0.6f;
        s.Rod(default, new(0, 0.68f, 0), 0.016f, Palette.DarkWood);
        s.Ball(0.035f, Palette.Butter).At(0, 0.7f, 0);
        s.Group(cloth => Chequers(cloth, 4, 3, 0.11f)).Turn(-90).At(0, 0.33f, 0.015f);
    });

    // Soft and low: they stop nobody.
    static readonly Model Hurdle = new("Hurdle", s =>
    {
        s.Detail = 0.5f;
        s.Cone(0.065f, 0.02f, 0.3f, Palette.Butter, 0).On(0.31f, 0, 0).MirrorX();
        for (var band = 0; band < 5; band++)
            s.Cylinder(0.032f, 0.12f, band % 2 == 0 ? Palette.Coral : Palette.Ivory, 0).Turn(roll: 90).At(band * 0.12f - 0.24f, 0.2f, 0);
    }, Lighting.Standing);

    static readonly AnimationClip Flutter = new AnimationClip("Flutter", 2.6f)
        .Turn(Flag.Name, t => new Vector3(38 * (1 - float.CosPi(10 * t)) / 2, 30 * float.SinPi(10 * t), 0) * float.SinPi(t))
        .Show(GoLight.Name, 0, 0.98f);

    static readonly ParticleEffect Confetti = Fx.SparkleBurst with
    {
        Burst = 60,
        Area = new(0.1f, 0.1f, 0.7f),
        Seconds = (1.2f, 2),
        Gravity = 3,
        Colors = [Palette.Coral, Palette.Butter, Palette.Mint, Palette.Lilac],
    };

    public static readonly Sprite Icon = Portrait.Of("Race", () => Flag.Mesh, yaw: 80, pitch: 5, roll: 15);

    public static Site PolePosition => OnStartLine(InnerRadius);

    public static RaceWishSettings Add(Entity room, PetRaceWish rivalsWish)
    {
        var course = room.AddChild("Race course");
        var entity = Gantry.AddTo((RaceStart with { Position = RaceStart.Position + Vector3.Right * StartLine }).Place("Race start", room));
        Flag.AddUnder(entity, new(0, PostHeight + 0.08f, 0));
        GoLight.AddUnder(entity).ActiveSelf = false;
        var start = entity.Add(new RaceWishSettings
        {
            interactableName = "Items/race_start",
            mainLine = AddLane(course, InnerRadius),
            secondLine = AddLane(course, OuterRadius),
            secondPetPos = OnStartLine(OuterRadius).Place("Rival's place", course),
            wishTemplate = rivalsWish,
        });

        // The rival's lane takes the pet as well as the post does.
        new Entity("Reach", entity) { Layer = Layers.Interactable }
            .Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.03f, 0.6f), Size = new(1, 0.06f, 1.1f) });

        var motion = entity.Add<ClipPlayer>();
        var confetti = Confetti.AddUnder(entity, new(0, PostHeight - 0.4f, ArmLength * 0.6f), playOnEnable: false);
        start.onStarted += () => motion.Play(Flutter);
        start.onWon += () => motion.Play(Flutter);
        start.onWon += () => confetti.Play();
        return start;
    }

    static Site OnStartLine(float radius) => new(TrackCenter + new Vector3(StartLine, 0, radius), Site.East);

    static Waypoints AddLane(Entity course, float radius)
    {
        var lane = course.AddChild("Lane");
        var line = new Waypoints { points = [.. Lap(radius).Select(point => lane.AddChild("Waypoint", TrackCenter + point))] };
        foreach (var x in jumps)
        {
            var takeOff = TrackCenter + new Vector3(x, 0, -radius);
            line.points.MinBy(point => Vector3.Distance(point.Position, takeOff))!
                .Add(new JumpParameters { jumpAnim = Hurdling, duration = JumpSeconds });
            Hurdle.AddUnder(course, takeOff - Vector3.Right * HurdleOffset, yaw: 90);
        }

        return lane.Add(line);
    }

    // A lap ends half way to its first point, so the last lies close behind that: the racers finish on the line.
    static IEnumerable<Vector3> Lap(float radius) =>
    [
        new(StartLine, 0, radius), new(StartLine + 0.6f, 0, radius), .. Bend(radius, 0),
        new(Stride, 0, -radius), new(0, 0, -radius), new(-Stride, 0, -radius), .. Bend(radius, 180),
        new(-Stride, 0, radius), new(StartLine - 0.7f, 0, radius), new(StartLine - 0.2f, 0, radius),
    ];

    static IEnumerable<Vector3> Bend(float radius, float yaw) => Enumerable.Range(0, 9)
        .Select(step => Quaternion.Yaw(step * 22.5f) * Vector3.Forward * radius + Vector3.Right * StraightLength / 2)
        .Select(point => Quaternion.Yaw(yaw) * point);

    static Shape Lenses(Shapes s, float y, Color color, float offset) =>
        s.Group(lamp => Motifs.Flat(lamp, Outline.Circle(0.058f, 14), color).At(0, y, offset).Around(4));

    // Seen from both sides; its lower left corner is at the origin.
    static void Chequers(Shapes s, int columns, int rows, float square)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            Motifs.Flat(s, Outline.Rectangle(square, square), (column + row) % 2 == 0 ? Color.White : Palette.Ink.Lighter(0.1f))
                .At((column + 0.5f) * square, (row + 0.5f) * square, 0.004f).MirrorZ();
        }
    }
}
