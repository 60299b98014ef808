/*
 * Builds the gym's treadmill: a fixed model, a belt whose texture scrolls, and lights that show
 * while it runs. Add gives the same Material to the belt's renderer and to the Treadmill, which is
 * how the component reaches the belt's texture. Whatever belongs to the control panel is placed
 * with Console and ConsoleTilt, so the panel, the screen and the heart stay together when either
 * is changed. AddLights gathers the parts that are off at first under one entity.
 */
using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The gym's treadmill. Its deck is one low step, and open at the sides for the pet to walk off.</summary>
public static class RunningMachine
{
    const float Deck = 0.13f, BeltWidth = 0.62f, BeltLength = 1.5f;
    const int Chevrons = 4;

    static readonly Color Rubber = Color.Hex(0x5d5479);
    /// <summary>
    /// The panel's middle, in the treadmill's space. The tutorial's mark is put here too.
    /// </summary>
    static readonly Vector3 Console = new(0, 0.98f, 0.86f);

    static readonly Model Model = new("Treadmill", s =>
    {
        s.Detail = 1;
        s.Box(0.8f, Deck - 0.005f, 1.7f, Ivory, round: 0.05f).On(0, 0, 0);
        s.Collider(0.9f, Deck, 1.7f).On(0, 0, 0);
        s.Box(0.13f, Deck + 0.02f, 1.74f, Sky, round: 0.055f).On(0.385f, 0, 0).MirrorX();
        s.Box(0.92f, 0.26f, 0.34f, Sky, round: 0.11f).On(0, 0, 0.88f);
        s.Cylinder(0.055f, 0.93f, Butter).Turn(roll: 90).At(0, 0.075f, -0.74f);
        s.Rod(new(0.36f, 0.2f, 0.92f), new(0.33f, 0.9f, 0.87f), 0.04f, Ivory).MirrorX();
        s.Tube([new(0.34f, 0.6f, 0.89f), new(0.42f, 0.66f, 0.76f), new(0.42f, 0.82f, 0.64f)], 0.036f, Butter).MirrorX();
        s.Collider(0.9f, 1.15f, 0.3f).On(0, 0, 0.9f);
        OnConsole(s, panel =>
        {
            panel.Box(0.78f, 0.4f, 0.1f, Mint, round: 0.048f);
            panel.Extrude(Outline.Rectangle(0.44f, 0.27f).Rounded(0.05f), 0.02f, Rubber.Darker(0.25f)).At(0.1f, 0, 0.048f);
            panel.Cylinder(0.075f, 0.05f, Coral).Turn(pitch: 90).At(-0.25f, 0, 0.06f);
            panel.Extrude(Outline.Of((-0.025f, 0.035f), (-0.025f, -0.035f), (0.04f, 0)), 0, Ivory).Turn(roll: 180).At(-0.25f, 0, 0.087f);
            panel.Group(back => Motifs.Paw(back, Ivory)).Scale(0.36f, 0.36f, 1).Turn(yaw: 180).At(0, 0, -0.053f);
        });
    }, Lighting.Standing);

    /// <summary>
    /// Separate from the main model so that it can be switched. It lies at 0.061 in the panel's
    /// depth, just before the dark frame, whose face is at 0.058.
    /// </summary>
    static readonly Model Screen = new("Screen", s => OnConsole(s, panel =>
        panel.Extrude(Outline.Rectangle(0.4f, 0.23f).Rounded(0.04f), 0, Color.Hex(0xc8f7d8)).At(0.1f, 0, 0.061f).Glow()));

    static readonly Model Heart = new("Heart", s => s.Extrude(Outline.Heart(0.17f), 0, Tones.Score).Glow());

    /// <summary>
    /// Starts and ends at 0.8, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Beat = new AnimationClip("Beat", 0.4f, loop: true).Scale("", (0, 0.8f), (0.25f, 1.1f), (1, 0.8f));

    /// <summary>
    /// One chevron, which the belt repeats. The ground is drawn as one thick line across the whole
    /// picture, so the tiles join without a seam.
    /// </summary>
    static readonly Sprite Tread = Sketch.Picture("Tread", new(100, 60), s =>
    {
        s.Line("M0 30H100", Rubber, 70);
        s.Line("M22 42L50 20L78 42", Lilac, 9);
    });

