using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Graphics;

/// <summary>
/// A mesh's vertices, each axis in 65,535 steps across the mesh's bounds: half what three floats take, and at most a
/// hundredth of a millimetre off for each metre that the mesh is across.
/// </summary>
[CollectionBuilder(typeof(MeshPositions), nameof(Create))]
public sealed class MeshPositions : IReadOnlyList<Vector3>
{
    const float Steps = ushort.MaxValue;

    readonly ushort[] steps;
    readonly Vector3 step;

    MeshPositions(ushort[] steps, Bounds bounds, Vector3 step) => (this.steps, Bounds, this.step) = (steps, bounds, step);

    public int Length => steps.Length / 3;

    int IReadOnlyCollection<Vector3>.Count => Length;

    public Bounds Bounds { get; }

    /// <summary>How far one step goes on each axis, from the corner at <see cref="Bounds"/>' minimum.</summary>
    public Vector3 Step => step;

    public Vector3 this[int index] => Bounds.Min + step * new Vector3(steps[index * 3], steps[index * 3 + 1], steps[index * 3 + 2]);

    /// <summary>The vertex as it is kept, for the graphics card to unpack in the same way.</summary>
    public ReadOnlySpan<ushort> StepsOf(int index) => steps.AsSpan(index * 3, 3);

    public static MeshPositions Create(ReadOnlySpan<Vector3> positions)
    {
        var bounds = Bounds.Empty;
        foreach (var position in positions)
            bounds = bounds.Including(position);
        var step = positions.IsEmpty ? Vector3.Zero : bounds.Size / Steps;
        var perStep = new Vector3(Inverse(step.X), Inverse(step.Y), Inverse(step.Z));
        var packed = new ushort[positions.Length * 3];
        for (var i = 0; i < positions.Length; i++)
        {
            var at = Vector3.Clamp(Vector3.Round((positions[i] - bounds.Min) * perStep), Vector3.Zero, new(Steps));
            (packed[i * 3], packed[i * 3 + 1], packed[i * 3 + 2]) = ((ushort)at.X, (ushort)at.Y, (ushort)at.Z);
        }

        return new(packed, bounds, step);
    }

    // A flat mesh has no size across, and every vertex sits at the bottom step.
    static float Inverse(float step) => step > 0 ? 1 / step : 0;

    public IEnumerator<Vector3> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
