using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Graphics;

/// <summary>A mesh's normals at half precision, which turns them by less than a tenth of a degree and halves what they take.</summary>
[CollectionBuilder(typeof(MeshNormals), nameof(Create))]
public sealed class MeshNormals : IReadOnlyList<Vector3>
{
    readonly Half[] parts;

    MeshNormals(Half[] parts) => this.parts = parts;

    public int Length => parts.Length / 3;

    int IReadOnlyCollection<Vector3>.Count => Length;

    public Vector3 this[int index] => new((float)parts[index * 3], (float)parts[index * 3 + 1], (float)parts[index * 3 + 2]);

    public static MeshNormals Create(ReadOnlySpan<Vector3> normals)
    {
        var parts = new Half[normals.Length * 3];
        for (var i = 0; i < normals.Length; i++)
            (parts[i * 3], parts[i * 3 + 1], parts[i * 3 + 2]) = ((Half)normals[i].X, (Half)normals[i].Y, (Half)normals[i].Z);
        return new(parts);
    }

    public IEnumerator<Vector3> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
