/*
 * Builds potted plants and cut flowers that stand on y = 0, with Pot shared by those that grow in
 * a pot. Detail on the Shapes passed in steers how fine they are: Pot multiplies it, and Flower
 * reads it and then overwrites it. So set Detail before calling them, and use a separate group
 * where later shapes must not be affected, as Tall does for its pot.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class PotPlants
{
    public static readonly Color DeepGreen = Color.Hex(0x4fa463);
    public static readonly Color Terracotta = Color.Hex(0xdd8458);

    /// <summary>Broad leaves on long stalks, about 1.6 m tall.</summary>
    public static void Tall(Shapes s, Color pot)
    {
        s.Group(p => Pot(p, pot, 2.3f)).Solid();
        for (var i = 0; i < 9; i++)
        {
            // Fronds go from low and spreading to tall and upright: from i = 0 to 8, reach falls
            // from 0.27 to 0.07, height grows from 0.72 to 1.24 and droop falls from 58 to 18
            // degrees.
            var (reach, height, droop) = (0.27f - i * 0.025f, 0.72f + i * 0.065f, 58 - i * 5);
            s.Group(frond =>
            {
                frond.Rod(new(0, 0.4f, 0.03f), new(0, height, reach), 0.016f, DeepGreen);
                var blade = frond.Egg(0.14f, 0.24f, 0.025f, DeepGreen).Fade(Leaf.Lighter(0.1f)).Turn(pitch: droop);
                // Moves the blade's centre 0.19 along its own tilted axis. Its half-length is
                // 0.24, so it overlaps the tip of the stalk by 0.05.
                blade.At(new Vector3(0, height, reach) + Quaternion.Euler(droop, 0, 0) * Vector3.Up * 0.19f);
            }).Turn(i * 137.5f);
        }
    }

    public static void Sprouts(Shapes s, Color pot)
    {
        Pot(s, pot);
        s.Egg(0.04f, 0.12f, 0.015f, DeepGreen).Fade(Leaf).Turn(pitch: 32).At(0, 0.27f, 0.08f).Around(5);
        s.Egg(0.035f, 0.13f, 0.035f, DeepGreen).Fade(Leaf).At(0, 0.3f, 0);
    }

    public static void Cactus(Shapes s, Color pot)
    {
        s.Detail = Shapes.CloseUp;
        Pot(s, pot);
        s.Rod(new(0, 0.18f, 0), new(0, 0.38f, 0), 0.06f, Leaf);
        s.Tube([new(0, 0.26f, 0), new(0.1f, 0.28f, 0), new(0.115f, 0.36f, 0)], 0.028f, Leaf).MirrorX();
        s.Ball(0.03f, Coral).At(0.015f, 0.445f, 0);
    }

    public static void Posy(Shapes s, Color vase)
    {
        s.Detail = Shapes.CloseUp;
        s.Lathe(vase, [(0, 0), (0.05f, 0), (0.085f, 0.07f), (0.07f, 0.14f), (0.04f, 0.19f), (0.05f, 0.23f), (0, 0.2f)], round: 0.03f);
        for (var i = 0; i < 3; i++)
            s.Group(f => Flower(f, Scatter.Bright(i * 4))).Turn(i * 120, 14).At(0, 0.12f + i * 0.02f, 0);
    }

    /// <summary>Fine only in a vase that the player can bring close; in a flower bed it is coarse.</summary>
    public static void Flower(Shapes s, Color color)
    {
        // Must be read before the next line overwrites Detail, as the head depends on it too.
        var closeUp = s.Detail >= Shapes.CloseUp;
        s.Detail = closeUp ? 1 : 0.4f;
        s.Cone(0.012f, 0.008f, 0.3f, DeepGreen, 0).On(0, 0, 0);
        s.Group(head =>
        {
            head.Extrude(closeUp ? Outline.Scalloped(0.085f, 5) : Outline.Flower(0.085f), 0, color).MirrorZ();
            head.Egg(0.03f, 0.03f, 0.02f, color == Butter ? Coral : Butter);
        }, closeUp ? Shapes.CloseUp : s.Detail).Turn(pitch: -45).At(0, 0.31f, 0.01f);
    }

    static void Pot(Shapes s, Color color, float size = 1)
    {
        s.Detail *= size;
        s.Lathe(color,
            [(0, 0), (0.08f, 0), (0.112f, 0.06f), (0.118f, 0.15f), (0.128f, 0.16f), (0.128f, 0.195f), (0.105f, 0.2f), (0, 0.15f)])
            .Scale(size);
        // The height is multiplied by size to follow the scaled pot: at 2.3 it is 0.4025, about
        // where Tall's stalks begin.
        s.Cylinder(0.105f, 0.02f, DarkWood.Darker(0.35f), 0).Scale(size).At(0, 0.175f * size, 0);
    }
}
