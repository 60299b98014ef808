/*
 * Puts a low den and a high tower side by side, each drawn round its own origin. Their heights
 * come from Climb, and both end in Platform, which sets the top and the collider.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

/// <summary>Built where the living room's climbs lead, in the world's own coordinates.</summary>
static class ClimbingTree
{
    static readonly Color Rope = Color.Hex(0xf0d9a8);

    public static void Build(Shapes s)
    {
        s.Put(Den, 4.8f, 3.95f, Site.South);
        s.Put(Tower, 6.08f, 4.15f, Site.South);
    }

    static void Den(Shapes s)
    {
        s.Box(1, Climb.LowHeight - 0.1f, 1, Lilac, 0.08f).On(0, 0, 0);
        // The den's face is at 0.5; the two arches lie 0.003 and 0.006 before it, so that no two
        // share a plane.
        Motifs.Flat(s, Outline.Arch(0.5f, 0.42f), Ivory).At(0, 0.02f, 0.503f);
        Motifs.Flat(s, Outline.Arch(0.4f, 0.37f), Ink.Lighter(0.15f)).At(0, 0.02f, 0.506f);
        s.Group(paw => Motifs.Paw(paw, Ivory)).Scale(0.4f, 0.4f, 1).Turn(90).At(0.503f, 0.26f, 0);
        Platform(s, Climb.LowHeight, Butter);
    }

    static void Tower(Shapes s)
    {
        s.Box(1.1f, 0.12f, 1.1f, Lilac, 0.05f).On(0, 0, 0);
        s.Group(post =>
        {
            post.Cylinder(0.09f, Climb.HighHeight - 0.15f, Rope, 0).On(0, 0.05f, 0);
            post.Cylinder(0.105f, 0.07f, Wood, 0).At(0, 0.3f, 0).Repeat(4, 0, 0.26f, 0);
        }).At(0.33f, 0, 0.33f).Around(4);
        s.Egg(0.3f, 0.09f, 0.3f, Coral).At(0, 0.17f, 0);
        Platform(s, Climb.HighHeight, Mint);
        // The cord reaches from 0.09 to 0.51 below the top, so its ends are hidden in the platform
        // and the ball.
        s.Cylinder(0.008f, 0.42f, Ivory, 0).At(0, Climb.HighHeight - 0.3f, 0.48f);
        s.Ball(0.07f, Coral).At(0, Climb.HighHeight - 0.55f, 0.48f);
        // These heights are fixed and do not follow Climb.HighHeight.
        s.Tube([new(-0.46f, 1.35f, -0.46f), new(-0.47f, 2.1f, -0.47f), new(-0.36f, 2.78f, -0.36f)], 0.055f, Wood, 0.04f);
        s.Group(crown => crown.Egg(0.13f, 0.025f, 0.26f, Leaf).Turn(pitch: 16).At(0, 0, 0.22f).Around(6)).At(-0.3f, 2.78f, -0.28f);
    }

    static void Platform(Shapes s, float height, Color color)
    {
        s.Box(1.14f, 0.09f, 1.14f, Wood, 0.04f).On(0, height - 0.16f, 0);
        // The cushion's top comes out at exactly the given height, as does the collider's.
        s.Box(1.1f, 0.12f, 1.1f, color, 0.06f).On(0, height - 0.12f, 0);
        s.Collider(1.1f, height, 1.1f).On(0, 0, 0);
    }
}
