/*
 * Paints a wide landscape and a cloud as pictures without outlines. The hills are built from back
 * to front: a far ridge, trees on it, nearer hills over the feet of the trees, then flowers. Trees
 * and flowers are placed on the left and mirrored to the right.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Sprites;

/// <summary>The loading screen's painted landscape.</summary>
public static class Meadow
{
    /// <summary>Wider than most screens, which show its middle. Painted a pixel to a unit, as the window shows it when it opens.</summary>
    public static Sprite Hills { get; } = Sketch.Picture("Hills", new(2000, 400), s =>
    {
        s.Fill("M0 130Q200 40 420 110T860 120T1320 90T1720 110T2000 80V400H0Z", Mint.Lighter(0.25f));
        foreach (var (x, y, size) in new[] { (120, 150, 1f), (300, 170, 0.7f), (455, 175, 1.1f), (575, 190, 0.7f) })
        {
            Tree(s, x, y, size);
            // The mirrored tree is 8 percent larger, so the two sides are not exact copies. A tree
            // at x 120 has its twin at 1865.
            Tree(s, 1985 - x, y, size * 1.08f);
        }

        s.Fill("M0 150Q240 120 520 175T1000 190T1480 170T2000 150V400H0Z", Color.Blend(Leaf, Mint, 0.4f));
        s.Fill("M0 270Q500 260 700 205Q1000 140 1300 205Q1500 260 2000 270V400H0Z", Leaf.Lighter(0.08f));
        // The fixed seed gives the same meadow at each painting. Adding or reordering calls to it
        // moves the flowers.
        var random = new Random(4);
        Color[] petals = [Ivory, Butter, Coral.Lighter(0.3f), Lilac.Lighter(0.3f)];
        for (var i = 0; i < 22; i++)
        {
            // Flowers stand in eleven columns 62 apart, with up to 23 units of jitter: the first
            // eleven at x 30 to 673, the rest mirrored to 1327 to 1970.
            var x = 30 + i % 11 * 62 + random.Next(24);
            Flower(s, i < 11 ? x : 2000 - x, random.Next(275, 350), petals[i % petals.Length]);
        }
    }, density: 1);

    public static Sprite Cloud { get; } = Sketch.Picture("Cloud", new(240, 110), s =>
        s.Fill("M42 106A36 36 0 1 1 52 36A52 52 0 0 1 146 30A36 36 0 0 1 196 46A30 30 0 1 1 204 106Z", Color.White));

    static void Tree(Sketch s, float x, float y, float size)
    {
        s.Box(x - 8 * size, y - 60 * size, 16 * size, 80 * size, 4, DarkWood.Lighter(0.15f));
        s.Disc(x - 32 * size, y - 70 * size, 32 * size, Leaf.Deeper(0.12f));
        s.Disc(x + 32 * size, y - 70 * size, 32 * size, Leaf.Deeper(0.12f));
        s.Disc(x, y - 96 * size, 44 * size, Leaf);
    }

    static void Flower(Sketch s, float x, float y, Color petal)
    {
        // Five petals lie 72 degrees apart on a circle of radius 7, the first straight up.
        for (var i = 0; i < 5; i++)
            s.Disc(x + 7 * float.SinPi(i * 0.4f), y - 7 * float.CosPi(i * 0.4f), 5, petal);
        s.Disc(x, y, 4, Color.Hex(0xffb13d));
    }
}
