/*
 * Builds the boom box with what shows while it plays, and lends its note particles to the guitar
 * and the stage. Add places the box, then hangs the notes, the pulsing speaker cones, the level
 * bars and the turning floor lights under one child, and hands that child to the BoomBox
 * component, so that a single switch governs the whole show. The cones and bars take their pace
 * from BeatSeconds.
 */
namespace Wishnook.Content.Devices;

/// <summary>The boom box, and the lights that it brings to the dance floor.</summary>
public static class Disco
{
    /// <summary>Of the boom box's tune.</summary>
    public const float BeatSeconds = 0.48f;

    /// <summary>
    /// Stays above Notes, which reads it while the class is initialised: static fields are set in
    /// the order in which they are written. The same goes for Note.
    /// </summary>
    static readonly Color[] lights = [Palette.Butter, Color.Hex(0xff8fb1), Color.Hex(0x7fe3d0), Color.Hex(0x8fc7ff)];
    /// <summary>
    /// The speaker at positive X, on the front face, as 0.125 is half the box's depth. MirrorX
    /// makes the other one, and Add flips X for its cone.
    /// </summary>
    static readonly Vector3 Speaker = new(0.25f, 0.19f, 0.125f);

    static readonly Sprite Note = Sketch.Picture("Note", new(100), s =>
    {
        s.Oval(36, 76, 20, 16, Color.White);
        s.Line("M51 74 V14 Q56 32 76 34", Color.White, 11);
    }, density: 1);

    public static readonly ParticleEffect Notes = Fx.Hearts with { Picture = Note.Texture, Size = (0.14f, 0.2f), Colors = lights };

    static readonly Model Box = new("Boom box", s =>
    {
        s.Box(0.84f, 0.42f, 0.25f, Palette.Sky, 0.07f).On(0, 0, 0);
        Vector3[] handle = [new(-0.3f, 0.4f, 0), new(-0.26f, 0.53f, 0), new(0, 0.55f, 0), new(0.26f, 0.53f, 0), new(0.3f, 0.4f, 0)];
        s.Tube(handle, 0.022f, Palette.Ivory);
        s.Torus(0.125f, 0.02f, Palette.Butter).Turn(pitch: 90).At(Speaker).MirrorX();
        s.Egg(0.12f, 0.12f, 0.012f, Palette.Ink).At(Speaker).MirrorX();
        s.Egg(0.045f, 0.045f, 0.03f, Palette.Coral).At(Speaker).MirrorX();
        s.Box(0.18f, 0.13f, 0.03f, Palette.Ivory, 0.012f).At(0, 0.15f, 0.122f);
        s.Extrude(Outline.Circle(0.022f, 12), 0, Palette.Ink).At(0.04f, 0.155f, 0.138f).MirrorX();
        s.Box(0.2f, 0.1f, 0.02f, Palette.Ink, 0.008f).At(0, 0.31f, 0.12f);
        foreach (var (index, color) in ((Color[])[Palette.Coral, Palette.Butter, Palette.Leaf]).Index())
            s.Box(0.075f, 0.05f, 0.07f, color, 0.015f).At(0.1f - index * 0.1f, 0.425f, 0.04f);
        // Taller than the 0.42 of the box, to take in the handle.
        s.Collider(0.84f, 0.55f, 0.25f).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Cone = new("Cone", s => s.Egg(0.055f, 0.055f, 0.04f, lights[1]).Glow(), Lighting.None);

    /// <summary>
    /// Stands on its origin, so that Flicker's scaling moves the top and leaves the foot in place.
    /// </summary>
    static readonly Model Bar = new("Bar", s => s.Box(0.028f, 0.075f, 0.004f, lights[2], 0).On(0, 0, 0).Glow(), Lighting.None);

    static readonly Model Spots = new("Spots", s =>
    {
        for (var i = 0; i < 12; i++)
        {
            s.Extrude(i % 3 == 0 ? Outline.Star(0.26f) : Outline.Circle(0.17f), 0, lights[i % 4].Lighter(0.3f).WithAlpha(0.75f))
                .Turn(pitch: -90).At(Quaternion.Yaw(i * 30) * new Vector3(0, 0.016f, 0.85f + i % 2 * 0.65f)).Glow();
        }
    }, Lighting.None);

    static readonly AnimationClip Thump = new AnimationClip("Thump", BeatSeconds, loop: true).Scale("", (0, 1.9f), (0.7f, 1f), (1, 1.9f));

    public static readonly Sprite Icon = Portrait.Of("Boom box", () => Box.Mesh, yaw: 18);

    public static BoomBox Add(Entity room)
    {
        var entity = Box.AddTo(MusicRoomPlan.BoomBox.Place("Boom box", room));
        var notes = entity.AddChild("Playing");
        // Switched off before anything is added, because the particles and clips below start by
        // themselves once active.
        notes.ActiveSelf = false;
        Notes.AddUnder(notes, new(0, 0.5f, 0.1f));
        foreach (var side in (float[])[-1, 1])
            Cone.AddUnder(notes, Speaker with { X = side * Speaker.X }).Add(new ClipPlayer { AutoPlay = Thump });
        for (var i = 0; i < 4; i++)
            Bar.AddUnder(notes, new(i * 0.042f - 0.063f, 0.272f, 0.132f)).Add(new ClipPlayer { AutoPlay = Flicker(i) });
        // The lights hang under the box, so the dance floor's position has to be brought into the
        // box's space.
        Spots.AddUnder(notes, entity.ToLocal(MusicRoomPlan.DanceFloor.Position)).Add(new Rotate { speed = new(0, 45, 0) });
        return entity.Add(new BoomBox { interactableName = "Items/boom_box", tune = Sounds.SoundBank.BoomBoxTheme, notes = notes });
    }

    /// <summary>
    /// The multiplier of t is 2, 4, 6 and 2 for the four bars. Even numbers give whole waves, so
    /// the loop has no jump, and the height stays between 0.2 and 1.
    /// </summary>
    static AnimationClip Flicker(int bar) => new AnimationClip("Flicker", BeatSeconds * 2, loop: true)
        .Scale("", t => new(1, 0.6f + 0.4f * float.SinPi(t * (2 + bar % 3 * 2) + bar * 0.7f), 1));
}
