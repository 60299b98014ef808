/*
 * Keeps the indices in exactly one of two arrays, which Create picks from their values, while the
 * indexer, length and enumerator hide the choice.
 */
using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Graphics;

/// <summary>A mesh's corners, three a triangle. They take two bytes each wherever every vertex can be reached so, as in most meshes.</summary>
[CollectionBuilder(typeof(MeshIndices), nameof(Create))]
public sealed class MeshIndices : IReadOnlyList<int>
{
    readonly ushort[]? narrow;
    readonly int[]? wide;

    MeshIndices(ushort[]? narrow, int[]? wide) => (this.narrow, this.wide) = (narrow, wide);

    public int Length => narrow?.Length ?? wide!.Length;

    int IReadOnlyCollection<int>.Count => Length;

    public int this[int index] => narrow is not null ? narrow[index] : wide![index];

    /// <summary>
    /// Either way the span is copied, so its owner may reuse it; an empty one gives an empty narrow
    /// array.
    /// </summary>
    public static MeshIndices Create(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            // As uint a negative index becomes huge, so it goes wide like 65536 does, while 65535
            // still fits.
            if ((uint)index > ushort.MaxValue)
                return new(null, indices.ToArray());
        }

        var narrow = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
        return new(narrow, null);
    }

    public IEnumerator<int> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
