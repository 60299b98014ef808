namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>An outline of (radius, height) points, swept round the Y axis.</summary>
sealed class Turned : Solid
{
    const float LongestSide = 0.4f;

    readonly Outline profile;
    readonly Outline section;
    readonly float radius;

    public Turned(Outline profile, bool isConvex = false)
    {
        this.profile = profile;
        // Carried past the axis, so that the axis is not mistaken for a surface.
        section = new(profile.Points.Select(point => point.X == 0 ? point with { X = -1 } : point));
        radius = profile.Points.Max(point => point.X);
        var (bottom, top) = (profile.Points.Min(point => point.Y), profile.Points.Max(point => point.Y));
        Bounds = new(new(-radius, bottom, -radius), new(radius, top, radius));
        IsConvex = isConvex;
    }

    public override Bounds Bounds { get; }
    public override bool IsConvex { get; }

    public override float Distance(Vector3 point) => (IsConvex ? section : profile).Distance(new(point.Flat.Length(), point.Y));

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var rim = WithLightStops(profile.Rim(), detail);
        var sides = Sides(radius, detail);
        mesh.AddGrid(rim.Count, sides, (row, side) =>
        {
            var (point, normal) = rim[row];
            var around = Outline.Direction(360f * side / sides);
            Vector3 Swept(Vector2 v) => new(around.X * v.X, v.Y, around.Y * v.X);
            return (Swept(point), Swept(normal));
        }, color, wraps: true);
        return mesh.ToMesh();
    }

    // Light is baked into vertices, so a post with none between its two shaded ends would be dark all along.
    static List<(Vector2 Point, Vector2 Normal)> WithLightStops(List<(Vector2 Point, Vector2 Normal)> rim, float detail) =>
    [
        rim[0],
        .. from edge in rim.Zip(rim.Skip(1), (start, end) => (start, end))
           let steps = 1 + (int)(Math.Abs(edge.end.Point.Y - edge.start.Point.Y) * Math.Min(detail, 1) / LongestSide)
           from t in Enumerable.Range(1, steps).Select(step => (float)step / steps)
           select (Vector2.Lerp(edge.start.Point, edge.end.Point, t), Vector2.Lerp(edge.start.Normal, edge.end.Normal, t).Normalized),
    ];
}
