/*
 * Describes solid shapes as signed distance fields and combines them. Minus, Within and Plus
 * return a FieldForm whose closure asks both operands again at each query, so nothing is meshed
 * until Tessellate is called. Transforms go through TransformedForm, which carries query points
 * back into the inner form's space but carries the inner form's mesh forward, so a moved shape
 * keeps its neater mesh.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>A shape known by the distance to its surface, negative inside. <see cref="Forms"/> makes them.</summary>
public abstract class Form
{
    public abstract Bounds Bounds { get; }

    public abstract float Distance(Vector3 point);

    public Form Moved(Vector3 by) => Transformed(Matrix4x4.CreateTranslation(by));

    /// <summary>Turned about its middle, in degrees.</summary>
    public Form Turned(float pitch = 0, float yaw = 0, float roll = 0) => TurnedAbout(Bounds.Center, pitch, yaw, roll);

    public Form TurnedAbout(Vector3 pivot, float pitch = 0, float yaw = 0, float roll = 0) => Transformed(
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(pivot));

    /// <summary>Scaled about its middle.</summary>
    public Form Scaled(float x = 1, float y = 1, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z, Bounds.Center));

    public virtual Form Transformed(Matrix4x4 matrix) => new TransformedForm(this, matrix);

    /// <summary>What is left when <paramref name="other"/> is cut away; <paramref name="blend"/> rounds the edge.</summary>
    public Form Minus(Form other, float blend = 0) =>
        new FieldForm(Bounds, point => -SmoothMin(-Distance(point), other.Distance(point), blend));

    /// <summary>
    /// Intersection is the larger of the two distances, written as a negated minimum of negated
    /// values. The bounds stay those of this form, so they may be larger than what is left.
    /// </summary>
    public Form Within(Form other, float blend = 0) =>
        new FieldForm(Bounds, point => -SmoothMin(-Distance(point), -other.Distance(point), blend));

    /// <summary>
    /// SmoothMin lowers the distance by at most blend / 4, where both are equal, so the bounds grow
    /// by that much to hold the swelling.
    /// </summary>
    public Form Plus(Form other, float blend = 0) =>
        new FieldForm(Bounds.Including(other.Bounds).Grown(blend / 4), point => SmoothMin(Distance(point), other.Distance(point), blend));

    public Vector3 Normal(Vector3 point, float step)
    {
        // The four corners sum to zero, so the distance they share cancels and only its slope
        // remains, for four queries instead of six.
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            sum += corner * Distance(point + corner * step);
        return sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
    }

    internal static float SmoothMin(float a, float b, float blend)
    {
        // Equal distances of 1 with a blend of 0.4 give 1 - 0.16 / 1.6 = 0.9. A blend of 0 leaves
        // no overlap, so the division is skipped.
        var overlap = blend - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    /// <summary>Triangles with edges about <paramref name="cell"/> long. Simple forms know a neater mesh than the general one.</summary>
    internal virtual Shell Tessellate(float cell) => SurfaceNets.Wrap(this, cell);
}

sealed class FieldForm(Bounds bounds, Func<Vector3, float> distance) : Form
{
    public override Bounds Bounds => bounds;

    public override float Distance(Vector3 point) => distance(point);
}

sealed class TransformedForm : Form
{
    readonly Form inner;
    readonly Matrix4x4 matrix;
    readonly Matrix4x4 inverse;
    readonly float leastScale;

    public TransformedForm(Form inner, Matrix4x4 matrix)
    {
        (this.inner, this.matrix) = (inner, matrix);
        Matrix4x4.Invert(matrix, out inverse);
        // Uneven scaling has no single factor for distances. Scales of 1, 2 and 1 give 1, which
        // understates the distance along Y rather than overstating it.
        leastScale = MathF.Min(matrix.X.Length(), MathF.Min(matrix.Y.Length(), matrix.Z.Length()));
        Bounds = inner.Bounds.Transformed(matrix);
    }

    public override Bounds Bounds { get; }

    public override float Distance(Vector3 point) => inner.Distance(Vector3.Transform(point, inverse)) * leastScale;

    /// <summary>
    /// Multiplies the matrices instead of nesting wrappers, with the earlier transform applied
    /// first.
    /// </summary>
    public override Form Transformed(Matrix4x4 next) => new TransformedForm(inner, matrix * next);

    internal override Shell Tessellate(float cell) => inner.Tessellate(cell).Transform(matrix);
}
