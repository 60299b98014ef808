/*
 * Models the plants of the garden and the countryside, from trees down to tufts of grass. Each
 * method draws around its own origin with the ground at y = 0, leaving the caller to place, turn
 * and scale it. Foliage is made of Clump balls, and Tree and AppleTree share BoughAt and Bough, so
 * the apples stay on the leaves when the boughs are changed.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Outdoors;

static class Greenery
{
    const float Bough = 0.78f;

    static readonly Color[] petals = [Coral, Butter, Lilac, Ivory];

    /// <summary>About 4 m tall.</summary>
    public static void Tree(Shapes s, Color? blossom = null)
    {
        // The profile is pairs of radius and height from the ground up; starting and ending at
        // radius 0 closes both ends.
        s.Lathe(DarkWood, [(0, 0), (0.4f, 0), (0.25f, 0.3f), (0.19f, 1.1f), (0.22f, 2.2f), (0, 2.2f)]);
        Clump(s, 1.15f, blossom).At(0, 3.1f, 0);
        for (var i = 0; i < 4; i++)
            Clump(s, Bough, blossom).At(BoughAt(i));
    }

    public static void AppleTree(Shapes s)
    {
        Tree(s);
        s.Collider(0.5f, 2, 0.5f).On(0, 0, 0);
        for (var bough = 0; bough < 4; bough++)
        {
            // Three apples a bough, each one Bough radius from the clump's centre and so half sunk
            // in its surface. Adding the bough's quarter turns to the yaw keeps them on its outer
            // side.
            foreach (var (pitch, yaw) in ((int, int)[])[(-35, -20), (3, 50), (41, 15)])
                s.Ball(0.1f, Coral).At(BoughAt(bough) + Quaternion.Euler(pitch, bough * 90 + yaw, 0) * Vector3.Forward * Bough);
        }
    }

    public static void Fir(Shapes s)
    {
        s.Cylinder(0.22f, 1, DarkWood, 0).On(0, 0, 0);
        for (var i = 0; i < 3; i++)
            s.Cone(1.5f - i * 0.35f, 0.1f, 1.9f, PotPlants.DeepGreen, 0).Fade(Leaf).On(0, 0.8f + i * 1.05f, 0);
    }

    public static void Bush(Shapes s, Color? blossom = null)
    {
        Clump(s, 0.5f).At(0, 0.35f, 0).Solid();
        Clump(s, 0.37f).At(0.48f, 0.22f, 0.05f).MirrorX().Solid();
        // Without a blossom colour the pattern fails at once and the bush stays plain. Otherwise
        // seven flowers fan from -72 to 72 degrees in three tiers, at 0.505 from the centre to
        // clear the ball's radius of 0.5.
        for (var i = 0; i < 7 && blossom is { } color; i++)
        {
            var turn = Quaternion.Euler(-12 - i % 3 * 22, i * 24 - 72, 0);
            s.Extrude(Outline.Flower(0.07f), 0, color).Turn(turn).At(new Vector3(0, 0.35f, 0) + turn * Vector3.Forward * 0.505f);
        }
    }

    public static void FlowerBed(Shapes s, float width, int seed)
    {
        s.Box(width, 0.2f, 0.55f, Wood, 0.024f).On(0, 0, 0).Solid();
        s.Box(width - 0.1f, 0.04f, 0.45f, DarkWood.Darker(0.35f), 0).On(0, 0.17f, 0);
        // Rounds down, so a bed narrower than 0.2 has no flowers. A width of 1.1 gives 5, spread
        // evenly from x = -0.36 to 0.36.
        var count = (int)(width / 0.2f);
        for (var i = 0; i < count; i++)
        {
            var (x, z) = ((i + 0.5f) * (width - 0.2f) / count + 0.1f - width / 2, i % 2 * 0.2f - 0.1f);
            // The seed shifts the order of colours from bed to bed. It must not be negative, or
            // the remainder could be too and the lookup would throw.
            var color = petals[(i + seed) % petals.Length];
            s.Put(f => PotPlants.Flower(f, color), x, z, Scatter.Between(-30, 30, i, seed), 0.2f).Scale(1.4f - i % 2 * 0.4f);
            // Takes the opposite row to the flower, filling the gap that the zigzag leaves.
            s.Put(Tuft, x, -z, i * 50, 0.2f);
        }
    }

    public static void Tuft(Shapes s)
    {
        s.Extrude(Outline.Of((-0.025f, 0), (0.025f, 0), (0.03f, 0.1f), (0, 0.2f), (-0.03f, 0.1f)), 0, Color.Hex(0x4fa850))
            .Fade(Color.Hex(0xa8e47e)).Turn(pitch: -28).At(0, 0, -0.01f).Around(5).Glow();
    }

    public static void Toadstool(Shapes s)
    {
        s.Cone(0.07f, 0.05f, 0.2f, Ivory, 0).On(0, 0, 0);
        s.Lathe(Coral, [(0, 0.17f), (0.18f, 0.16f), (0.165f, 0.23f), (0.1f, 0.29f), (0, 0.31f)]);
        s.Egg(0.03f, 0.012f, 0.03f, Ivory).Turn(pitch: 40).At(0, 0.268f, 0.122f).Around(4);
    }

    public static void Stump(Shapes s)
    {
        const float top = GardenPlan.StumpHeight;
        s.Lathe(DarkWood, [(0, 0), (0.36f, 0), (0.28f, 0.14f), (0.27f, top - 0.02f), (0.25f, top - 0.005f), (0, top - 0.005f)]);
        // Lowered by the rug's pile so that the growth rings' surface ends up at the stump's
        // stated height.
        Rugs.Round(s, [(0.08f, Wood.Lighter(0.4f)), (0.1f, Wood), (0.16f, Wood.Lighter(0.4f)), (0.18f, Wood), (0.24f, Wood.Lighter(0.4f))])
            .At(0, top - Rugs.Pile, 0);
        s.Collider(0.5f, top, 0.5f).On(0, 0, 0);
    }

    /// <summary>
    /// Boughs point to 20, 110, 200 and 290 degrees, 0.8 out from the trunk, at heights alternating
    /// between 2.45 and 2.65.
    /// </summary>
    static Vector3 BoughAt(int index) => Quaternion.Yaw(index * 90 + 20) * new Vector3(0, 2.45f + index % 2 * 0.2f, 0.8f);

    static Shape Clump(Shapes s, float radius, Color? color = null) =>
        s.Ball(radius, color ?? PotPlants.DeepGreen.Lighter(0.08f)).Fade((color ?? Leaf).Lighter(0.2f));
}
