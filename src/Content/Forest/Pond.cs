/*
 * Places the pond's scenery through Shapes and its barrier through colliders. Stones, reeds,
 * lilies, water and boxes all take their positions from Terrain.Shore, so they follow one uneven
 * outline. AddShore and AddColliders also share Stones and the offset of 0.2, which keeps the
 * boxes in line with the stones that are seen.
 */
using Wishnook.Content.Forest.Models;
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest;

/// <summary>The water, its lilies and reeds, and the ring of stones that keeps everybody dry.</summary>
static class Pond
{
    const int Stones = 34;

    public static void AddShore(Shapes s)
    {
        s.Detail = 0.5f;
        for (var i = 0; i < Stones; i++)
        {
            var (bearing, size) = (i * 360f / Stones, Scatter.Between(0.28f, 0.44f, i, 7));
            var color = Color.Blend(Undergrowth.Stone, Palette.Cream, Scatter.Between(0, 0.6f, i, 8));
            // The turn strays from the bearing by -20 to 19 degrees: for i = 3, 111 % 40 - 20
            // gives 11.
            s.Egg(size, size * 0.52f, size * 0.75f, color)
                .At(Terrain.Shore(bearing, 0.2f)).Turn(bearing + i * 37 % 40 - 20).Fade(color.Lighter(0.3f));
        }

        foreach (var bearing in (float[])[5, 22, 60, 72, 110, 128, 300, 318])
            s.Group(Flowers.Reeds).At(Terrain.Shore(bearing, -0.3f) + Vector3.Down * 0.1f).Turn(bearing * 7);
        for (var i = 0; i < 9; i++)
            s.Group(Lily(blooms: i % 3 == 0)).At(Terrain.Shore(i * 83 + 200, -Scatter.Between(0.8f, 2, i)))
                .Turn(i * 50).Scale(Scatter.Between(0.8f, 1.3f, i, 1));
    }

    public static void AddWater(Shapes s)
    {
        const int rings = 5, sides = 40;
        var mesh = new MeshBuilder();
        // Ring 0 puts all 40 vertices on the centre, so one half of each innermost quad has no
        // area and AddTriangle drops it.
        mesh.AddGrid(rings + 1, sides, (ring, side) =>
        {
            // At 0.25 beyond the shore the ground is still higher than the water, which buries the
            // rim.
            var edge = Terrain.Shore(side * 360f / sides, 0.25f);
            return (Vector3.Blend(Terrain.PondCenter, edge, (float)ring / rings), Vector3.Up);
        }, Color.White, wraps: true);
        s.Add(mesh.ToMesh()).At(0, Terrain.WaterLevel, 0)
            .Paint(point => Color.Blend(Color.Hex(0xa5e6ee, 0.6f), Color.Hex(0x58b9ea, 0.85f), -Terrain.FromPond(point) / 1.6f));
    }

    public static void AddColliders(Entity parent)
    {
        for (var i = 0; i < Stones; i++)
        {
            // The last box ends at bearing 360, which is 0 again, and so closes the ring.
            var (from, to) = (Terrain.Shore(i * 360f / Stones, 0.2f), Terrain.Shore((i + 1) * 360f / Stones, 0.2f));
            var stone = parent.AddChild("Stone", (from + to) / 2);
            stone.Forward = to - from;
            stone.Add(new BoxCollider { Size = new(0.4f, 1, Vector3.Distance(from, to) + 0.1f) });
        }
    }

    static Action<Shapes> Lily(bool blooms) => s =>
    {
        s.Detail = 0.7f;
        // The rim runs from 16 to 344 degrees; the centre point appended to it cuts a notch of 32
        // degrees.
        var rim = Enumerable.Range(0, 14).Select(i => Outline.Direction(16 + i * 328f / 13) * 0.28f);
        s.Extrude(new(rim.Append(Vector2.Zero)), 0.025f, Palette.Leaf).Turn(pitch: -90).At(0, Terrain.WaterLevel + 0.015f, 0);
        if (!blooms)
            return;
        s.Egg(0.04f, 0.025f, 0.09f, Foliage.Blossom.Above).Turn(pitch: -38).At(0, 0.05f, 0.08f).Around(7);
        s.Ball(0.04f, Palette.Butter).At(0, 0.05f, 0);
    };
}
