/*
 * Draws the bathroom's fittings, each round an origin of its own, for Bathroom to place. The
 * standing pieces have their foot at y = 0, whereas a towel hangs down from there and the bubbles
 * climb from it. Cabinets and Trinkets supply the shared parts, and the washstand gets its
 * collider through Sideboard.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class BathFittings
{
    static readonly Color Chrome = Color.Hex(0xd5dfea);

    public static void Washstand(Shapes s)
    {
        // The 0.72 is the height of the top, and the basin, tap, bottle and mug below repeat it;
        // change them together.
        Cabinets.Sideboard(s, 1.4f, 0.72f, Butter, Ivory);
        // The outline runs up the outside and back down the inside, ending 0.05 above the start,
        // which gives the bowl its floor.
        s.Lathe(Color.White, [(0, 0), (0.16f, 0), (0.26f, 0.07f), (0.29f, 0.17f), (0.25f, 0.17f), (0.19f, 0.07f), (0, 0.05f)], 0.015f)
            .Scale(1.2f, 1, 0.85f).At(0, 0.72f, 0.04f);
        s.Tube([new(0, 0.72f, -0.25f), new(0, 1.02f, -0.24f), new(0, 1.08f, -0.14f), new(0, 1, -0.06f)], 0.024f, Chrome);
        s.Put(bottle => Trinkets.Bottle(bottle, Coral), 0.52f, -0.05f, y: 0.72f);
        s.Put(mug => Trinkets.Mug(mug, Mint), -0.52f, 0, y: 0.72f);
        s.Rod(new(-0.52f, 0.78f, 0), new(-0.56f, 0.93f, 0), 0.009f, Lilac, 0.016f);
    }

    public static void WashingMachine(Shapes s)
    {
        s.Box(0.82f, 0.95f, 0.72f, Color.White, 0.08f).On(0, 0, 0).Solid();
        s.Put(towels => Trinkets.Stack(towels, 3, 3, 0.08f), 0.1f, 0, y: 0.95f);
        s.Detail = 1.4f;
        s.Torus(0.24f, 0.045f, Coral).Turn(pitch: 90).At(0, 0.42f, 0.37f);
        // The body's front is at 0.72 / 2 = 0.36, so the glass is half sunk in it.
        s.Egg(0.23f, 0.23f, 0.06f, Sky.Darker(0.25f)).Fade(Sky.Lighter(0.5f)).At(0, 0.42f, 0.36f);
        s.Box(0.26f, 0.08f, 0.03f, Mint).At(0.18f, 0.81f, 0.36f);
        s.Cylinder(0.04f, 0.05f, Butter, 0).Turn(pitch: 90).At(-0.25f, 0.81f, 0.37f).Repeat(2, 0.13f, 0, 0);
    }

    public static void Hamper(Shapes s)
    {
        s.Cone(0.23f, 0.29f, 0.58f, Wood.Lighter(0.25f), 0.04f).On(0, 0, 0).Solid();
        s.Torus(0.285f, 0.035f, Wood).At(0, 0.57f, 0);
        s.Torus(0.255f, 0.018f, Wood).At(0, 0.28f, 0);
        s.Egg(0.18f, 0.1f, 0.16f, Lilac).At(0.07f, 0.6f, 0);
        s.Egg(0.14f, 0.09f, 0.16f, Coral).At(-0.1f, 0.61f, 0.04f);
    }

    public static void Towel(Shapes s, Color color)
    {
        s.Box(0.33f, 0.66f, 0.06f, color, 0.03f).At(0, -0.33f, 0);
        // The stripes are 0.005 wider and 0.006 deeper than the towel, so they show on its faces.
        s.Box(0.335f, 0.04f, 0.066f, Ivory, 0.015f).At(0, -0.55f, 0).Repeat(2, 0, 0.07f, 0);
    }

    public static void Duck(Shapes s)
    {
        s.Egg(0.09f, 0.07f, 0.115f, Butter).At(0, 0.065f, 0);
        s.Ball(0.062f, Butter).At(0, 0.165f, 0.05f);
        s.Egg(0.035f, 0.014f, 0.035f, PotPlants.Terracotta).At(0, 0.155f, 0.115f);
        s.Ball(0.011f, Ink).At(0.034f, 0.185f, 0.096f).MirrorX();
        s.Rod(new(0, 0.08f, -0.07f), new(0, 0.13f, -0.125f), 0.04f, Butter, 0.012f);
    }

    public static void Bubbles(Shapes s)
    {
        for (var i = 0; i < 6; i++)
        {
            // Odd and even bubbles swing 0.13 to either side while the column drifts by 0.05 a
            // step: the first is at x = -0.13, the second at 0.18.
            var (radius, x, y) = (Scatter.Between(0.05f, 0.13f, i, 3), (i % 2 - 0.5f) * 0.26f + i * 0.05f, i * 0.19f);
            Motifs.Dot(s, radius, Sky.Lighter(0.25f), x, y, 2);
            Motifs.Dot(s, radius * 0.25f, Color.White, x + radius * 0.35f, y + radius * 0.35f, 3);
        }
    }
}
