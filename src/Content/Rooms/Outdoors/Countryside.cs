/*
 * Surrounds the house with a backdrop in three models: nearby trees, a meadow ringed by hills, and
 * clouds. House adds the first two with the rest of the scenery but hands the clouds to Stirrings.
 * Firs, hills and clouds are spaced by Ring around the meadow's centre, and detail is set low
 * because they are seen from afar.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Outdoors;

/// <summary>What is seen through the windows and over the fence.</summary>
static class Countryside
{
    static readonly Rect meadow = new(-62, -68, 128, 128);
    static readonly Color Blossom = Color.Hex(0xf7a8c0);

    /// <summary>Close by, and most of them in front of a window.</summary>
    static readonly Vector2[] trees =
    [
        new(-5.2f, 13), new(4.2f, 14), new(-0.5f, 19), new(-13.5f, 14), new(12.5f, 16), new(-21, 4.5f), new(24, 4), new(27, -4.5f),
        new(15, -16), new(-12, -14), new(-10.5f, -22), new(-1.5f, -25), new(9.5f, -23), new(26, -11),
    ];

    public static readonly Model Near = new("Woods", Woods, Lighting.None);
    public static readonly Model Far = new("Horizon", Horizon, Lighting.None);
    public static readonly Model Clouds = new("Clouds", CloudRing, Lighting.None);

    static void Woods(Shapes s)
    {
        s.Detail = 0.26f;
        // Every fourth tree from index 1 blossoms, so 1, 5, 9 and 13; the others pass null and
        // stay green.
        foreach (var (i, at) in trees.Index())
            s.Put(tree => Greenery.Tree(tree, i % 4 == 1 ? Blossom : null), at.X, at.Y, i * 70).Scale(Scatter.Between(0.95f, 1.3f, i));
        s.Detail = 0.2f;
        for (var i = 0; i < 22; i++)
            s.Group(Greenery.Fir).Scale(Scatter.Between(0.9f, 1.5f, i, 2)).At(Ring(i * 16.4f, Scatter.Between(29, 37, i, 3)));
    }

    static void Horizon(Shapes s)
    {
        // The rooms' areas are left out so that the grass doesn't show through their floors.
        Tiling.Plain(Leaf, 8).Lay(s, meadow, FloorPlan.Rooms.Select(room => room.Area));
        s.Detail = 0.07f;
        for (var i = 0; i < 14; i++)
        {
            var (width, height) = (Scatter.Between(24, 30, i, 4), Scatter.Between(9, 12.5f, i, 5) + i % 2 * 2);
            // The centre lies 6 below ground, so only a rounded top shows. Odd hills are 2 taller
            // and stand at 68 instead of 56, which lets them rise behind the even ones.
            s.Egg(width, height, 22, Leaf).Fade(Leaf.Lighter(0.15f)).Turn(i * 26).At(Ring(i * 26, 56 + i % 2 * 12) with { Y = -6 });
        }
    }

    static void CloudRing(Shapes s)
    {
        s.Detail = 0.21f;
        // Twelve steps of 30 degrees close the circle. Even clouds lie far and low, 85 away at 11
        // to 17 up; odd ones are nearer and higher, 65 away at 23 to 29.
        for (var i = 0; i < 12; i++)
        {
            var height = Scatter.Between(11, 17, i, 6) + i % 2 * 12;
            s.Group(Cloud).Glow().Scale(Scatter.Between(0.9f, 1.4f, i, 7)).Turn(i * 30)
                .At(Ring(i * 30, 85 - i % 2 * 20) with { Y = height });
        }
    }

    /// <summary>
    /// Measures from the meadow's centre, (2, -4), not the world's origin. The result is at ground
    /// level, so callers that need another height replace Y.
    /// </summary>
    static Vector3 Ring(float degrees, float radius) =>
        new Vector3(meadow.Center.X, 0, meadow.Center.Y) + Quaternion.Yaw(degrees) * Vector3.Forward * radius;

    static void Cloud(Shapes s)
    {
        var shade = Color.Hex(0xdde8f8);
        s.Egg(4.2f, 3.4f, 3.4f, shade).Fade(Color.White).At(0, 1.2f, 0);
        s.Egg(3.6f, 2.3f, 3, shade).Fade(Color.White).At(4.6f, 0.2f, 0);
        s.Egg(3.2f, 1.9f, 2.6f, shade).Fade(Color.White).At(-4.4f, -0.1f, 0);
    }
}
