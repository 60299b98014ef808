/*
 * Averages arrays, finds their median and compares floats with a tolerance. A null or empty array
 * gives 0 or default, not an exception.
 */
namespace Module.General;

public static partial class Extensions
{
    public static float CalculateAverage(this float[]? values) => Average(values);

    public static float CalculateAverage(this int[]? values) => Average(values);

    /// <summary>Sorts the array, and takes the upper middle element.</summary>
    public static T? GetMedian<T>(this T[]? values)
    {
        if (values is null or [])
            return default;
        Array.Sort(values);
        // Of 1, 2, 3, 4 it is index 2, so 3.
        return values[values.Length / 2];
    }

    public static float Sqr(this float f) => f * f;

    public static float SqrRt(this float f) => MathF.Sqrt(f);

    /// <summary>
    /// The tolerance grows with the larger value, about 0.001 near 1000. The second term keeps two
    /// zeros equal, as 0 &lt; 0 would fail.
    /// </summary>
    public static bool IsApproximately(this float f, float f2) =>
        MathF.Abs(f2 - f) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(f), MathF.Abs(f2)), 8 * float.Epsilon);

    public static bool IsApproximatelyZero(this float f) => f.IsApproximately(0);

    static float Average<T>(T[]? values) where T : INumber<T>
    {
        if (values is null or [])
            return 0;
        var sum = 0f;
        for (var i = values.Length - 1; i >= 0; i--)
            sum += float.CreateChecked(values[i]);
        return sum / values.Length;
    }
}
