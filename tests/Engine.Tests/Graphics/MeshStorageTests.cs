namespace Wishnook.Engine.Tests.Graphics;

public sealed class MeshStorageTests
{
    [Theory]
    [InlineData(ushort.MaxValue)]
    [InlineData(ushort.MaxValue + 1)]
    [InlineData(2_000_000)]
    public void Indices_reach_every_vertex_however_far(int far)
    {
        MeshIndices indices = [0, far, 7];
        Assert.Equal([0, far, 7], indices);
        Assert.Equal(far, indices[1]);
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.5f, 0.25f, 0.125f, 0.125f)]
    [InlineData(0.3f, 0.3f, 0.2f, 0.2f)]
    [InlineData(0.004f, 0.004f, 0.992f, 0)]
    public void Skin_weights_in_255ths_still_add_up_to_one(float a, float b, float c, float d)
    {
        var weights = new VertexSkin(0, 1, 2, 3, new(a, b, c, d)).Weights;
        Assert.Equal(1, Vector4.Sum(weights), 1e-6f);
        Assert.Equal(new Vector4(a, b, c, d), weights, (x, y) => Vector4.Distance(x, y) < 0.01f);
    }
}
