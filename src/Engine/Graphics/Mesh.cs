namespace Wishnook.Engine.Graphics;

/// <summary>
/// Triangles that never change. The front of a, b, c is the side that (b - a) × (c - a) points to. It stays for the life of
/// the game, for the graphics card to take again whenever it has let go of it, so it is kept compact.
/// </summary>
public sealed class Mesh : Asset
{
    public required MeshPositions Positions { get; init; }
    public required MeshNormals Normals { get; init; }
    public required Rgba[] Colors { get; init; }
    public required MeshIndices Indices { get; init; }

    /// <summary>Baked light; a mesh without it is fully lit.</summary>
    public VertexLight[]? Light { get; init; }

    public Vector2[]? Uvs { get; init; }
    public VertexSkin[]? Skin { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => Positions.Bounds;
}

/// <summary>How much of the ambient light and of the sun reaches a vertex, each 0 to 1, in 255ths as the graphics card takes it.</summary>
public readonly record struct VertexLight
{
    readonly byte ambient, sun;

    public VertexLight(float ambient, float sun) => (this.ambient, this.sun) = (Step(ambient), Step(sun));

    public float Ambient => ambient / 255f;
    public float Sun => sun / 255f;

    static byte Step(float share) => (byte)(Num.Clamp01(share) * 255 + 0.5f);
}

/// <summary>The four bones that move a vertex; the weights add up to 1, in 255ths.</summary>
public readonly record struct VertexSkin
{
    const float Steps = 255;

    readonly byte weight0, weight1, weight2, weight3;

    public VertexSkin(byte bone0, byte bone1, byte bone2, byte bone3, Vector4 weights)
    {
        (Bone0, Bone1, Bone2, Bone3) = (bone0, bone1, bone2, bone3);
        var steps = Vector4.Round(Vector4.Clamp(weights, Vector4.Zero, Vector4.One) * Steps);
        // The heaviest takes up what rounding lost or gained, so that they still add up to 1.
        var heaviest = 0;
        for (var i = 1; i < 4; i++)
            heaviest = steps[i] > steps[heaviest] ? i : heaviest;
        steps[heaviest] += Steps - Vector4.Sum(steps);
        (weight0, weight1, weight2, weight3) = ((byte)steps.X, (byte)steps.Y, (byte)steps.Z, (byte)steps.W);
    }

    public byte Bone0 { get; }
    public byte Bone1 { get; }
    public byte Bone2 { get; }
    public byte Bone3 { get; }
    public Vector4 Weights => new Vector4(weight0, weight1, weight2, weight3) / Steps;

    /// <summary>The weights in 255ths, as the graphics card reads them back to 0 to 1.</summary>
    public Rgba WeightSteps => new(weight0, weight1, weight2, weight3);
}
