/*
 * Builds one scene from a single sphere mesh and photographs it twice, so that each picture
 * compares materials on the same shape. Ball makes the mesh, and Take reuses it for the ground, a
 * row of six balls and one ball hung on a bone. The second capture keeps the camera where it was
 * and only widens the screen, which it must do after the first.
 */
namespace Wishnook.Playtest.Shots;

/// <summary>Everything that a material can do, side by side.</summary>
sealed class MaterialShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var host = new HeadlessHost();
        var ball = Ball();
        // The ground is the same sphere of radius 0.3, flattened: 9 units from centre to edge and
        // 0.003 up.
        var ground = new Entity("Ground") { LocalScale = new(30, 0.01f, 30) };
        ground.Add(new MeshRenderer { Mesh = ball, Material = new() { Tint = Palette.Cream }, CastsShadow = false });
        var picture = new CameraTexture(256, 256);
        // This camera draws into the texture that the last, unlit ball wears.
        new Entity("Camera") { Position = new(-1.5f, 0.6f, -1.5f) }.Add(new Camera { Target = picture });
        Material[] materials =
        [
            new() { Tint = Palette.Coral },
            new() { Tint = Palette.Butter, Dirt = 0.4f },
            new() { Tint = Palette.Lilac, Dissolve = 0.4f },
            new() { Tint = Palette.Sky.WithAlpha(0.5f) },
            new() { Tint = Palette.Mint, Glow = Palette.Leaf.Darker(0.4f) },
            new() { Texture = picture, Unlit = true },
        ];
        foreach (var (index, material) in materials.Index())
            new Entity("Ball") { Position = new(index * 0.7f - 1.75f, 0.3f, 0) }.Add(new MeshRenderer { Mesh = ball, Material = material });
        // The bone alone places the skinned ball, mirrored across x and stretched to 1.6 of its
        // height.
        var bone = new Entity("Bone") { Position = new(0, 0.5f, 1), LocalScale = new(-1, 1.6f, 1) };
        new Entity("Skinned").Add(new MeshRenderer { Mesh = ball, Bones = [bone] });
        studio.Capture("all", from: new(0, 1.3f, -2.6f), at: new(0, 0.4f, 0));
        Screen.Pixels = new(1680, 720);
        studio.Capture("wide", from: new(0, 1.3f, -2.6f), at: new(0, 0.4f, 0));
    }

    static Mesh Ball()
    {
        const int n = 33;
        // 33 points a side make 32 steps. The last column lies on the first but has u = 1 instead
        // of 0, so a texture closes without running backwards.
        var grid = Enumerable.Range(0, n * n).Select(i => new Vector2(i % n, i / n) / (n - 1)).ToArray();
        var normals = grid.Select(uv => Quaternion.Euler(uv.Y * 180 - 90, -uv.X * 360, 0) * Vector3.Forward).ToArray();
        // Indices skip the last row and column, where no quad starts: 32 × 32 quads of two
        // triangles. Point 0 gives 0, 1, 33 and 1, 34, 33.
        return new()
        {
            Positions = [.. normals.Select(normal => normal * 0.3f)],
            Normals = normals,
            Colors = [.. grid.Select(_ => Color.White)],
            Uvs = grid,
            Skin = [.. grid.Select(_ => new VertexSkin(0, 0, 0, 0, Vector4.UnitX))],
            BindPoses = [Matrix4x4.Identity],
            Indices = [.. Enumerable.Range(0, n * n - n).Where(i => i % n < n - 1)
                .SelectMany(i => new[] { i, i + 1, i + n, i + 1, i + n + 1, i + n })],
        };
    }
}
