/*
 * Gives an ellipsoid about the origin a signed distance and a mesh of rings from pole to pole;
 * both divide by the radii, so none may be zero.
 */
namespace Wishnook.Content.Models.Kit.Solids;

sealed class Ellipsoid(Vector3 radii) : Solid
{
    public override Bounds Bounds => new(-radii, radii);

    public bool IsSphere => radii == new Vector3(radii.X);

    public override float Distance(Vector3 point)
    {
        // An estimate that is exact for a sphere: a radius of 2 and a point 3 from the centre give
        // 1.5 * 0.5 / 0.75 = 1. At the centre itself the slope is 0 and can't divide.
        var (outer, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
        return slope == 0 ? -radii.X : outer * (outer - 1) / slope;
    }

    public override Mesh ToMesh(Color color, float detail)
    {
        // A leaf or a coin needs a fine outline but few rings, so its poles go on its flat sides.
        var thinnest = Enumerable.Range(0, 3).MinBy(axis => radii[axis]);
        var isFlat = radii[thinnest] * 2.5f < Math.Min(radii[(thinnest + 1) % 3], radii[(thinnest + 2) % 3]);
        var pole = isFlat ? thinnest : 1;
        var (u, v) = ((pole + 1) % 3, (pole + 2) % 3);
        var sides = Sides((radii[u] + radii[v]) / 2, detail);
        // For a flat form the count is even, which puts a ring halfway between the poles, on the
        // outline that has to look fine.
        var rings = isFlat ? (Sides(radii[pole], detail) + 2) / 4 * 2 : Sides((radii.X + radii.Y + radii.Z) / 3, detail) / 2 + 1;
        var mesh = new MeshBuilder();
        mesh.AddGrid(rings + 1, sides, (ring, side) =>
        {
            var (down, around) = (Outline.Direction(180f * ring / rings), Outline.Direction(360f * side / sides));
            Vector3 direction = default;
            (direction[pole], direction[u], direction[v]) = (down.Y, around.Y * down.X, around.X * down.X);
            return (direction * radii, Vector3.Normalize(direction / radii));
        }, color, wraps: true);
        return mesh.ToMesh();
    }
}
