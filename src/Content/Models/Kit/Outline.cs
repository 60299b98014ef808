namespace Wishnook.Content.Models.Kit;

/// <summary>A flat closed shape, to be extruded or turned on a lathe. Its points are kept anticlockwise.</summary>
public sealed class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    const float SmoothBend = 0.6f;

    public Outline(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        if (Enumerable.Range(0, Points.Length).Sum(i => Cross(this[i], this[i + 1])) < 0)
            Array.Reverse(Points);
    }

    public Vector2[] Points { get; }

    public Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(point => new Vector2(point.X, point.Y)));

    public static Outline Circle(float radius, int sides = 20) => Round(sides, (_, direction) => direction * radius);

    public static Outline Star(float radius, int points = 5, float waist = 0.5f) =>
        Round(points * 2, (i, direction) => direction * radius * (i % 2 == 0 ? 1 : waist));

    public static Outline Flower(float radius, int petals = 5) =>
        Round(petals * 4, (i, direction) => direction * radius * (i % 4 == 2 ? 0.55f : i % 4 == 0 ? 1 : 0.9f));

    /// <summary>A flower with round petals, for one that is large or seen from close by.</summary>
    public static Outline Scalloped(float radius, int petals) => Round(petals * 8, (i, direction) =>
        direction * radius * (0.68f + 0.32f * MathF.Sqrt(MathF.Abs(float.CosPi(i / 8f)))));

    public static Outline Heart(float width) => Round(width < 0.3f ? 24 : 56, (_, d) =>
    {
        var angle = MathF.Atan2(d.X, d.Y);
        var height = 13 * d.Y - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        return new Vector2(16 * d.X * d.X * d.X, height + 2) * width / 32;
    });

    public static Outline Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>Stands on y = 0, with a half circle for its top.</summary>
    /// <param name="steps">Along the half circle at the top.</param>
    public static Outline Arch(float width, float height, int steps = 12) => new([
        new(width / 2, 0),
        .. Enumerable.Range(0, steps + 1).Select(i => Direction(90 - i * 180f / steps) * width / 2 + new Vector2(0, height - width / 2)),
        new(-width / 2, 0)]);

    /// <summary>Clockwise from straight up.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Sin(degrees * Num.ToRadians), MathF.Cos(degrees * Num.ToRadians));

    /// <summary>Rounds off each corner, from <paramref name="radius"/> before it.</summary>
    public Outline Rounded(float radius, int steps = 3) => Rounded(radius, steps, _ => true);

    internal Outline Rounded(float radius, int steps, Func<Vector2, bool> where) => new(Points.SelectMany((corner, i) =>
    {
        if (radius <= 0 || !where(corner))
            return [corner];
        var (before, after) = (Towards(corner, this[i - 1], radius), Towards(corner, this[i + 1], radius));
        return Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(before, corner, t), Vector2.Lerp(corner, after, t), t));
    }));

    /// <summary>Once round with outward normals, ending where it began. A sharp corner comes twice, once for each side.</summary>
    internal List<(Vector2 Point, Vector2 Normal)> Rim()
    {
        var rim = new List<(Vector2, Vector2)>();
        for (var i = 0; i < Points.Length; i++)
        {
            var (before, after) = (EdgeNormal(i - 1), EdgeNormal(i));
            // The shorter edge bends, so that a long flat side stays flat.
            var blended = before * Vector2.Distance(this[i - 1], this[i]) + after * Vector2.Distance(this[i], this[i + 1]);
            if (Vector2.Dot(before, after) > SmoothBend)
                rim.Add((this[i], blended.Normalized));
            else
                rim.AddRange((this[i], before), (this[i], after));
        }

        rim.Add(rim[0]);
        return rim;
    }

    /// <summary>Negative inside.</summary>
    internal float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var a = Points[^1];
        foreach (var b in Points)
        {
            var (edge, offset) = (b - a, point - a);
            var along = Num.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
            nearest = Math.Min(nearest, (offset - edge * along).LengthSquared());
            if (a.Y > point.Y != b.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                inside = !inside;
            a = b;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>Fills the shape by cutting off one empty corner after another.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count >= 3)
        {
            (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i), left));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    static Outline Round(int count, Func<int, Vector2, Vector2> point) =>
        new(Enumerable.Range(0, count).Select(i => point(i, Direction(360f * i / count))));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Towards(Vector2 from, Vector2 to, float step) =>
        Vector2.Lerp(from, to, Math.Min(0.48f, step / Vector2.Distance(from, to)));

    Vector2 EdgeNormal(int index) => new Vector2(this[index + 1].Y - this[index].Y, this[index].X - this[index + 1].X).Normalized;

    bool IsEar((int A, int B, int C) corner, List<int> left)
    {
        var (a, b, c) = (Points[corner.A], Points[corner.B], Points[corner.C]);
        return Cross(b - a, c - b) > 0 && !left.Select(i => Points[i])
            .Any(p => p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }
}
