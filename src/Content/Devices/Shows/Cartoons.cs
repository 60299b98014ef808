/*
 * Draws three looping films as lists of still pictures, and one dark picture for a screen with
 * nothing on it. Film calls a film's own drawing function for 16 moments, and that function places
 * its shapes from the moment alone, so no state passes from frame to frame. Passing moves the
 * things that go by, and Face draws the hero's eyes and mouth. Television takes the lists, the
 * frame rate and the picture size from here.
 */
using static System.FormattableString;

namespace Wishnook.Content.Devices;

/// <summary>The films on the discs. Each is drawn for a moment from 0 to 1, after which it goes round without a seam.</summary>
static class Cartoons
{
    /// <summary>
    /// With 16 frames to a film, one round lasts 16 / 15, or about 1.07 seconds.
    /// </summary>
    public const float FrameRate = 15;

    const int FrameCount = 16;

    // The corners are those of the TV's glass.
    const string Glass = "M10 0H150Q160 0 160 10V90Q160 100 150 100H10Q0 100 0 90V10Q0 0 10 0Z";

    /// <summary>
    /// Must agree with the span of Glass, since the drawings below use these units, with y
    /// downward. Television divides by the width to scale its canvas.
    /// </summary>
    public static Vector2 Size => new(160, 100);

    public static Sprite Blank { get; } = Sketch.Picture("Blank screen", Size, s => s.Fill(Glass, Palette.Ink), density: 0.5f);

    public static IReadOnlyList<Sprite> Rocket { get; } = Film("Rocket", Color.Hex(0x4b3f8f), (s, t) =>
    {
        s.Disc(132, 22, 13, Palette.Coral);
        s.Line("M112 28 L152 16", Palette.Butter, 3);
        // The odd streaks are 9 long instead of 2 and cross twice in a round. That factor must
        // stay whole, or they would jump at the seam. Invariant keeps the decimal point in every
        // culture, as a comma would split a number in the path.
        for (var i = 0; i < 12; i++)
            s.Line(Invariant($"M{Passing(t * (1 + i % 2), i * 0.37f)} {6 + i * 8} h{2 + i % 2 * 7}"), Palette.Ivory, 2);
        var y = 56 + 10 * float.SinPi(2 * t);
        s.Fill(Invariant($"M52 {y - 7} l{-22 - 8 * float.SinPi(8 * t + 0.5f)} 7 L52 {y + 7}Z"), Palette.Butter, 2);
        s.Fill(Invariant($"M70 {y - 14} l-20 -10 l6 24 l-6 24 l20 -10Z"), Palette.Coral, 2);
        s.Oval(86, y, 34, 17, Palette.Ivory);
        s.Fill(Invariant($"M108 {y - 12} q12 5 17 12 q-5 7 -17 12Z"), Palette.Coral, 1);
        s.Disc(88, y, 12.5f, Palette.Sky);
        s.Disc(88, y + 1, 9, Palette.Butter);
        Face(s, 89, y, 3.5f);
    });

    public static IReadOnlyList<Sprite> Fish { get; } = Film("Fish", Color.Hex(0x56b9ee), (s, t) =>
    {
        s.Oval(80, 108, 110, 20, Palette.Cream);
        // Passing runs from 170 towards -10, so the weeds come and go 10 outside a picture that is
        // 160 wide.
        for (var i = 0; i < 4; i++)
            s.Line(Invariant($"M{Passing(t, i / 4f)} 96 q{9 * float.SinPi(4 * t)} -12 0 -20 t0 -{10 + i * 4}"), Palette.Leaf, 6);
        for (var i = 0; i < 5; i++)
            s.Ring(120 + i % 3 * 9, 62 - 70 * ((t + i / 5f) % 1), 2.5f + i % 2 * 2, Palette.Ivory, 1.5f);
        var (y, flap, orange) = (46 + 7 * float.SinPi(2 * t), 6 * float.SinPi(6 * t), Color.Hex(0xffa552));
        s.Fill(Invariant($"M58 {y} l{-20 + flap} -15 q6 15 0 30Z"), Palette.Coral, 3);
        s.Fill(Invariant($"M66 {y - 14} q10 -20 26 -4Z"), Palette.Coral, 2);
        s.Oval(80, y, 28, 21, orange);
        s.Line(Invariant($"M70 {y - 16} q-6 16 0 32"), Palette.Ivory, 6);
        Face(s, 92, y - 2, 6);
    });

    public static IReadOnlyList<Sprite> Bunny { get; } = Film("Bunny", Color.Hex(0xaee0fb), (s, t) =>
    {
        s.Disc(24, 20, 12, Palette.Butter);
        s.Oval(112, 92, 70, 32, Palette.Mint);
        s.Box(-10, 82, 180, 30, 1, Palette.Leaf);
        for (var i = 0; i < 5; i++)
            s.Disc(Passing(t, i / 5f), 88 + i % 2 * 6, 3, i % 2 == 0 ? Palette.Ivory : Palette.Coral);
        // The absolute value folds the wave into two hops a round. The carrot keeps the same
        // rhythm: at t = 0.25 both are at their highest, the bunny at 70 - 22 = 48 and the carrot
        // at 50 - 8 = 42.
        var (y, carrot) = (70 - 22 * MathF.Abs(float.SinPi(2 * t)), 50 + 8 * float.CosPi(4 * t));
        s.Line(Invariant($"M132 {carrot} l3 -12 m-3 12 l10 -8"), Palette.Leaf, 4);
        s.Fill(Invariant($"M126 {carrot - 1} l9 5 l-16 20Z"), Color.Hex(0xff9442), 2);
        s.Disc(44, y + 2, 6, Color.White);
        s.Oval(62, y + 3, 18, 13, Color.White);
        s.Line(Invariant($"M74 {y - 18} l{-8 + 5 * float.SinPi(4 * t)} -16 M84 {y - 18} l{5 * float.SinPi(4 * t)} -18"), Color.White, 8);
        s.Disc(80, y - 9, 14, Color.White);
        Face(s, 83, y - 9, 5);
    });

    /// <summary>
    /// The last moment is 15 / 16, because moment 1 would show moment 0 twice in a row. A drawing
    /// function must therefore come out the same at 0 and 1.
    /// </summary>
    static Sprite[] Film(string name, Color sky, Action<Sketch, float> draw) =>
    [
        .. Enumerable.Range(0, FrameCount).Select(frame => Sketch.Picture($"{name} {frame}", Size, s => s.Inside(Glass, () =>
        {
            s.Fill(Glass, sky);
            draw(s, (float)frame / FrameCount);
        }), density: 1.6f)),
    ];

    /// <summary>How far across is something that the hero passes, from right to left.</summary>
    static float Passing(float time, float head) => 170 - 180 * ((time + head) % 1);

    static void Face(Sketch s, float x, float y, float size)
    {
        s.Disc(x - size, y, size * 0.42f, Palette.Ink);
        s.Disc(x + size, y, size * 0.42f, Palette.Ink);
        s.Line(Invariant($"M{x - size / 2} {y + size * 0.8f} q{size / 2} {size * 0.6f} {size} 0"), Palette.Ink, size * 0.25f);
    }
}
