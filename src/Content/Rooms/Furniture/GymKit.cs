/*
 * Draws the gym's equipment, each piece round its own origin, with its foot on y = 0 apart from
 * the basket, which is drawn about its board. Rows are made in loops whose index also picks the
 * colours. Larger pieces carry colliders; the cone and the basket have none here.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class GymKit
{
    static readonly Color Steel = Color.Hex(0x77709a);

    public static void WallBars(Shapes s)
    {
        s.Box(0.07f, 2.5f, 0.16f, Wood, 0.024f).On(0.48f, 0, 0.1f).MirrorX();
        // Nine bars climb from 0.3 to 0.3 + 8 * 0.255 = 2.34, just under the top of the posts.
        s.Cylinder(0.024f, 0.96f, Wood.Lighter(0.35f), 0).Turn(roll: 90).At(0, 0.3f, 0.13f).Repeat(9, 0, 0.255f, 0);
        s.Collider(1, 2.5f, 0.2f).On(0, 0, 0.1f);
    }

    public static void Lockers(Shapes s, int count)
    {
        s.Box(count * 0.5f + 0.08f, 1.8f, 0.48f, Ivory, 0.05f).On(0, 0, 0).Solid();
        // Doors are centred on the body: three stand at -0.5, 0 and 0.5. Dividing by 2f keeps the
        // half step that an even count needs.
        for (var i = 0; i < count; i++)
        {
            var color = Scatter.Bright(i + 1);
            s.Group(door =>
            {
                door.Box(0.45f, 1.56f, 0.05f, color, 0.022f).On(0, 0.14f, 0);
                door.Extrude(Outline.Rectangle(0.26f, 0.025f), 0, color.Darker(0.3f)).At(0, 1.42f, 0.028f).Repeat(3, 0, 0.06f, 0);
                door.Ball(0.03f, Ivory).At(-0.14f, 0.92f, 0.04f);
                door.Group(paw => Motifs.Paw(paw, Ivory)).Scale(0.22f, 0.22f, 1).At(0, 1.18f, 0.028f);
            }).At((i - (count - 1) / 2f) * 0.5f, 0, 0.24f);
        }
    }

    public static void WeightRack(Shapes s)
    {
        Seating.Bench(s, 1.4f, 0.55f, Steel);
        for (var i = 0; i < 4; i++)
        {
            // Radii grow from 0.065 to 0.107, and each weight is lifted by its own radius to rest
            // on the bench at 0.55.
            var (radius, color) = (0.065f + i * 0.014f, Scatter.Bright(i));
            s.Group(weight =>
            {
                weight.Cylinder(0.02f, 0.26f, Ivory, 0).Turn(pitch: 90);
                weight.Cylinder(radius, 0.09f, color, 0.025f).Turn(pitch: 90).At(0, 0, 0.14f).MirrorZ();
            }).At(i * 0.31f - 0.48f, 0.55f + radius, 0);
        }
    }

    public static void Ball(Shapes s, float radius, Color color)
    {
        s.Ball(radius, color).On(0, 0, 0).Solid();
        s.Torus(radius - 0.012f, 0.02f, Ivory).Turn(30, 35).At(0, radius, 0);
    }

    public static void Cone(Shapes s)
    {
        s.Box(0.26f, 0.03f, 0.26f, PotPlants.Terracotta).On(0, 0, 0);
        s.Cone(0.1f, 0.025f, 0.32f, PotPlants.Terracotta, 0).On(0, 0.02f, 0);
        // At this height the cone's radius is about 0.07, so the band stands some 4 mm clear of
        // it.
        s.Cone(0.074f, 0.057f, 0.07f, Ivory, 0).On(0, 0.15f, 0);
    }

    public static void Mats(Shapes s)
    {
        // Each mat sinks 0.005 into the one below, and the pile ends at 0.27 + 0.14 = 0.41, the
        // collider's height.
        for (var i = 0; i < 3; i++)
            s.Box(1.3f, 0.14f, 0.8f, Scatter.Bright(i * 4 + 1), 0.055f).Turn(Scatter.Between(-7, 7, i)).On(0, i * 0.135f, 0);
        s.Collider(1.3f, 0.41f, 0.8f).On(0, 0, 0);
    }

    public static void Basket(Shapes s)
    {
        s.Extrude(Outline.Arch(1.1f, 0.8f).Rounded(0.05f, 2), 0.07f, Ivory).At(0, 0, 0.03f);
        Motifs.Flat(s, Outline.Rectangle(0.44f, 0.34f).Rounded(0.05f), Sky, 0, 0.32f, 23);
        s.Torus(0.21f, 0.02f, Coral).At(0, 0.14f, 0.28f);
        s.Group(net => net.Rod(new(0.2f, 0, 0), new(0.09f, -0.3f, 0.08f), 0.007f, Color.White).MirrorZ().Around(7)).At(0, 0.13f, 0.28f);
    }

    public static void Podium(Shapes s)
    {
        foreach (var (x, height, color) in ((float, float, Color)[])[(0, 0.62f, Butter), (0.6f, 0.48f, Sky), (-0.6f, 0.38f, Mint)])
        {
            s.Box(0.6f, height, 0.55f, color, 0.05f).On(x, 0, 0).Solid();
            s.Extrude(Outline.Star(height / 4), 0, Ivory).At(x, height / 2, 0.278f);
        }

        // The trophy stands on the middle step, so its y must match that step's 0.62.
        s.Group(Trinkets.Trophy).Scale(1.4f).At(0, 0.62f, 0);
    }
}
