/*
 * Lets a solid be measured in its model's space: Distance carries the point back through the
 * inverse placement and scales the solid's answer.
 */
namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>A solid where it ends up in its model.</summary>
sealed class PlacedSolid
{
    readonly Matrix4x4 inverse;
    readonly float smallestScale;

    public PlacedSolid(Solid solid, Matrix4x4 placement, Finish finish)
    {
        (Solid, Placement, Finish) = (solid, placement, finish);
        Matrix4x4.Invert(placement, out inverse);
        // With axes scaled 2, 1 and 1, a local distance of 3 becomes 3, never more than the true
        // one, so an obstacle is not reported as farther off than it is.
        smallestScale = Math.Min(placement.X.Length(), Math.Min(placement.Y.Length(), placement.Z.Length()));
        Bounds = solid.Bounds.Transformed(placement);
    }

    public Solid Solid { get; }
    public Matrix4x4 Placement { get; }
    public Finish Finish { get; }
    public Bounds Bounds { get; }
    public float Girth => Solid.Girth * smallestScale;

    public float Distance(Vector3 point) => Solid.Distance(Vector3.Transform(point, inverse)) * smallestScale;
}

/// <summary>How a solid is coloured and lit.</summary>
sealed record Finish(Color Color, float Detail)
{
    /// <summary>
    /// The Oven hands it positions from before the placement, and its answer replaces the mesh's
    /// own colour.
    /// </summary>
    public Func<Vector3, Color>? Paint { get; init; }
    public bool Glows { get; init; }
    public bool IsHidden { get; init; }
    public bool BlocksSun { get; init; } = true;
}
