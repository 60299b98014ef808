/*
 * Holds an indexed triangle mesh, with a normal and colour for each point, while a piece is shaped
 * and painted. Sheet makes a mesh from closed rows, Transform moves it, and Recolor and Stencil
 * paint it. Stencil also rebuilds the index list, cutting triangles that straddle a region's edge.
 * New faces go through AddTriangle, which drops collapsed ones, and all steps preserve a
 * consistent winding.
 */
namespace Wishnook.Content.Models.Kit;

readonly record struct ShellPoint(Vector3 Position, Vector3 Normal, Color Color = default);

/// <summary>The triangles of one piece of a sculpt, while they are still being cut and coloured.</summary>
sealed class Shell
{
    public List<ShellPoint> Points { get; } = [];
    public List<int> Indices { get; private set; } = [];

    /// <summary>Enough sides for a circle to look round.</summary>
    public static int SidesFor(float radius, float cell) => Math.Clamp((int)(9 * MathF.Sqrt(radius / cell)), 5, 40);

    /// <summary>Joins rows of points, each a closed loop given by angle.</summary>
    public static Shell Sheet(int rows, int sides, Func<int, float, ShellPoint> point)
    {
        var shell = new Shell();
        for (var row = 0; row < rows; row++)
        {
            for (var side = 0; side < sides; side++)
                shell.Points.Add(point(row, MathF.Tau * side / sides));
        }

        for (var index = 0; index < (rows - 1) * sides; index++)
        {
            // Wraps within the row, so the last point joins the first without a duplicate at the
            // seam: with 8 sides, index 15 is followed by 8.
            var next = index - index % sides + (index + 1) % sides;
            shell.AddQuad(index, index + sides, next + sides, next);
        }

        return shell;
    }

    /// <summary>Folds along the shorter diagonal.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        // Shifting the corners by one swaps the diagonal but keeps the winding. The margin stops
        // rounding from flipping folds when the diagonals are nearly equal.
        if (Gap(a, c) > Gap(b, d) * 1.01f)
            (a, b, c, d) = (b, c, d, a);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Shell Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // Normals need the inverse transpose to stay square to the surface under uneven scaling.
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < Points.Count; i++)
        {
            var (position, normal, color) = Points[i];
            Points[i] = new(Vector3.Transform(position, matrix), Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)), color);
        }

        // A mirroring matrix turns triangles inside out. Reversing the whole list flips each one,
        // because its length is a multiple of three.
        if (matrix.GetDeterminant() < 0)
            Indices.Reverse();
        return this;
    }

    public void Recolor(Func<ShellPoint, Color> color)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = Points[i] with { Color = color(Points[i]) };
    }

    /// <summary>Colours what lies in <paramref name="region"/>, cutting the triangles along its edge to keep that crisp.</summary>
    public void Stencil(Form region, Color color)
    {
        // Runs parallel to Points. Crossing extends both together, so the last loop paints the new
        // points too.
        var inside = Points.ConvertAll(point => region.Distance(point.Position) < 0);
        var crossings = new Dictionary<(int, int), int>();
        var whole = Indices;
        Indices = new(whole.Count);
        for (var i = 0; i < whole.Count; i += 3)
        {
            var (a, b, c) = (whole[i], whole[i + 1], whole[i + 2]);
            if (inside[a] == inside[b] && inside[b] == inside[c])
            {
                Indices.AddRange([a, b, c]);
                continue;
            }

            // Turns the triangle, keeping its winding, until a is the corner alone on its side.
            // The cut then leaves a triangle at a and a quad at b and c.
            while (inside[b] != inside[c])
                (a, b, c) = (b, c, a);
            AddTriangle(a, Crossing(a, b), Crossing(a, c));
            AddQuad(Crossing(b, a), b, c, Crossing(c, a));
        }

        for (var i = 0; i < inside.Count; i++)
        {
            if (inside[i])
                Points[i] = Points[i] with { Color = Painted(Points[i].Color, color, 1) };
        }

        // Each side of the edge gets a point of its own.
        int Crossing(int own, int other)
        {
            // The key is ordered, so (a, b) and (b, a) are separate points that can differ in
            // colour, while neighbouring triangles on the same side share one.
            if (crossings.TryGetValue((own, other), out var known))
                return known;
            // The inner point goes first either way, so both copies land on exactly the same spot
            // and leave no crack.
            Points.Add(inside[own] ? EdgeOf(region, Points[own], Points[other]) : EdgeOf(region, Points[other], Points[own]));
            inside.Add(inside[own]);
            return crossings[(own, other)] = Points.Count - 1;
        }
    }

    /// <summary>The paint's alpha is how well it covers.</summary>
    public static Color Painted(Color under, Color paint, float share) => Color.Blend(under, paint.WithAlpha(under.A), share * paint.A);

    static ShellPoint EdgeOf(Form region, ShellPoint inner, ShellPoint outer)
    {
        var share = 0.5f;
        // Halves the step six times, from 0.25 to about 0.008, which places the edge within one
        // percent of the side's length.
        for (var step = 0.25f; step > 0.005f; step /= 2)
            share += region.Distance(Vector3.Lerp(inner.Position, outer.Position, share)) < 0 ? step : -step;
        return new(
            Vector3.Lerp(inner.Position, outer.Position, share),
            Vector3.Lerp(inner.Normal, outer.Normal, share).Normalized,
            Color.Blend(inner.Color, outer.Color, share));
    }

    float Gap(int a, int b) => Vector3.DistanceSquared(Points[a].Position, Points[b].Position);

    // Rows that close to a pole give triangles with no area.
    void AddTriangle(int a, int b, int c)
    {
        // Gaps are squared lengths and the limit is relative, so the test works at any scale. It
        // drops triangles with two corners that all but coincide.
        var (ab, bc, ca) = (Gap(a, b), Gap(b, c), Gap(c, a));
        if (MathF.Min(ab, MathF.Min(bc, ca)) > (ab + bc + ca) * 1e-8f)
            Indices.AddRange([a, b, c]);
    }
}
