namespace Rovan.EffectsSystem;

public sealed partial class EffectsManager
{
    public static Vector3[] CombinePath(int resolution, Entity? first, Entity? last, params Entity[] middlePoints) =>
        Bezier.GetCurved([.. middlePoints.Prepend(first).Append(last).Where(Liveness.IsAlive).Select(stop => stop!.Position)], resolution);

    /// <summary>Bulges to the left of the direction of travel, in the x-y plane.</summary>
    public static Vector3[] GetArcPath(Vector3 start, Vector3 end, float multiplier, int resolution)
    {
        var line = end - start;
        var bulge = (start + end) / 2 + new Vector3(-line.Y, line.X, 0).Normalized * line.Length() * 0.5f * multiplier;
        return Bezier.GetCurved([start, bulge, end], resolution);
    }

    /// <summary>Rises from <paramref name="relativeTransform"/> along its up or right axis, and comes down on the end.</summary>
    public static Vector3[] GetApproachPath(
        Vector3 end, Entity relativeTransform, float upperPointOffset, bool isVerticalFirst, int resolution)
    {
        var upright = Quaternion.Between(isVerticalFirst ? relativeTransform.Right : relativeTransform.Up, Vector3.Up);
        var (a, b) = (upright * relativeTransform.Position, upright * end);
        var middle = (a + b) / 2;
        Vector3[] points = [a, middle with { Y = a.Y + upperPointOffset }, middle with { X = b.X }, b];
        return Bezier.GetCurved([.. points.Select(point => upright.Inverted * point)], resolution);
    }
}
