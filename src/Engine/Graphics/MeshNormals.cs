using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Graphics;

/// <summary>A mesh's normals, packed as the graphics card takes them.</summary>
[CollectionBuilder(typeof(MeshNormals), nameof(Create))]
public sealed class MeshNormals : IReadOnlyList<Vector3>
{
    readonly PackedDirection[] packed;

    MeshNormals(PackedDirection[] packed) => this.packed = packed;

    public int Length => packed.Length;

    int IReadOnlyCollection<Vector3>.Count => Length;

    public Vector3 this[int index] => packed[index].Read().Normalized;

    public static MeshNormals Create(ReadOnlySpan<Vector3> normals)
    {
        var packed = new PackedDirection[normals.Length];
        for (var i = 0; i < normals.Length; i++)
            packed[i] = new(normals[i]);
        return new(packed);
    }

    /// <summary>The normal as it is stored, for the graphics card to take as it is.</summary>
    public PackedDirection Packed(int index) => packed[index];

    public IEnumerator<Vector3> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
