using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Rugs
{
    /// <summary>Thin enough for a spot of dirt on the floor to show above it.</summary>
    public const float Pile = 0.005f;

    const float Grain = 0.25f;

    /// <param name="bands">From the middle outward, each up to its radius.</param>
    /// <param name="stretch">Pulls the two halves this far apart along X, as in a running track.</param>
    public static Shape Round(Shapes s, (float Radius, Color Color)[] bands, float stretch = 0)
    {
        var mesh = new MeshBuilder();
        var rim = Rim(Math.Clamp((int)(bands[^1].Radius * 22), 16, 32), stretch);
        var inner = 0f;
        foreach (var (outer, color) in bands)
        {
            var rings = (int)MathF.Ceiling((outer - inner) / Grain);
            Vector3 At(int ring, int i) => rim[i].Spine + rim[i].Outward * Num.Blend(inner, outer, (float)ring / rings);
            mesh.AddGrid(rings + 1, rim.Length, (ring, i) => (At(ring, i) with { Y = Pile }, Vector3.Up), color, wraps: true);
            inner = outer;
        }

        return s.Add(mesh.ToMesh());
    }

    public static Shape Striped(Shapes s, float width, float depth, Color a, Color b, int stripes = 7) => s.Group(rug =>
        (Tiling.Stripes(a, b, width / stripes) with { Grain = Grain }).Lay(rug, new(0, 0, width, depth)).At(-width / 2, Pile, -depth / 2));

    static (Vector3 Spine, Vector3 Outward)[] Rim(int stepsPerBend, float stretch)
    {
        var stepsPerStraight = (int)(stretch / 0.4f);
        var half = Enumerable.Range(0, stepsPerStraight)
            .Select(i => (Spine: Vector3.Right * stretch * ((float)i / stepsPerStraight - 0.5f), Outward: Vector3.Forward))
            .Concat(Enumerable.Range(0, stepsPerBend)
                .Select(i => (Spine: Vector3.Right * stretch / 2, Outward: Quaternion.Yaw(180f * i / stepsPerBend) * Vector3.Forward)))
            .ToArray();
        return [.. half, .. half.Select(point => (-point.Spine, -point.Outward))];
    }
}