    /// <summary>
    /// A flat rectangle at deck height, written by hand because its texture coordinates matter. The
    /// corners run front left, front right, back left, back right, and Uvs and Indices rely on that
    /// order. V goes from 0 at the front to Chevrons at the back, which tiles the picture four
    /// times. Both triangles wind the same way and so face up.
    /// </summary>
    static readonly Mesh Belt = new()
    {
        Positions =
            [.. from z in (float[])[0.5f, -0.5f] from x in (float[])[-0.5f, 0.5f] select new Vector3(x * BeltWidth, Deck, z * BeltLength)],
        Normals = [.. Enumerable.Repeat(Vector3.Up, 4)],
        Colors = [.. Enumerable.Repeat(Rgba.Of(Color.White), 4)],
        Uvs = [new(0, 0), new(1, 0), new(0, Chevrons), new(1, Chevrons)],
        Indices = [0, 1, 2, 1, 3, 2],
    };

    /// <summary>
    /// For the portrait, which takes meshes without materials and so can't show the chevrons of
    /// Belt.
    /// </summary>
    static readonly Model PlainBelt = new("Belt", s => s.Box(BeltWidth, 0.02f, BeltLength, Rubber).At(0, Deck, 0));

    public static readonly Sprite Icon =
        Portrait.Of("Treadmill", () => [(Model.Mesh, Matrix4x4.Identity), (PlainBelt.Mesh, Matrix4x4.Identity)], yaw: 130, pitch: 22);

    /// <summary>Behind the belt.</summary>
    public static Vector3 WaitingPlace => GymPlan.Treadmill.ToWorld(0, 0, -1.25f);

    public static Treadmill Add(Entity room)
    {
        var root = Model.AddTo(GymPlan.Treadmill.Place("Treadmill", room));

        // Only a texture with an offset repeats.
        var belt = new Material { Texture = Tread.Texture, TextureOffset = Vector2.UnitX };
        // This must be the very object that goes to mat below; with a copy, the belt on show would
        // stand still.
        root.Add(new MeshRenderer { Mesh = Belt, Material = belt, CastsShadow = false });
        // The texture's speed is the belt's speed of 1.5 times the chevrons per unit of length:
        // 1.5 * 4 / 1.5 = 4 repeats. The first 1.5 is a speed and merely happens to equal
        // BeltLength, so a longer belt keeps its pace. It is negative because V grows towards the
        // back.
        return root.Add(new Treadmill
        {
            interactableName = "Items/treadmill",
            ApplyAnimation = RideHands.PressButton,
            mat = belt,
            speed = -1.5f * Chevrons / BeltLength,
            standPoint = root.AddChild("Stand", new(0, Deck, -0.1f)),
            whileOn = AddLights(root),
        });
    }

    /// <summary>For the tutorial to point at.</summary>
    public static Component AddButtonMark(Treadmill treadmill) =>
        treadmill.Entity.AddChild("Button", Console).Add(new TutorialElement { elementID = "TreadmillButton" });

    /// <summary>
    /// The half turn makes a panel drawn facing +Z look back at the runner, and the pitch leans it
    /// upwards.
    /// </summary>
    static Quaternion ConsoleTilt => Quaternion.Euler(-28, 180, 0);

    static void OnConsole(Shapes s, Action<Shapes> panel) => s.Group(panel).Turn(ConsoleTilt).At(Console);

    static Entity AddLights(Entity root)
    {
        var lights = Screen.AddUnder(root);
        // The heart isn't drawn through OnConsole, because its clip scales it about its own
        // origin. Its offset is turned by hand instead, and 0.065 puts it just in front of the
        // screen.
        var heart = Heart.AddUnder(lights, Console + ConsoleTilt * new Vector3(0.1f, 0, 0.065f));
        heart.LocalRotation = ConsoleTilt;
        heart.Add(new ClipPlayer { AutoPlay = Beat });
        var dust = Fx.Smoke with { Rate = 9, Size = (0.06f, 0.11f), Seconds = (0.4f, 0.7f), Speed = (0.8f, 1.3f) };
        dust.AddUnder(lights, new(0, Deck + 0.04f, -0.3f)).Entity.LocalAngles = new(-72, 0, 0);
        // Heart and dust hang below the screen, so Treadmill can switch all three as whileOn.
        lights.ActiveSelf = false;
        return lights;
    }
}
