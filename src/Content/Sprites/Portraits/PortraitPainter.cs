/*
 * Renders placed meshes in software to premultiplied RGBA bytes. Paint finds one transform that
 * fits all the pieces, shades and rasterises their triangles into colour and depth samples finer
 * than the pixels, measures how far each empty sample lies from the model, and averages the
 * samples down while adding the outline. These steps share the sample buffers, so a painter can do
 * one painting at a time, and all the pieces must be drawn before the distances are measured.
 */
using System.Runtime.CompilerServices;

namespace Wishnook.Content.Sprites;

/// <summary>Draws meshes, fitted to a square and outlined, without needing a window.</summary>
/// <remarks>
/// Its loops are optimised from the first call: a window that opens waits for its portraits, each painted once or twice, long
/// before the compiler would get round to them.
/// </remarks>
sealed class PortraitPainter(int size)
{
    /// <summary>
    /// Samples along each side of a pixel, so 2 gives four samples to a pixel.
    /// </summary>
    const int Oversampling = 2;
    /// <summary>
    /// Share of the side kept free at each edge. It must stay above OutlineWidth, or the outline
    /// would be cut off: at size 256 the margin is about 23 samples and the outline about 8.
    /// </summary>
    const float Margin = 0.045f;
    const float OutlineWidth = 0.016f;

    /// <summary>
    /// In view space, where smaller Z is nearer to the viewer: the light comes from the upper left
    /// and from the front.
    /// </summary>
    static readonly Vector3 toSun = new Vector3(-0.45f, 0.65f, -0.6f).Normalized;
    static readonly Vector3 shadeTint = new(0.66f, 0.6f, 0.76f);
    static readonly Vector3 outline = Color.Blend(Palette.Ink, Palette.DarkWood, 0.25f).AsVector().AsVector3();

    readonly int side = size * Oversampling;
    /// <summary>
    /// Not cleared between paintings. An entry counts only where depths holds something below
    /// float.MaxValue.
    /// </summary>
    readonly Vector3[] colors = new Vector3[size * size * Oversampling * Oversampling];
    readonly float[] depths = new float[size * size * Oversampling * Oversampling];

    public byte[] Paint((Mesh Mesh, Matrix4x4 Placement)[] pieces, Matrix4x4 view)
    {
        Array.Fill(depths, float.MaxValue);
        var fit = Fit(pieces, view);
        foreach (var (mesh, placement) in pieces)
            Draw(mesh, placement * view, fit);
        return Resolve(DistancesToModel());
    }

