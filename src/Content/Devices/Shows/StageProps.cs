/*
 * Models the microphone and the spotlight, draws two icons, and sets up the stage. The
 * microphone's model serves both the stand and its icon, so a change to it shows in both. AddStage
 * leaves the stand in view and returns the spotlight switched off, for the caller to turn on when
 * a show begins.
 */
namespace Wishnook.Content.Devices;

/// <summary>What performers use: the stage's microphone and spotlight, and the mask that stands for play-acting.</summary>
public static class StageProps
{
    static readonly Model Microphone = new("Microphone", s =>
    {
        s.Detail = 2;
        s.Cone(0.018f, 0.03f, 0.15f, Palette.Coral).At(0, -0.02f, 0);
        s.Ball(0.055f, Color.Hex(0x54427a)).At(0, 0.09f, 0);
        s.Torus(0.053f, 0.009f, Palette.Butter).At(0, 0.085f, 0);
    });

    static readonly Model Stand = new("Microphone stand", s =>
    {
        s.Cone(0.11f, 0.03f, 0.045f, Palette.Ivory).On(0, 0, 0);
        s.Cylinder(0.011f, 0.32f, Palette.Ivory, 0).On(0, 0, 0);
        // The microphone's origin lies inside its handle, so at 0.33 the handle overlaps the top
        // of the pole, which is 0.32 high, even when tilted.
        s.Add(Microphone).Turn(pitch: -30, roll: 35).At(0, 0.33f, 0);
    }, Lighting.Standing);

    static readonly Model Spotlight = new("Spotlight", s =>
    {
        var light = Color.Hex(0xfff3b8);
        s.Detail = 0.8f;
        // The beam's foot and the pool of light below share the radius 0.62 and must change
        // together. The beam starts at 0.012, just above the pool at 0.008, to keep the two from
        // flickering.
        s.Cone(0.62f, 0.12f, 2.8f, light.WithAlpha(0.14f), round: 0).On(0, 0.012f, 0).Glow();
        s.Extrude(Outline.Circle(0.62f, 30), 0, light.WithAlpha(0.45f)).Turn(pitch: -90).At(0, 0.008f, 0).Glow();
    }, Lighting.None);

    public static readonly Sprite MicrophoneIcon = Portrait.Of("Microphone", () => Microphone.Mesh, roll: 35);

    public static readonly Sprite MaskIcon = Sketch.Icon("Masks", s =>
    {
        s.Turned(16, () =>
        {
            s.Fill("M46 16 Q68 22 88 16 Q92 66 67 72 Q42 66 46 16Z", Palette.Sky, 2);
            s.Line("M56 38 l7 -4 M79 38 l-7 -4 M60 58 q7 -9 15 0", Palette.Ink, 4);
        });
        // Drawn second, so the laughing mask covers part of the sad one.
        s.Turned(-14, () =>
        {
            s.Fill("M12 30 Q34 36 54 30 Q58 80 33 86 Q8 80 12 30Z", Palette.Butter, 2);
            s.Line("M20 51 q4 -7 9 0 M38 51 q4 -7 9 0", Palette.Ink, 4);
            s.Fill("M23 63 h21 q-2 13 -10.5 13 t-10.5 -13Z", Palette.Ink);
        });
    });

    /// <returns>The spotlight and the notes, which are off.</returns>
    public static Entity AddStage(Entity room)
    {
        var stage = MusicRoomPlan.Stage.Place("Stage", room);

        // To one side, where it hides nobody's face.
        Stand.AddUnder(stage, new(0.36f, 0, 0.34f));
        // The notes hang under the spotlight, so its ActiveSelf switches both.
        var lights = Spotlight.AddUnder(stage);
        (Disco.Notes with { Area = new(0.6f, 0.1f, 0.1f), Rate = 7 }).AddUnder(lights, new(0, 0.5f, -0.2f));
        lights.ActiveSelf = false;
        return lights;
    }
}
