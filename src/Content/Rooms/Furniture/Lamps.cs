/*
 * Builds lamps, each round the point where it is fixed: the ceiling, the floor or the wall. The
 * parts that shine are marked Glow.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Lamps
{
    public static readonly Color Light = Color.Hex(0xfff6d8);

    /// <summary>
    /// The origin is lifted to the ceiling, so the heights inside are negative and count downwards.
    /// </summary>
    public static Shape Pendant(Shapes s, float x, float z, Color shade) => s.Put(lamp =>
    {
        lamp.Cone(0.05f, 0.1f, 0.06f, Ivory, 0).At(0, -0.03f, 0);
        lamp.Cylinder(0.012f, 0.34f, DarkWood, 0).At(0, -0.2f, 0);
        lamp.Lathe(shade, [(0, -0.33f), (0.12f, -0.345f), (0.24f, -0.42f), (0.32f, -0.53f), (0.35f, -0.64f), (0.32f, -0.64f), (0, -0.56f)]);
        // Closes the shade from below, its underside 0.01 above the rim at -0.64.
        lamp.Cylinder(0.32f, 0.01f, Light.Darker(0.04f), 0).At(0, -0.625f, 0).Glow();
        lamp.Ball(0.1f, Color.White).At(0, -0.63f, 0).Glow();
    }, x, z, y: RoomPlan.Height).NoShadow();

    public static void Standing(Shapes s)
    {
        s.Group(foot => foot.Cone(0.22f, 0.16f, 0.06f, DarkWood).On(0, 0, 0), Shapes.CloseUp);
        s.Cylinder(0.025f, 1.45f, Wood, 0).On(0, 0.05f, 0);
        s.Cone(0.32f, 0.19f, 0.4f, Light, 0.03f).Fade(Butter.Lighter(0.3f)).On(0, 1.42f, 0).Glow();
        s.Torus(0.315f, 0.018f, Coral).At(0, 1.43f, 0);
        // Much narrower than the shade, which is 0.64 across, so only the space round the pole is
        // blocked.
        s.Collider(0.3f, 1.8f, 0.3f).On(0, 0, 0);
    }

    public static void Sconce(Shapes s)
    {
        s.Cylinder(0.07f, 0.04f, DarkWood).Turn(pitch: 90);
        s.Tube([new(0, 0, 0), new(0, -0.03f, 0.12f), new(0, 0.06f, 0.17f)], 0.018f, DarkWood);
        s.Ball(0.1f, Butter.Lighter(0.45f)).Fade(Color.White).At(0, 0.15f, 0.17f).Glow();
    }
}