    /// <summary>
    /// Expects a unit normal in view space. The rim light is 0 for a surface that faces the viewer
    /// (Z -1) and grows to 0.1 for one seen edge-on (Z 0); at Z -0.5 it is 0.5 cubed * 0.1 =
    /// 0.0125. Results may exceed 1 and are capped in Resolve.
    /// </summary>
    static Vector3 Shade(Color color, Vector3 normal, float ambient)
    {
        var sun = Num.SmoothStep(-0.6f, 0.85f, Vector3.Dot(normal, toSun)) * Num.Blend(0.35f, 1, ambient);
        var rim = MathF.Pow(Num.Clamp01(1 + normal.Z), 3) * 0.1f * ambient;
        return color.AsVector().AsVector3() * Vector3.Lerp(shadeTint, new(1.05f, 1.03f, 1), sun) + new Vector3(rim);
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, (x, y). Its sign tells on which side of the edge
    /// the point lies.
    /// </summary>
    static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Matrix4x4 Fit((Mesh Mesh, Matrix4x4 Placement)[] pieces, Matrix4x4 view)
    {
        var bounds = Bounds.Empty;
        foreach (var (mesh, placement) in pieces)
        {
            var toView = placement * view;
            for (var i = 0; i < mesh.Positions.Length; i++)
                bounds = bounds.Including(Vector3.Transform(mesh.Positions[i], toView));
        }

        // The longer extent fills 91 percent of the side, about 466 of 512 samples at size 256. Y
        // is negated because rows run downward, and Z keeps its scale so that depths still
        // compare.
        var scale = side * (1 - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(Mesh mesh, Matrix4x4 toView, Matrix4x4 fit)
    {
        // Positions go through the fit, but normals only through the view, since the fit's flip
        // and scale would bend them away from the light.
        var toPicture = toView * fit;
        var (points, shades) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Positions.Length]);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(mesh.Positions[i], toPicture);
            shades[i] = Shade(mesh.Colors[i].ToColor(), Vector3.TransformNormal(mesh.Normals[i], toView).Normalized, mesh.Light?[i].Ambient ?? 1);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            DrawTriangle(points, shades, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawTriangle(Vector3[] points, Vector3[] shades, int first, int second, int third)
    {
        var (a, b, c) = (points[first], points[second], points[third]);
        // Dividing by the signed area makes the shares positive inside the triangle for either
        // winding, so faces are drawn from both sides and depth alone decides. A triangle seen
        // edge-on has no area and is skipped before that division.
        var area = Edge(a, b, c.X, c.Y);
        if (area == 0)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Each edge as in Edge, with what is the same along a row worked out once for it.
        var (bc, ca, ab) = (c - b, a - c, b - a);
        // Samples sit at whole coordinates, so rounding up finds the first one in the box. The
        // indices rely on Fit having placed all points within the picture.
        for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            var (fromB, fromC, fromA) = (bc.X * (y - b.Y), ca.X * (y - c.Y), ab.X * (y - a.Y));
            var entered = false;
            for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var share = new Vector3(fromB - bc.Y * (x - b.X), fromC - ca.Y * (x - c.X), fromA - ab.Y * (x - a.X)) / area;
                // The small tolerance lets both neighbours claim a sample on their common edge, so
                // that rounding leaves no gap there.
                if (Vector3.LessThanAny(share, new(-1e-4f)))
                {
                    // Along a row each share only grows or only shrinks, so a row that has left the triangle is done with it.
                    if (entered)
                        break;
                    continue;
                }

                entered = true;
                // The shares sum to 1 and the view has no perspective, so depth and colour blend
                // linearly. At equal depth the triangle drawn first stays.
                var depth = Vector3.Dot(share, new(a.Z, b.Z, c.Z));
                if (depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                colors[y * side + x] = shades[first] * share.X + shades[second] * share.Y + shades[third] * share.Z;
            }
        }
    }

    // Two sweeps, down and then up, carry the distance outward from the covered samples.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float[] DistancesToModel()
    {
        // Less than the square root of 2, because paths made only of straight and slanted steps
        // come out too long: to a sample 2 across and 1 down it gives 2.35, where the true
        // distance is 2.24.
        const float diagonal = 1.35f;
        var distances = new float[depths.Length];
        for (var i = 0; i < depths.Length; i++)
            distances[i] = depths[i] < float.MaxValue ? 0 : side;
        foreach (var step in (int[])[1, -1])
        {
            // Starting at side + 1 keeps the farthest neighbour, i - step * (side + 1), at index 0
            // or above; the upward sweep mirrors this from the end. Neighbours wrap round at row
            // ends, but the margin keeps the model farther from there than the outline reaches.
            for (var n = side + 1; n < distances.Length; n++)
            {
                var i = step > 0 ? n : distances.Length - 1 - n;
                var straight = MathF.Min(distances[i - step], distances[i - step * side]) + 1;
                var slanted = MathF.Min(distances[i - step * (side + 1)], distances[i - step * (side - 1)]) + diagonal;
                distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
            }
        }

        return distances;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] Resolve(float[] distances)
    {
        var sums = new Vector4[size * size];
        for (var y = 0; y < side; y++)
        {
            // The whole division comes first: sample rows 4 and 5 both go to pixel row 2, which
            // starts at 2 * size.
            var row = y / Oversampling * size;
            for (var x = 0; x < side; x++)
            {
                var i = y * side + x;
                var color = new Vector4(distances[i] == 0 ? Vector3.Min(colors[i], Vector3.One) : outline, 1);
                // The weight fades the outline over its last sample. At size 256 its width is 8.19
                // samples, so a distance of 7 counts fully, 7.5 counts 0.69 and 9 nothing. Scaling
                // alpha together with the colour keeps the result premultiplied.
                sums[row + x / Oversampling] += color * Num.Clamp01(OutlineWidth * side - distances[i]);
            }
        }

        var pixels = new byte[sums.Length * 4];
        for (var i = 0; i < sums.Length; i++)
        {
            // Averages the four samples of a pixel; those without weight still count, which makes
            // edges partly transparent.
            var sum = sums[i] * 255 / (Oversampling * Oversampling);
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
        }

        return pixels;
    }
}
