namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>An outline of (radius, height) points, swept round the Y axis.</summary>
sealed class Turned : Solid
{
    readonly Outline profile;
    readonly Outline section;
    readonly float radius;

    public Turned(Outline profile, bool isConvex = false)
    {
        this.profile = profile;
        // Carried past the axis, so that the axis is not mistaken for a surface.
        section = new(profile.Points.Select(point => point.X == 0 ? point with { X = -1 } : point));
        radius = profile.Points.Max(point => point.X);
        Bounds = new(new(-radius, profile.Points.Min(point => point.Y), -radius), new(radius, profile.Points.Max(point => point.Y), radius));
        IsConvex = isConvex;
    }

    public override Bounds Bounds { get; }
    public override bool IsConvex { get; }

    public override float Distance(Vector3 point) => (IsConvex ? section : profile).Distance(new(point.Flat.Length(), point.Y));

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var rim = profile.Rim();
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
}
