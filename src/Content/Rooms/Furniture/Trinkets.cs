/*
 * Builds small props from a few shapes each. None of them adds a collider, so a caller that needs
 * one has to supply it. Books and Stack vary their parts by index and seed, so neighbouring rows
 * can be given different seeds to look different.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

/// <summary>Small things for shelves and tables. Each stands on y = 0.</summary>
static class Trinkets
{
    /// <summary>A row that runs from x = 0 towards +X.</summary>
    public static void Books(Shapes s, int count, int seed)
    {
        // The left edge of the next book. Boxes are placed by their centre, hence the added half
        // width.
        var x = 0f;
        for (var i = 0; i < count; i++)
        {
            var (width, height) = (Scatter.Between(0.055f, 0.09f, i, seed), Scatter.Between(0.22f, 0.33f, seed, i + 9));
            s.Box(width, height, 0.2f, Scatter.Bright(i + seed), 0.012f).On(x + width / 2, 0, 0);
            // Narrower than the spine by twice its 0.012 rounding, so the label stays on the flat
            // part, 0.002 in front of it.
            s.Extrude(Outline.Rectangle(width - 0.024f, 0.025f), 0, Ivory).At(x + width / 2, height - 0.06f, 0.102f);
            x += width + 0.004f;
        }
    }

    public static void Stack(Shapes s, int count, int seed, float thickness = 0.055f)
    {
        // Each book lies one thickness above the last. The rounding, thickness / 2.5, stays below
        // half the thickness whatever value is passed.
        for (var i = 0; i < count; i++)
            s.Box(0.32f, thickness, 0.23f, Scatter.Bright(i + seed), thickness / 2.5f).Turn(Scatter.Between(-12, 12, i, seed))
                .On(0, i * thickness, 0);
    }

    public static void Jar(Shapes s, Color color, float height = 0.18f)
    {
        // The height is for the body alone. The lid adds 0.03, so a default jar is 0.21 tall.
        s.Cylinder(0.07f, height, color, 0.02f).On(0, 0, 0);
        s.Cylinder(0.074f, 0.03f, Wood, 0).On(0, height, 0);
    }

    public static void Bottle(Shapes s, Color color)
    {
        s.Lathe(color, [(0, 0), (0.05f, 0), (0.058f, 0.07f), (0.05f, 0.13f), (0.02f, 0.17f), (0, 0.17f)]);
        s.Cylinder(0.024f, 0.05f, Ivory, 0).On(0, 0.165f, 0);
    }

    public static void Mug(Shapes s, Color color)
    {
        // The profile climbs the outside to the rim at 0.11, then turns inwards and drops to 0.05
        // at the axis, which makes the mug hollow.
        s.Lathe(color, [(0, 0), (0.045f, 0), (0.058f, 0.11f), (0.046f, 0.11f), (0, 0.05f)]);
        s.Tube([new(0.05f, 0.09f, 0), new(0.09f, 0.06f, 0), new(0.045f, 0.025f, 0)], 0.01f, color);
    }

    public static void Teapot(Shapes s, Color color)
    {
        s.Egg(0.13f, 0.11f, 0.13f, color).At(0, 0.1f, 0);
        s.Ball(0.028f, Ivory).At(0, 0.225f, 0);
        s.Tube([new(0.1f, 0.08f, 0), new(0.17f, 0.12f, 0), new(0.21f, 0.19f, 0)], 0.032f, color, 0.018f);
        s.Tube([new(-0.09f, 0.16f, 0), new(-0.19f, 0.16f, 0), new(-0.19f, 0.08f, 0), new(-0.11f, 0.05f, 0)], 0.015f, Ivory);
    }

    public static void FruitBowl(Shapes s)
    {
        s.Detail = Shapes.CloseUp;
        s.Lathe(Sky, [(0, 0), (0.08f, 0), (0.15f, 0.04f), (0.19f, 0.1f), (0.17f, 0.1f), (0, 0.04f)]);
        // Around(2) makes opposite pairs: two fruits along X, two along Z, and the last one rests
        // on top in the middle.
        s.Ball(0.06f, Coral).At(0.075f, 0.11f, 0).Around(2);
        s.Ball(0.06f, Leaf).At(0, 0.11f, 0.075f).Around(2);
        s.Ball(0.06f, Butter).At(0, 0.18f, 0);
    }

    public static void Basket(Shapes s, Color color)
    {
        s.Box(0.36f, 0.27f, 0.3f, color, 0.024f).On(0, 0, 0);
        s.Extrude(Outline.Rectangle(0.13f, 0.045f).Rounded(0.02f, 2), 0, color.Darker(0.3f)).At(0, 0.2f, 0.152f);
    }

    public static void Trophy(Shapes s)
    {
        s.Box(0.15f, 0.05f, 0.15f, DarkWood).On(0, 0, 0);
        // The profile starts at 0.05, the top of the plinth.
        s.Lathe(Butter, [(0, 0.05f), (0.05f, 0.05f), (0.018f, 0.09f), (0.02f, 0.14f), (0.08f, 0.19f), (0.095f, 0.3f), (0, 0.26f)]);
        s.Tube([new(0.085f, 0.27f, 0), new(0.14f, 0.25f, 0), new(0.07f, 0.18f, 0)], 0.012f, Butter).MirrorX();
    }
}
