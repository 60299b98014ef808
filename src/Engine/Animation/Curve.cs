namespace Wishnook.Engine.Animation;

/// <summary>A number that depends on another. Keys are in ascending time, and beyond its ends a curve stays level.</summary>
[Shared]
public sealed class Curve(Func<float, float> function)
{
    /// <summary>Flows through the keys without overshooting, and starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = GentleSlope(Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));

        return Through(keys, (i, t) =>
        {
            var (span, rise, rest) = (keys[i + 1].Time - keys[i].Time, keys[i + 1].Value - keys[i].Value, 1 - t);
            return keys[i].Value + rise * t * t * (3 - 2 * t) + span * t * rest * (slopes[i] * rest - slopes[i + 1] * t);
        });
    }

    public static Curve Linear(params (float Time, float Value)[] keys) =>
        Through(keys, (i, t) => float.Lerp(keys[i].Value, keys[i + 1].Value, t));

    /// <summary>Three <see cref="Smooth(ValueTuple{float, float}[])"/> curves, one for each axis.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => Smooth(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
    }

    public float Evaluate(float time) => function(time);

    static Curve Through((float Time, float Value)[] keys, Func<int, float, float> between) => new(time =>
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 0; i < keys.Length - 1; i++)
        {
            if (time < keys[i + 1].Time)
                return between(i, Num.Share(keys[i].Time, keys[i + 1].Time, time));
        }

        return keys[^1].Value;
    });

    static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;

    // The harmonic mean keeps each span between its two keys.
    static float GentleSlope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
