/*
 * Turns a form's signed distance, negative inside, into the points and quads of a Shell. Wrap runs
 * the two passes in their only workable order: Sample fills the grid of distances, then Weave
 * reads it cell by cell. Weave goes in index order because Join looks back at neighbours of lower
 * index, whose vertices must be placed already.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>Meshes a form: a vertex in each grid cell that the surface crosses, and a quad across each crossed grid edge.</summary>
sealed class SurfaceNets
{
    readonly Form form;
    readonly float cell;
    readonly Vector3 origin;
    readonly int width, height, depth;
    readonly float[] samples;
    readonly int[] vertexOfCell;
    readonly Shell shell = new();

    SurfaceNets(Form form, float cell)
    {
        (this.form, this.cell) = (form, cell);
        // The 4 extra samples leave 1 to 1.5 cells clear on each side: a side of 10.5 cells gets
        // 14 samples, which span 13 cells, with 1.25 to spare at either end. This keeps the
        // surface off the grid's rim, where Weave makes no quads.
        var cells = form.Bounds.Size / cell;
        (width, height, depth) = ((int)cells.X + 4, (int)cells.Y + 4, (int)cells.Z + 4);

        // A centred grid keeps a symmetrical form's mesh symmetrical.
        origin = form.Bounds.Center - new Vector3(width - 1, height - 1, depth - 1) * cell / 2;
        samples = new float[width * height * depth];
        vertexOfCell = new int[samples.Length];
    }

    public static Shell Wrap(Form form, float cell)
    {
        var nets = new SurfaceNets(form, cell);
        nets.Sample();
        nets.Weave();
        return nets.shell;
    }

    Vector3 PointAt(int index) => origin + new Vector3(index % width, index / width % height, index / (width * height)) * cell;

    void Sample()
    {
        for (var row = 0; row < samples.Length; row += width)
        {
            for (var x = 0; x < width;)
            {
                // Far from the surface only the sign matters, and it holds for a while.
                var distance = form.Distance(PointAt(row + x));
                // At 5 cells from the surface the run is 3 samples, the last still about 3 cells
                // away. A copied distance is thus no end of a crossed edge, where MeanCrossing
                // needs the true value.
                var run = Math.Clamp((int)(MathF.Abs(distance) / cell * 0.7f), 1, width - x);
                samples.AsSpan(row + x, run).Fill(distance);
                x += run;
            }
        }
    }

    void Weave()
    {
        var layer = width * height;
        for (var z = 0; z < depth - 1; z++)
        {
            for (var y = 0; y < height - 1; y++)
            {
                for (var x = 0; x < width - 1; x++)
                {
                    var index = x + y * width + z * layer;
                    if (!TryPlaceVertex(index))
                        continue;
                    if (y > 0 && z > 0)
                        Join(index, 1, width, layer);
                    if (z > 0 && x > 0)
                        Join(index, width, layer, 1);
                    if (x > 0 && y > 0)
                        Join(index, layer, 1, width);
                }
            }
        }
    }

    bool TryPlaceVertex(int index)
    {
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var i = 0; i < 8; i++)
        {
            corners[i] = samples[index + (i & 1) + (i >> 1 & 1) * width + (i >> 2) * width * height];
            inside += corners[i] < 0 ? 1 : 0;
        }

        if (inside is 0 or 8)
            return false;
        var point = PointAt(index) + MeanCrossing(corners) * cell;
        // Two steps along the normal draw the mean onto the surface, each held to half a cell so
        // that a vertex can't fly far from its cell.
        for (var step = 0; step < 2; step++)
            point -= form.Normal(point, cell / 8) * Math.Clamp(form.Distance(point), -cell / 2, cell / 2);
        vertexOfCell[index] = shell.Points.Count;
        shell.Points.Add(new(point, form.Normal(point, cell / 4)));
        return true;
    }

    static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // Where the bit is set already, this equals from and the signs match, so each of
                // the 12 edges counts once.
                var to = from | axis;
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                sum += Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to]));
                count++;
            }
        }

        // The count is at least 1, as the caller turns away cells whose corners all agree.
        return sum / count;

        static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    /// <summary>
    /// The axes come in cyclic order, so that one swap sets the winding for all three. A crossed
    /// edge gives the four cells round it mixed corners, so each has a vertex to look up.
    /// </summary>
    void Join(int index, int along, int u, int v)
    {
        if (samples[index] < 0 == samples[index + along] < 0)
            return;
        if (samples[index] >= 0)
            (u, v) = (v, u);
        shell.AddQuad(vertexOfCell[index], vertexOfCell[index - u], vertexOfCell[index - u - v], vertexOfCell[index - v]);
    }
}
