/*
 * Builds toys from primitive shapes, round an origin on the floor, except for Kite, whose origin
 * is the point where its panels meet. Parts that touch are sunk into each other a little, so that
 * no gap shows. Tent and Easel bring a collider, while the other toys add none.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Playthings
{
    public static void Block(Shapes s, float size, Color color, Outline motif)
    {
        s.Box(size, size, size, color, size * 0.11f).On(0, 0, 0);
        // Placed on the front and copied to the other three sides. For size 0.2 the motif is
        // scaled by 0.12 and lies at z = 0.103, one coat off the face.
        s.Extrude(motif, 0, Ivory).Scale(size * 0.6f).At(0, size / 2, size / 2 + WallArt.Coat).Around(4);
    }

    public static void Teddy(Shapes s, Color fur)
    {
        var muzzle = fur.Lighter(0.55f);
        s.Egg(0.11f, 0.12f, 0.1f, fur).At(0, 0.115f, 0);
        s.Egg(0.07f, 0.08f, 0.04f, muzzle).At(0, 0.11f, 0.07f);
        s.Egg(0.105f, 0.09f, 0.09f, fur).At(0, 0.285f, 0.01f);
        s.Egg(0.036f, 0.036f, 0.02f, fur).At(0.08f, 0.355f, 0).MirrorX();
        s.Egg(0.042f, 0.03f, 0.03f, muzzle).At(0, 0.265f, 0.085f);
        s.Ball(0.013f, Ink).At(0, 0.278f, 0.112f);
        s.Ball(0.011f, Ink).At(0.045f, 0.305f, 0.085f).MirrorX();
        s.Rod(new(0.085f, 0.18f, 0.01f), new(0.14f, 0.11f, 0.06f), 0.035f, fur).MirrorX();
        s.Rod(new(0.05f, 0.045f, 0.04f), new(0.1f, 0.045f, 0.15f), 0.042f, fur).MirrorX();
        s.Egg(0.03f, 0.02f, 0.014f, Coral).At(0.028f, 0.21f, 0.082f).MirrorX();
    }

    public static void RingStack(Shapes s)
    {
        // Rings are 0.06 thick but rise by 0.058, so each sinks slightly into the one below. The
        // last ends at 0.234, and the ball starts at 0.228.
        for (var i = 0; i < 4; i++)
            s.Cylinder(0.13f - i * 0.024f, 0.06f, Scatter.Bright(i), 0.028f).On(0, i * 0.058f, 0);
        s.Ball(0.04f, Lilac).On(0, 0.228f, 0);
    }

    public static void Train(Shapes s)
    {
        for (var i = 0; i < 3; i++)
        {
            s.Box(0.24f, 0.09f, 0.14f, Scatter.Bright(i * 2)).On(i * 0.28f - 0.28f, 0.04f, 0);
            // One cylinder serves as a pair of wheels: it is 0.18 long and sticks out 0.02 on both
            // sides of the wagon. Its centre is one radius up, so it rests on the floor.
            s.Cylinder(0.042f, 0.18f, DarkWood, 0).Turn(pitch: 90).At(i * 0.28f - 0.35f, 0.042f, 0).Repeat(2, 0.14f, 0, 0);
        }

        s.Box(0.1f, 0.12f, 0.13f, Butter).On(-0.22f, 0.12f, 0);
        s.Cone(0.022f, 0.04f, 0.09f, Ink.Lighter(0.2f), 0).On(-0.35f, 0.13f, 0);
        s.Ball(0.05f, Leaf).On(-0.05f, 0.12f, 0).Repeat(2, 0.1f, 0, 0);
    }

    public static void Tent(Shapes s)
    {
        const float radius = 0.72f;
        s.Cylinder(radius, 1.05f, Ivory, 0).On(0, 0, 0);
        s.Box(0.2f, 1.05f, 0.04f, Coral, 0.015f).On(0, 0, radius - 0.01f).Around(11);
        s.Cone(radius + 0.12f, 0.03f, 0.75f, Sky, 0.03f).On(0, 1.03f, 0);
        s.Egg(0.12f, 0.1f, 0.03f, Butter).At(0, 1.04f, radius + 0.08f).Around(20);
        s.Extrude(Outline.Arch(0.62f, 0.86f), 0.2f, Butter, 0.03f).At(0, 0, radius - 0.04f);
        s.Extrude(Outline.Arch(0.48f, 0.78f), 0, Ink.Lighter(0.18f)).At(0, 0, radius + 0.064f);
        s.Cylinder(0.014f, 0.4f, DarkWood, 0).On(0, 1.72f, 0);
        s.Extrude(Outline.Of((0, 0), (0, 0.18f), (0.3f, 0.09f)), 0.015f, Coral, 0).At(0, 1.93f, 0);
        // A square 1.296 wide, less than the tent's 1.44, because its corners reach past the round
        // wall.
        s.Collider(radius * 1.8f, 1.7f, radius * 1.8f).On(0, 0, 0);
    }

    public static void Balloons(Shapes s)
    {
        s.Cone(0.08f, 0.05f, 0.08f, DarkWood).On(0, 0, 0);
        for (var i = 0; i < 3; i++)
        {
            // A third of a turn apart, at heights 1.55, 1.75 and 1.95. Each balloon is centred
            // 0.24 above its knot and reaches 0.25 down, which hides the end of the string.
            var knot = Quaternion.Yaw(i * 120) * new Vector3(0, 1.55f + i * 0.2f, 0.2f);
            s.Rod(new(0, 0.05f, 0), knot, 0.005f, Ivory);
            s.Egg(0.2f, 0.25f, 0.2f, Scatter.Bright(i * 2)).Fade(Scatter.Bright(i * 2).Lighter(0.3f)).At(knot + Vector3.Up * 0.24f);
        }
    }

    public static void Kite(Shapes s)
    {
        // Four triangles share the corner at the origin. Even i goes right and odd i left; 0 and 1
        // form the short top, 2 and 3 the long bottom.
        for (var i = 0; i < 4; i++)
            s.Extrude(Outline.Of((0, 0), (i % 2 == 0 ? 0.32f : -0.32f, 0), (0, i < 2 ? 0.3f : -0.52f)), 0.04f, Scatter.Bright(i), 0);
        s.Tube([new(0, -0.5f, 0), new(0.1f, -0.72f, 0), new(0.32f, -0.8f, 0), new(0.5f, -1, 0)], 0.008f, DarkWood).At(0, 0, 0.01f);
        s.Extrude(Outline.Star(0.07f, 4), 0, Coral).At(0.1f, -0.72f, 0.022f).Repeat(3, 0.2f, -0.12f, 0);
    }

    public static void Easel(Shapes s)
    {
        s.Rod(new(0.36f, 0.02f, 0.2f), new(0.2f, 1.45f, -0.04f), 0.026f, Wood).MirrorX();
        s.Rod(new(0, 0.02f, -0.32f), new(0, 1.35f, -0.05f), 0.026f, Wood);
        s.Group(board => WallArt.Picture(board, 0.75f, 0.62f, Ivory, motif => Motifs.Cat(motif, Lilac))).Turn(pitch: -10).At(0, 1, 0.06f);
        s.Collider(0.8f, 1.45f, 0.55f).On(0, 0, -0.05f);
    }
}
