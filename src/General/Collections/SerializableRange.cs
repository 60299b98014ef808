/*
 * Holds two bounds, tests values against them, ends included, and draws a new random value at each
 * read.
 */
namespace Module.General.Utils;

public record struct SerializableRange(float Min, float Max)
{
    public readonly float RandomValue => Rng.Range(Min, Max);

    public readonly bool IsContains(float value) => Min <= value && value <= Max;

    public override readonly string ToString() => $"{Min} to {Max}";
}

public record struct SerializableRangeInt(int Min, int Max)
{
    /// <summary>Never <see cref="Max"/> itself, unless the range is empty.</summary>
    public readonly int RandomValue => Rng.Range(Min, Max);

    /// <summary>
    /// Range stops below its upper bound: 1 to 3 asks for Range(1, 4), which can give 3.
    /// </summary>
    public readonly int RandomValueInclusive => Rng.Range(Min, Max + 1);

    public readonly bool IsContains(int value) => Min <= value && value <= Max;

    public override readonly string ToString() => $"{Min} to {Max}";
}
