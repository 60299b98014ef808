using Wishnook.Content.Models.Kit.Solids;

namespace Wishnook.Content.Models.Kit;

/// <summary>A named part of a model, such as a piece of furniture in a room.</summary>
public sealed class Part
{
    const int Samples = 12;

    readonly (Solid Solid, Matrix4x4 ToLocal, Bounds Bounds)[] shapes;

    internal Part(string name, IEnumerable<(Solid Solid, Matrix4x4 Placement)> seen)
    {
        Name = name;
        shapes =
        [
            .. from shape in seen
               let toLocal = Matrix4x4.Invert(shape.Placement, out var inverse) ? inverse : Matrix4x4.Identity
               select (shape.Solid, toLocal, shape.Solid.Bounds.Transformed(shape.Placement)),
        ];
        Bounds = shapes.Aggregate(Bounds.Empty, (all, shape) => all.Including(shape.Bounds));
    }

    public string Name { get; }

    /// <summary>What is seen of it, in the model's frame.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// Whether the point is inside what is seen of it, or over something of it, as an eye over a table top is. What is no higher than
    /// <paramref name="step"/> is walked on, and does not count.
    /// </summary>
    public bool Holds(Vector3 point, float step) => shapes.Any(shape =>
    {
        var (low, high) = (MathF.Max(shape.Bounds.Min.Y, step), MathF.Min(shape.Bounds.Max.Y, point.Y));
        if (low >= high || !shape.Bounds.Contains(point with { Y = (low + high) / 2 }))
            return false;
        return Enumerable.Range(0, Samples + 1).Any(i =>
            shape.Solid.Distance(Vector3.Transform(point with { Y = float.Lerp(low, high, i / (float)Samples) }, shape.ToLocal)) < 0);
    });
}
