namespace Wishnook.Content.Models.Kit;

/// <summary>A small picture for <see cref="Sculpt.Stamp"/>, finer than paint can be.</summary>
/// <param name="Outline">A point of the edge for each angle, anticlockwise, with Y up.</param>
public sealed record Decal(Func<float, Vector2> Outline, Color Color)
{
    /// <summary>A colour for each point of the picture, in place of the plain one.</summary>
    public Func<Vector2, Color>? Shading { get; init; }

    /// <summary>For a long, bent picture: the point of its middle line for each angle.</summary>
    public Func<float, Vector2>? Spine { get; init; }

    /// <summary>Higher layers cover lower ones.</summary>
    public float Layer { get; init; } = 1;

    public int Sides { get; init; } = 16;
    public int Rings { get; init; } = 2;

    public static Decal Oval(float halfWidth, float halfHeight, Color color, Vector2 offset = default) =>
        new(angle => offset + new Vector2(MathF.Cos(angle) * halfWidth, MathF.Sin(angle) * halfHeight), color);

    /// <summary>A round-ended line that bends through <paramref name="middle"/>.</summary>
    public static Decal Stroke(Vector2 from, Vector2 middle, Vector2 to, float halfWidth, Color color)
    {
        var control = 2 * middle - (from + to) / 2;
        return new(Edge, color) { Spine = Spine, Rings = 1, Sides = 18 };

        static float Share(float angle) => Num.Clamp01(0.5f + 0.54f * MathF.Cos(angle));

        Vector2 Spine(float angle) =>
            Vector2.Lerp(Vector2.Lerp(from, control, Share(angle)), Vector2.Lerp(control, to, Share(angle)), Share(angle));

        Vector2 Edge(float angle)
        {
            var along = Vector2.Lerp(control - from, to - control, Share(angle)).Normalized;
            var outward = along * MathF.Pow(MathF.Cos(angle), 15) + new Vector2(-along.Y, along.X) * MathF.Sin(angle) * 2;
            return Spine(angle) + outward.Normalized * halfWidth;
        }
    }

    public static Decal Heart(float radius, Color color) => new(angle => radius / 16 * new Vector2(
        -16 * MathF.Pow(MathF.Sin(angle), 3),
        13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle)), color)
    {
        Sides = 20,
    };

    public static Decal Star(float radius, Color color, int points = 5) => new(angle =>
        new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radius * (0.72f + 0.28f * MathF.Cos(angle * points)), color)
    {
        Sides = points * 2,
    };
}
