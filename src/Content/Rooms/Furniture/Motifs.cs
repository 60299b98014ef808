/*
 * Paints motifs for pictures, the fridge and the garden's daisies out of flat outlines stacked in
 * coats. Every shape ends up in Flat, which turns its coat number into a small step along Z; Dot
 * is Flat with a circle. Shapes that overlap need different coats, with the higher one in front,
 * while shapes that do not touch can share one. Resize a motif in X and Y only, or its coats move
 * closer together.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

/// <summary>Flat paintings that face +Z and fit a square of 1.</summary>
static class Motifs
{
    public static void Paw(Shapes s, Color color)
    {
        Dot(s, 0.19f, color, 0, -0.12f).Scale(1.15f, 0.9f, 1);
        Dot(s, 0.085f, color, 0.1f, 0.2f).MirrorX();
        Dot(s, 0.08f, color, 0.27f, 0.06f).MirrorX();
    }

    public static void Cat(Shapes s, Color fur)
    {
        Flat(s, Outline.Of((0.06f, 0.15f), (0.32f, 0.02f), (0.3f, 0.38f)).Rounded(0.05f, 2), fur).MirrorX();
        Dot(s, 0.3f, fur, 0, -0.06f, 1).Scale(1.15f, 0.95f, 1);
        Dot(s, 0.042f, Ink, 0.14f, -0.04f, 2).MirrorX();
        Dot(s, 0.05f, Coral.Lighter(0.3f), 0.22f, -0.14f, 2).MirrorX();
        Flat(s, Outline.Of((-0.04f, -0.1f), (0.04f, -0.1f), (0, -0.15f)), Ink, coat: 2);
    }

    public static void Fish(Shapes s, Color color)
    {
        // The tail is under the body and the body under the eye. The fish faces -X.
        Flat(s, Outline.Of((0.1f, 0), (0.38f, 0.18f), (0.38f, -0.18f)).Rounded(0.05f, 2), color.Darker(0.1f));
        Dot(s, 0.2f, color, -0.08f, 0, 1).Scale(1.4f, 1, 1);
        Dot(s, 0.03f, Ink, -0.22f, 0.04f, 2);
    }

    public static void Hills(Shapes s)
    {
        Dot(s, 0.13f, Butter, -0.3f, 0.22f);
        Flat(s, Outline.Arch(0.8f, 0.52f), PotPlants.DeepGreen, 0.22f, -0.5f);
        Flat(s, Outline.Arch(0.76f, 0.39f), Leaf, -0.24f, -0.5f, 1);
    }

    public static void Rainbow(Shapes s)
    {
        Color[] bands = [Coral, Butter, Leaf, Sky, Ivory];
        // Each arch is 0.15 narrower and 0.075 lower than the last and covers its middle, which
        // leaves a band 0.075 wide. The five arches use coats 0 to 4, so the clouds start at 5.
        foreach (var (i, color) in bands.Index())
            Flat(s, Outline.Arch(0.9f - i * 0.15f, 0.46f - i * 0.075f), color, 0, -0.22f, i);
        s.Group(Cloud).Scale(0.42f, 0.42f, 1).At(0.32f, -0.22f, 5 * WallArt.Coat).MirrorX();
    }

    public static void Cloud(Shapes s)
    {
        Dot(s, 0.26f, Color.White, 0, 0.06f, 1);
        Dot(s, 0.18f, Color.White, 0.3f, -0.02f).MirrorX();
    }

    public static void Note(Shapes s, Color color)
    {
        Dot(s, 0.11f, color, 0.2f, -0.22f, 1).Repeat(2, -0.34f, 0.04f, 0);
        Flat(s, Outline.Rectangle(0.055f, 0.46f), color, 0.118f, 0.01f).Repeat(2, -0.34f, 0.04f, 0);
        // The beam spans the outer edges of the two stems and slants as they do.
        Flat(s, Outline.Of((0.145f, 0.16f), (0.145f, 0.29f), (-0.25f, 0.34f), (-0.25f, 0.21f)), color, coat: 1);
    }

    public static void Drop(Shapes s, Color color) =>
        Flat(s, Outline.Of((0, 0.42f), (0.3f, -0.1f), (0.18f, -0.32f), (-0.18f, -0.32f), (-0.3f, -0.1f)).Rounded(0.12f, 6), color);

    public static void Dumbbell(Shapes s, Color color)
    {
        Flat(s, Outline.Rectangle(0.9f, 0.09f), color);
        Flat(s, Outline.Rectangle(0.17f, 0.48f).Rounded(0.06f), color, 0.28f, 0, 1).MirrorX();
    }

    /// <summary>
    /// The number of corners depends on the radius before any Scale: 12 below 0.1, otherwise 22.
    /// </summary>
    public static Shape Dot(Shapes s, float radius, Color color, float x = 0, float y = 0, int coat = 0) =>
        Flat(s, Outline.Circle(radius, radius < 0.1f ? 12 : 22), color, x, y, coat);

    public static Shape Flat(Shapes s, Outline outline, Color color, float x = 0, float y = 0, int coat = 0) =>
        s.Extrude(outline, 0, color).At(x, y, coat * WallArt.Coat);
}
