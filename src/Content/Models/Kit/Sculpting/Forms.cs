namespace Wishnook.Content.Models.Kit;

/// <summary>The shapes that a <see cref="Sculpt"/> is made of. Import them with <c>using static</c>.</summary>
public static class Forms
{
    const int CurveSteps = 7;

    static readonly Bounds Everywhere = Bounds.Around(default, new(1000));

    public static Form Ball(Vector3 center, float radius) => Egg(center, new(radius));

    public static Form Egg(Vector3 center, Vector3 radii) => new EllipsoidForm(center, radii);

    /// <summary>A capsule, tapered if the radii differ.</summary>
    public static Form Limb(Vector3 from, Vector3 to, float fromRadius, float? toRadius = null) =>
        new TubeForm([new(from, fromRadius), new(to, toRadius ?? fromRadius)]);

    /// <summary>A bent limb that passes through <paramref name="middle"/>.</summary>
    public static Form Curve(Vector3 from, Vector3 middle, Vector3 to, float fromRadius, float? toRadius = null, float? midRadius = null)
    {
        var (start, end) = (new Vector4(from, fromRadius), new Vector4(to, toRadius ?? fromRadius));
        var control = 2 * new Vector4(middle, midRadius ?? (start.W + end.W) / 2) - (start + end) / 2;
        return Tube(CurveSteps, t => Vector4.Lerp(Vector4.Lerp(start, control, t), Vector4.Lerp(control, end, t), t));
    }

    /// <summary>Follows <paramref name="path"/>, which gives a point and a radius for each share of the way.</summary>
    public static Form Tube(int steps, Func<float, Vector4> path) =>
        new TubeForm([.. Enumerable.Range(0, steps + 1).Select(step => path((float)step / steps))]);

    /// <summary>A flat ellipsoid from one tip to the other, for leaves, petals, feathers and wings.</summary>
    public static Form Blade(Vector3 from, Vector3 to, float halfWidth, float halfThickness, Vector3 facing) =>
        Egg(default, new(halfWidth, halfThickness, Vector3.Distance(from, to) / 2))
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Look(to - from, facing)))
            .Moved((from + to) / 2);

    public static Form Block(Vector3 center, Vector3 size, float rounding) => new FieldForm(Bounds.Around(center, size), point =>
    {
        var beyond = Vector3.Abs(point - center) - size / 2 + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    });

    /// <summary>A torus, lying flat.</summary>
    public static Form Ring(Vector3 center, float radius, float thickness) => new TurnedForm([new(radius, 0)], thickness).Moved(center);

    /// <summary>An upright cylinder or cone with rounded edges.</summary>
    public static Form Drum(Vector3 bottom, float height, float bottomRadius, float topRadius, float rounding) => Turned(
        bottom, rounding, new(0, rounding), new(bottomRadius - rounding, rounding),
        new(topRadius - rounding, height - rounding), new(0, height - rounding));

    /// <summary>Spins a convex outline of (radius, height) corners, listed anticlockwise and padded all round, about the upright.</summary>
    public static Form Turned(Vector3 origin, float padding, params Vector2[] outline) => new TurnedForm(outline, padding).Moved(origin);

    /// <summary>Calls <paramref name="each"/> with evenly spread horizontal directions.</summary>
    public static void Around(int count, Action<Vector3> each, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            each(Quaternion.Yaw(firstYaw + 360f * i / count) * Vector3.Forward);
    }

    /// <summary>Everything on the side of a plane that <paramref name="direction"/> points to, for painting and cutting.</summary>
    public static Form Beyond(Vector3 point, Vector3 direction)
    {
        var normal = direction.Normalized;
        return new FieldForm(Everywhere, at => Vector3.Dot(point - at, normal));
    }

    public static Form Above(float height) => Beyond(new(0, height, 0), Vector3.Up);

    public static Form Below(float height) => Beyond(new(0, height, 0), Vector3.Down);

    /// <summary>Any region, for painting: <paramref name="distance"/> is negative inside it.</summary>
    public static Form Region(Func<Vector3, float> distance) => new FieldForm(Everywhere, distance);
}
