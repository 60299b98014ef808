/*
 * Supplies the Moonberry Rocket entry for PromotedGame.All. Game passes two drawing methods to the
 * constructor: Night for the 640 by 360 scenery and Berry for the hero on a square of 100. Both
 * paint from back to front, so the order of calls decides what covers what.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Advertising;

static class MoonberryRocket
{
    public static PromotedGame Game { get; } = new("moonberry_rocket", "Moonberry Rocket", Lilac, Night, Berry);

    static void Night(Sketch s)
    {
        s.Box(-4, -4, 648, 368, 1, Color.Hex(0x5b4a9e));
        // The fixed seed repeats the same stars at each drawing. A star uses four numbers in turn,
        // so an added call shifts those after it. Radii come out between 1.5 and 5.5.
        var random = new Random(5);
        for (var star = 0; star < 60; star++)
            s.Twinkle(random.Next(640), random.Next(280), 1.5f + random.Next(3) * random.Next(3), star % 3 == 0 ? Butter : Ivory);
        s.Disc(522, 84, 26, Mint);
        s.Line("M496 80C462 96 480 108 526 95C572 82 580 64 546 72", Butter, 4);
        s.Disc(104, 84, 13, Coral);
        s.Rolling(284, 190, 44, 70, Lilac.Deeper(0.2f));
        s.Rolling(306, 240, 40, 300, Lilac);
        s.Oval(110, 334, 30, 8, Lilac.Deeper(0.2f));
        s.Oval(300, 312, 22, 6, Lilac.Deeper(0.2f));
        s.Oval(520, 340, 36, 8, Lilac.Deeper(0.2f));
    }

    static void Berry(Sketch s) => s.Turned(28, () =>
    {
        s.Fill("M39 72Q37 86 50 98Q63 86 61 72Z", Color.Hex(0xff9440), 1);
        s.Fill("M44 72Q44 82 50 89Q56 82 56 72Z", Butter, 1);
        s.Fill("M32 54Q17 62 18 79Q30 76 38 68Z", Leaf, 2);
        s.Fill("M68 54Q83 62 82 79Q70 76 62 68Z", Leaf, 2);
        s.Fill("M50 5C66 14 78 36 75 56Q72 72 50 72Q28 72 25 56C22 36 34 14 50 5Z", Tones.Alert, 1);
        s.Fill("M33 69L42 66L50 61L58 66L67 69L58 74H42Z", Leaf.Deeper(0.12f), 2);
        // Placed clear of the window, whose disc of 16 around (50, 41) is painted next and would
        // hide them.
        foreach (var (x, y) in new[] { (50, 14), (42, 21), (58, 21), (31, 50), (69, 50), (37, 59), (63, 59) })
            s.Oval(x, y, 1.2f, 2, Butter);
        s.Disc(50, 41, 16, Ivory);
        s.Disc(50, 41, 13, Sky.Lighter(0.55f));
        s.Eyes(50, 40, 5.5f);
        s.Line("M47.5 45Q50 48 52.5 45", Ink, 1.2f);
    });
}
