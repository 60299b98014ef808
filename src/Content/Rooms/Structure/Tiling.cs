namespace Wishnook.Content.Rooms.Structure;

/// <summary>Planks, tiles, boards or stripes: flat, and with vertices close enough together to carry baked light.</summary>
/// <param name="Tone">The colour of the tile in a column and row.</param>
sealed record Tiling(float Width, float Length, Func<int, int, Color> Tone)
{
    /// <summary>A width or length that no wall or floor reaches.</summary>
    public const float Endless = 100;

    const float SeamDepth = 0.004f;

    /// <summary>Shows in the gaps between the tiles; without it there are none.</summary>
    public Color? Seam { get; init; }

    public float Gap { get; init; } = 0.012f;

    /// <summary>The share of its length that each column is shifted by from the last.</summary>
    public float Stagger { get; init; }

    public float Grain { get; init; } = 0.3f;

    public static Tiling Plain(Color color, float grain) => new(Endless, Endless, (_, _) => color) { Grain = grain };

    public static Tiling Stripes(Color a, Color b, float width = 0.35f) =>
        new(width, Endless, (x, _) => x % 2 == 0 ? a : b) { Grain = 0.4f };

    public static Tiling Checks(Color a, Color b, float size, Color? seam = null) =>
        new(size, size, (x, y) => (x + y) % 2 == 0 ? a : b) { Seam = seam };

    public static Tiling Boards(Color color, float width = 0.3f) =>
        new(width, Endless, (x, y) => color.Lighter(0.1f * Scatter.Share(x, y))) { Seam = color.Lighter(0.5f), Gap = 0.016f, Grain = 0.4f };

    public static Tiling Planks(Color light, Color dark) =>
        new(0.3f, 2.4f, (x, y) => Color.Blend(light, dark, Scatter.Share(x, y))) { Seam = dark.Darker(0.22f), Stagger = 0.375f };

    /// <summary>A mesh in the XY plane, facing +Z.</summary>
    public Mesh Cover(Rect area, params IEnumerable<Rect> holes)
    {
        var mesh = new MeshBuilder();
        foreach (var patch in Around(area, holes))
        {
            if (Seam is { } seam)
                AddPatch(mesh, patch, -SeamDepth, seam, Grain * 3);
            foreach (var (tile, color) in TilesOver(patch))
                AddPatch(mesh, Rect.Between(Vector2.Max(tile.Min, patch.Min), Vector2.Min(tile.Max, patch.Max)), 0, color, Grain);
        }

        return mesh.ToMesh();
    }

    /// <summary>Lies level at y = 0, with the area's y along the world's Z.</summary>
    public Shape Lay(Shapes s, Rect area, params IEnumerable<Rect> holes) => s.Add(Cover(area, holes)).Scale(1, -1, 1).Turn(pitch: -90);

    /// <summary>What is left of the area, as rectangles.</summary>
    public static IEnumerable<Rect> Around(Rect area, IEnumerable<Rect> holes) =>
        holes.Aggregate<Rect, IEnumerable<Rect>>([area], (patches, hole) => patches.SelectMany(patch => Cut(patch, hole)));

    static IEnumerable<Rect> Cut(Rect patch, Rect hole)
    {
        var (min, max) = (Vector2.Max(patch.Min, hole.Min), Vector2.Min(patch.Max, hole.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return [patch];
        Rect[] sides =
        [
            Rect.Between(patch.Min, new(min.X, patch.Max.Y)), Rect.Between(new(max.X, patch.Y), patch.Max),
            Rect.Between(new(min.X, patch.Y), new(max.X, min.Y)), Rect.Between(new(min.X, max.Y), new(max.X, patch.Max.Y)),
        ];
        return sides.Where(side => side.Width > 1e-3f && side.Height > 1e-3f);
    }

    static void AddPatch(MeshBuilder mesh, Rect patch, float z, Color color, float grain)
    {
        if (patch.Width <= 0 || patch.Height <= 0)
            return;
        var (xs, ys) = (Stops(patch.X, patch.Max.X, grain), Stops(patch.Y, patch.Max.Y, grain));
        mesh.AddGrid(ys.Length, xs.Length, (row, column) => (new(xs[column], ys[row], z), Vector3.Forward), color);
    }

    // Neighbouring patches share their stops, or the light would show the join.
    static float[] Stops(float from, float to, float grain)
    {
        var (first, last) = ((int)MathF.Ceiling(from / grain + 0.15f), (int)MathF.Floor(to / grain - 0.15f));
        return [from, .. Enumerable.Range(first, Math.Max(last - first + 1, 0)).Select(i => i * grain), to];
    }

    IEnumerable<(Rect Tile, Color Color)> TilesOver(Rect patch)
    {
        var gap = Seam is null ? Vector2.Zero : new(Width < Endless ? Gap : 0, Length < Endless ? Gap : 0);
        for (var column = (int)MathF.Floor(patch.X / Width); column * Width < patch.Max.X; column++)
        {
            var shift = column * Stagger * Length;
            for (var row = (int)MathF.Floor((patch.Y - shift) / Length); row * Length + shift < patch.Max.Y; row++)
            {
                var corner = new Vector2(column * Width, row * Length + shift);
                yield return (Rect.Between(corner + gap / 2, corner + new Vector2(Width, Length) - gap / 2), Tone(column, row));
            }
        }
    }
}
