/*
 * Builds the distant backdrop, placed by bearing and distance round the origin through
 * Terrain.Polar. Two nearer hills carry the cottage and the trees, which AddHills places from the
 * summit that Hill returns, and a ring of larger hills stands behind. The rainbow is a mesh
 * coloured vertex by vertex, while the clouds repeat one shared clump.
 */
using Wishnook.Content.Forest.Models;
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest;

/// <summary>What is seen beyond the woods: hills, the cottage, a rainbow and the clouds.</summary>
static class Skyline
{
    static readonly Clump cloud = new(
        0.25f,
        (new(0, 0.45f, 0), 1.15f), (new(1.3f, 0.15f, 0.1f), 0.85f), (new(-1.3f, 0.2f, 0), 0.9f), (new(2.25f, -0.1f, 0), 0.55f),
        (new(-2.3f, -0.08f, 0.1f), 0.55f), (new(0.4f, -0.05f, -0.7f), 0.65f));

    public static void AddHills(Shapes s)
    {
        var home = Hill(s, bearing: 27, distance: 72, new(26, 7.5f, 20), Foliage.Lime);
        s.Group(Woodwork.Cottage).At(home + Vector3.Down * 0.3f).Turn(40);
        var grove = Hill(s, bearing: 2, distance: 80, new(28, 10, 22), Foliage.Leaf);
        for (var i = 0; i < 8; i++)
        {
            // Each hill gets four trees. At 9 from the summit the egg has fallen by 0.5 to 0.9, so
            // going down 1.2 sets their feet below its surface.
            var place = (i % 2 == 0 ? home : grove) + Terrain.Polar(70 + i * 53, 9) + Vector3.Down * 1.2f;
            s.Group(i % 3 == 0 ? Trees.Pine(0.15f) : Trees.Round(Foliage.Greens[i % 3], 0.66f)).At(place).Scale(1.15f);
        }

        for (var i = 0; i < 12; i++)
            Hill(s, i * 30 + 12, Scatter.Between(118, 135, i), new(42, Scatter.Between(19, 34, i, 3), 30), Foliage.Teal);
    }

    public static void AddRainbow(Shapes s)
    {
        const int steps = 40;
        // The end colours come twice because the outermost lines have alpha 0: each edge then
        // fades out in its own colour.
        int[] bands = [0xb9a0e6, 0xb9a0e6, 0x7fc8f5, 0x9be08f, 0xffe680, 0xffb070, 0xff8080, 0xff8080];
        var mesh = new MeshBuilder();
        mesh.AddGrid(bands.Length, steps + 1, (band, step) =>
            (new(Outline.Direction(step * 180f / steps - 90) * (44 + band * 1.1f), 0), -Vector3.Forward), Color.White);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // AddGrid adds row by row, so with 41 vertices to a row, vertex 85 is in band 2.
            var band = i / (steps + 1);
            var isEdge = band == 0 || band == bands.Length - 1;
            mesh.Colors[i] = Color.Hex(bands[band], isEdge ? 0 : 0.62f * Num.Share(2, 30, mesh.Positions[i].Y));
        }

        s.Add(mesh.ToMesh()).At(Terrain.Polar(Terrain.VistaBearing, 104)).Turn(Terrain.VistaBearing).Glow();
    }

    public static void AddClouds(Shapes s)
    {
        var white = new Foliage(Color.Hex(0xd9e2f7), Color.White);
        for (var i = 0; i < 15; i++)
        {
            // The height goes through five steps in mixed order: 38, 71, 49, 82, 60.
            var place = Terrain.Polar(i * 24 + Scatter.Between(-6, 6, i), Scatter.Between(115, 145, i, 1))
                + Vector3.Up * (38 + i * 3 % 5 * 11);
            s.Group(puff => cloud.AddTo(puff, white, cell: 0.36f))
                .At(place).Scale(Scatter.Between(4, 7, i, 2)).Turn(i * 24 + i % 2 * 180).Glow();
        }
    }

    /// <returns>Its summit.</returns>
    static Vector3 Hill(Shapes s, float bearing, float distance, Vector3 radii, Foliage colors)
    {
        // The egg is centred on y = 0, so only its upper half rises above that, by radii.Y.
        var foot = Terrain.Polar(bearing, distance);
        s.Detail = 0.1f;
        s.Egg(radii.X, radii.Y, radii.Z, colors.Below).At(foot).Turn(bearing).Fade(colors.Above);
        return foot + Vector3.Up * radii.Y;
    }
}
