/*
 * Turns a flat outline into a slab, as a distance to shade with and a mesh to draw. Distance joins
 * the outline's 2D distance with that across Z. ToMesh lays the front face and, given thickness,
 * the back and the wall between, all from one set of inset corners.
 */
namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>An outline in the XY plane, given thickness along Z. With none, it is a single face that looks along +Z.</summary>
sealed class Extruded(Outline outline, float thickness, float round) : Solid
{
    /// <summary>
    /// Capped at half the thickness, so the two bevels can meet but not cross: thickness 4 with
    /// round 3 gives 2.
    /// </summary>
    readonly float bevel = Math.Min(round, thickness / 2);

    public override Bounds Bounds { get; } = outline.Points.Aggregate(
        Bounds.Empty, (all, point) => all.Including(new Vector3(point, -thickness / 2)).Including(new Vector3(point, thickness / 2)));

    public override bool IsConvex => false;
    /// <summary>
    /// Zero keeps a bare face out of the Oven's occluders, where the base rule would give a 2 by 3
    /// face a girth of 2.
    /// </summary>
    public override float Girth => thickness == 0 ? 0 : base.Girth;

    public override float Distance(Vector3 point) => Both(outline.Distance(point.XY), Math.Abs(point.Z) - thickness / 2);

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var rim = outline.Rim();
        // Distinct comes first, so a repeated point and normal does not count twice in the
        // direction that a corner is drawn in.
        var inset = rim.Distinct().GroupBy(vertex => vertex.Point, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Key - bevel * corner.Aggregate(Vector2.Add).Normalized);
        AddFace(mesh, inset, 1, color);
        if (thickness == 0)
            return mesh.ToMesh();

        AddFace(mesh, inset, -1, color);
        // With a bevel, rows 0 and 3 are the inset edges of the back and front faces, and rows 1
        // and 2 the wall.
        var rows = bevel > 0 ? 4 : 2;
        mesh.AddGrid(rows, rim.Count, (row, column) =>
        {
            var (point, normal) = rim[column];
            var side = row < rows / 2 ? -1 : 1;
            return bevel > 0 && row is 0 or 3
                ? (new(inset[point], side * thickness / 2), new(0, 0, side))
                : (new Vector3(point, side * (thickness / 2 - bevel)), new Vector3(normal, 0));
        }, color);
        return mesh.ToMesh();
    }

    void AddFace(MeshBuilder mesh, Dictionary<Vector2, Vector2> inset, int side, Color color)
    {
        var first = mesh.VertexCount;
        foreach (var point in outline.Points)
            mesh.AddVertex(new(inset[point], side * thickness / 2), new(0, 0, side), color);
        foreach (var (a, b, c) in outline.Triangles())
            mesh.AddTriangle(first + a, first + b, first + c);
    }
}
