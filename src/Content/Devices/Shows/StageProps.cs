namespace Wishnook.Content.Devices;

/// <summary>What performers use: the stage's microphone, and the mask that stands for play-acting.</summary>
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
        s.Add(Microphone).Turn(pitch: -30, roll: 35).At(0, 0.33f, 0);
    }, Lighting.Standing);

    public static readonly Sprite MicrophoneIcon = Portrait.Of("Microphone", () => Microphone.Mesh, roll: 35);

    public static readonly Sprite MaskIcon = Sketch.Icon("Masks", s =>
    {
        s.Turned(16, () =>
        {
            s.Fill("M46 16 Q68 22 88 16 Q92 66 67 72 Q42 66 46 16Z", Palette.Sky, 2);
            s.Line("M56 38 l7 -4 M79 38 l-7 -4 M60 58 q7 -9 15 0", Palette.Ink, 4);
        });
        s.Turned(-14, () =>
        {
            s.Fill("M12 30 Q34 36 54 30 Q58 80 33 86 Q8 80 12 30Z", Palette.Butter, 2);
            s.Line("M20 51 q4 -7 9 0 M38 51 q4 -7 9 0", Palette.Ink, 4);
            s.Fill("M23 63 h21 q-2 13 -10.5 13 t-10.5 -13Z", Palette.Ink);
        });
    });

    /// <summary>Beside the middle of the stage, where it hides nobody's face.</summary>
    public static void AddMicrophone(Entity room) => Stand.AddUnder(MusicRoomPlan.Stage.Place("Stage", room), new(0.36f, 0, 0.34f));
}
