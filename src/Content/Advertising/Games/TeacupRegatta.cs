/*
 * Supplies the Teacup Regatta entry for PromotedGame.All: Sea is the scenery and Sailor the hero,
 * a yellow bird in a sailing teacup. Both are painted from back to front.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Advertising;

static class TeacupRegatta
{
    public static PromotedGame Game { get; } = new("teacup_regatta", "Teacup Regatta", Sky, Sea, Sailor);

    static void Sea(Sketch s)
    {
        s.Box(-4, -4, 648, 368, 1, Sky.Lighter(0.45f));
        s.Sun(522, 84, Butter);
        s.Cloud(122, 92, 40);
        s.Cloud(330, 70, 26);
        s.Cloud(596, 168, 34);
        // The islands come before the waves, which hide their lower parts.
        s.Oval(20, 232, 70, 24, Leaf);
        s.Oval(620, 234, 46, 18, Mint);
        // With length 40 and shift 10, sixteen repeats follow the first wave: 17 * 40 - 10 = 670,
        // past the right edge at 640.
        s.Rolling(232, 40, 10, 10, Sky.Lighter(0.15f));
        s.Rolling(258, 56, 16, 40, Sky);
        s.Rolling(290, 70, 20, 15, Sky.Deeper(0.14f));
        s.Rolling(326, 84, 24, 60, Sky.Deeper(0.28f));
        s.Shine("M104 246h22M318 274h30M528 272h20M250 312h26M452 310h18", 3);
    }

    static void Sailor(Sketch s)
    {
        s.Line("M68 56V9", DarkWood, 3);
        s.Fill("M71 11Q90 24 91 42H71Z", Ivory, 1.5f);
        s.Fill("M71 24H83L87 32H71Z", Coral);
        s.Line("M39 19Q37 11 33 11M41 19Q43 11 47 11", Butter, 3);
        s.Oval(41, 53, 21, 13, Butter);
        s.Disc(40, 35, 17, Butter);
        s.Eyes(40, 34, 7.5f);
        s.Oval(40, 40.5f, 5.5f, 3.2f, Color.Hex(0xff9440));
        s.Ring(82, 65, 8, Coral, 5);
        s.Oval(46, 88, 33, 5, Ivory);
        // Painted after the bird and the handle, so that the bird seems to sit inside the cup and
        // the handle to be joined to it.
        s.Fill("M14 56H78Q78 86 46 86Q14 86 14 56Z", Coral, 2);
        s.Box(10, 51, 72, 8, 3.9f, Ivory);
        s.Disc(30, 69, 3.6f, Ivory);
        s.Disc(46, 74, 3.6f, Ivory);
        s.Disc(62, 69, 3.6f, Ivory);
    }
}
