/*
 * Supplies the Pancake Peak entry for PromotedGame.All, with Morning as its scenery and Stack as
 * its hero. Morning goes from sky to mountains to meadow, and Stack from the plate up to the
 * topping, because later shapes cover earlier ones.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Advertising;

static class PancakePeak
{
    /// <summary>
    /// Kept above Game: static members are initialised in the order written, so the colours are set
    /// before the constructor receives Stack.
    /// </summary>
    static readonly Color golden = Color.Hex(0xf5bd6b), syrup = Color.Hex(0xc0702f), blueberry = Color.Hex(0x6f7fd6);

    public static PromotedGame Game { get; } = new("pancake_peak", "Pancake Peak", Coral, Morning, Stack);

    static void Morning(Sketch s)
    {
        s.Box(-4, -4, 648, 368, 1, Color.Hex(0xffd9b8));
        s.Sun(118, 88, Ivory);
        s.Cloud(330, 74, 28);
        s.Cloud(536, 92, 38);
        s.Fill("M-30 290L70 168L170 290ZM380 290L490 150L600 290Z", Coral.Lighter(0.35f), 10);
        s.Fill("M240 290L345 196L440 290ZM520 290L610 190L700 290Z", Lilac.Lighter(0.3f), 10);
        s.Rolling(266, 170, 40, 40, Mint);
        s.Rolling(298, 230, 44, 290, Leaf);
        foreach (var (x, y) in new[] { (96, 326), (268, 300), (330, 330), (540, 334), (590, 326), (30, 334) })
            s.Twinkle(x, y, 5, Ivory);
    }

    static void Stack(Sketch s)
    {
        s.Oval(50, 86, 44, 8, Ivory);
        // Bottom pancake first. Neighbours overlap by 2 units, 71 to 73 and 49 to 51, so no gap
        // shows, and the thick middle one has room for the face.
        s.Box(14, 71, 72, 15, 7.4f, golden.Deeper(0.08f));
        s.Box(18, 49, 66, 24, 11.9f, golden);
        s.Box(15, 35, 68, 16, 7.9f, golden.Deeper(0.05f));
        s.Fill("M24 34Q50 28 75 34Q77 39 71 40V47a3 3 0 0 1 -6 0V42Q54 44 44 42"
            + "V45a3 3 0 0 1 -6 0V41H33V49a3 3 0 0 1 -6 0V40Q21 39 24 34Z", syrup, 1);
        s.Line("M52 28V7", DarkWood, 2);
        s.Fill("M53 7L70 12L53 18Z", Tones.Alert, 1);
        s.Box(41, 24, 21, 11, 3, Butter.Lighter(0.3f));
        s.Disc(32, 29, 5, blueberry);
        s.Disc(69, 30, 4.5f, blueberry);
        s.Eyes(51, 60, 11);
        s.Line("M47 63Q51 68 55 63", Ink, 1.6f);
    }
}
