namespace Wishnook.Content.Models.Kit.Solids;

sealed class Ellipsoid(Vector3 radii) : Solid
{
    public override Bounds Bounds => new(-radii, radii);

    public bool IsSphere => radii == new Vector3(radii.X);

    public override float Distance(Vector3 point)
    {
        var (outer, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
        return slope == 0 ? -radii.X : outer * (outer - 1) / slope;
    }

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var sides = Sides((radii.X + radii.Z) / 2, detail);
        var rings = Sides((radii.X + radii.Y + radii.Z) / 3, detail) / 2 + 1;
        mesh.AddGrid(rings + 1, sides, (ring, side) =>
        {
            var (down, around) = (Outline.Direction(180f * ring / rings), Outline.Direction(360f * side / sides));
            var direction = new Vector3(around.X * down.X, down.Y, around.Y * down.X);
            return (direction * radii, Vector3.Normalize(direction / radii));
        }, color, wraps: true);
        return mesh.ToMesh();
    }
}
