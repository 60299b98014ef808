/*
 * Declares button icons as drawing callbacks on a square of 100 units. Sketch.Icon runs a callback
 * twice for each painting: first widened and in a single ink colour, which makes the outline, then
 * in shaded colours. A callback must therefore draw the same shapes both times. Later shapes cover
 * earlier ones, so the order of the calls is part of the picture.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Sprites;

// What the HUD's buttons lead to, and the settings.
public static partial class Icons
{
    public static Sprite Gear { get; } = Sketch.Icon("Gear", s =>
    {
        // Each bar runs through the middle and gives two teeth, so the turns 0, 45, 90 and 135
        // give eight. From 180 on they would only repeat.
        for (var angle = 0; angle < 180; angle += 45)
            s.Turned(angle, () => s.Box(41, 8, 18, 84, 5, Steel));
        s.Disc(50, 50, 32, Ivory);
        s.Disc(50, 50, 13, Ink.Lighter(0.1f));
    });

    public static Sprite House { get; } = Sketch.Icon("House", s =>
    {
        // The chimney comes first, so that the wall and the roof line cover its foot.
        s.Box(66, 15, 13, 26, 3, DarkWood);
        s.Fill("M23 48L50 22L77 48V86H23Z", Cream, 4);
        s.Line("M13 50L50 15L87 50", Coral, 13);
        s.Fill("M39 89V68A11 11 0 0 1 61 68V89Z", Mint.Deeper(0.15f), 1);
    });

    public static Sprite Tree { get; } = Sketch.Icon("Tree", s =>
    {
        s.Box(42, 58, 16, 35, 5, DarkWood);
        s.Disc(29, 51, 20, Leaf.Deeper(0.12f));
        s.Disc(71, 51, 20, Leaf.Deeper(0.12f));
        s.Disc(50, 38, 29, Leaf);
        s.Disc(62, 44, 5, Rose);
        s.Disc(27, 56, 5, Rose);
        s.Shine("M32 32Q35 22 45 19");
    });

    public static Sprite Hat { get; } = Sketch.Icon("Hat", s => s.Turned(-10, () =>
    {
        s.Oval(50, 74, 42, 13, Lilac.Deeper(0.3f));
        s.Fill("M27 20Q50 12 73 20L69 70Q50 78 31 70Z", Lilac.Deeper(0.12f), 3);
        s.Fill("M28 56Q50 64 72 56L71 70Q50 79 29 70Z", Gold, 1);
        s.Shine("M34 27L35 44");
    }));

    public static Sprite Bag { get; } = Sketch.Icon("Bag", s =>
    {
        // The handle's ends reach y 38, below the bag's top edge, and vanish behind the bag
        // because it is drawn after them.
        s.Line("M35 38V27A15 15 0 0 1 65 27V38", Cream, 7);
        s.Fill("M24 37H76L81 85H19Z", Coral, 6);
        s.Fill("M50 77C44 72 35 66 35 58C35 48 47 46 50 55C53 46 65 48 65 58C65 66 56 72 50 77Z", Ivory);
    });

    public static Sprite Calendar { get; } = Sketch.Icon("Calendar", s =>
    {
        s.Box(12, 18, 76, 72, 13, Ivory);
        // The header repeats the top corners of the box, with the same radius of 13, so it lies
        // flush with them. Change both together.
        s.Fill("M12 42V31A13 13 0 0 1 25 18H75A13 13 0 0 1 88 31V42Z", Coral);
        s.Line("M32 12V26M68 12V26", Steel, 9);
        s.Line("M35 65L46 76L66 54", Leaf.Deeper(0.1f), 10);
    });

    public static Sprite Album { get; } = Sketch.Icon("Album", s =>
    {
        s.Box(16, 9, 68, 82, 10, Sky.Deeper(0.15f));
        s.Box(24, 76, 57, 10, 4, Ivory);
        s.Oval(52, 53, 13, 10, Ivory);
        foreach (var (x, y) in new[] { (34, 40), (45, 29), (59, 29), (70, 40) })
            s.Oval(x, y, 5.5f, 7, Ivory);
    });

    public static Sprite Gamepad { get; } = Sketch.Icon("Gamepad", s =>
    {
        s.Fill("M30 26H70C90 26 98 78 84 80C74 82 70 66 62 66H38C30 66 26 82 16 80C2 78 10 26 30 26Z", Ivory);
        s.Line("M31 38V54M23 46H39", Ink, 6);
        s.Disc(64, 51, 5.5f, Rose);
        s.Disc(74, 41, 5.5f, Sky);
    });

    public static Sprite Music { get; } = Sketch.Icon("Music", s =>
    {
        s.Line("M38 74V26M80 64V16", Ivory, 9);
        s.Fill("M38 24L80 14V28L38 38Z", Ivory, 4.5f);
        s.Oval(27, 76, 15, 12, Ivory);
        s.Oval(69, 66, 15, 12, Ivory);
    });

    public static Sprite Sound { get; } = Sketch.Icon("Sound", s =>
    {
        s.Fill("M13 39H27L47 20V80L27 61H13Z", Ivory, 4);
        s.Line("M64 38Q72 50 64 62M77 25Q96 50 77 75", Ivory, 7);
    });

    public static Sprite Globe { get; } = Sketch.Icon("Globe", s =>
    {
        s.Disc(50, 50, 40, Sky.Deeper(0.12f));
        s.Line("M50 12C22 30 22 70 50 88C78 70 78 30 50 12M15 37H85M15 63H85", Ivory, 5);
        // The ring comes last and covers the ends of the lines, which stop just short of the
        // disc's rim.
        s.Ring(50, 50, 39, Ivory, 5);
    });
}
