/*
 * Gathers vertices in parallel lists and triangles as index triples, then copies them into a Mesh.
 * AddGrid lays out vertices and joins them through AddQuad and AddTriangle, which settles the
 * winding. Append keeps the winding of the mesh it takes in, except under a mirror. Callers can
 * still edit the lists before ToMesh, as the rainbow and the trail do with Colors.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>Collects vertices and triangles for one mesh.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Entry i of Positions, Normals and Colors is one vertex, so the three must grow together, as
    /// AddVertex makes them.
    /// </summary>
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    /// <summary>The corners may come in either order: the front is the side that their normals point to. Slivers are dropped.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        // The cross product is as long as twice the area, so corners that coincide give zero. Only
        // the triangle is dropped; its vertices stay.
        var front = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (front.LengthSquared() < 1e-16f)
            return;
        var facesOut = Vector3.Dot(front, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds rows of vertices and the quads between them.</summary>
    public void AddGrid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> vertex, Color color, bool wraps = false)
    {
        var first = VertexCount;
        for (var i = 0; i < rows * columns; i++)
        {
            var (position, normal) = vertex(i / columns, i % columns);
            AddVertex(position, normal, color);
        }

        // Here row is the index of a row's first vertex. The last row has none after it, so a
        // single row makes no quads.
        for (var row = first; row < VertexCount - columns; row += columns)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                // When the grid wraps, the last column joins the first: with 40 columns, (39 + 1)
                // % 40 is 0.
                var next = (column + 1) % columns;
                AddQuad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    public void Append(Mesh mesh, Matrix4x4 placement)
    {
        // Uneven scaling would tilt normals off their surface; the transposed inverse keeps them
        // at right angles to it.
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized;
            AddVertex(Vector3.Transform(mesh.Positions[i], placement), normal, mesh.Colors[i].ToColor());
        }

        // A mirror turns triangles inside out.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
    }

    /// <summary>
    /// The lists are copied, so the builder can go on without changing this mesh.
    /// </summary>
    public Mesh ToMesh(string name = "", VertexLight[]? light = null, VertexSkin[]? skin = null, Matrix4x4[]? bindPoses = null) => new()
    {
        Name = name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors.Select(Rgba.Of)],
        Indices = [.. Indices],
        Light = light,
        Skin = skin,
        BindPoses = bindPoses,
    };
}
