/*
 * Checks that mesh indices read back unchanged on both sides of 65,535, the largest value that
 * sixteen bits hold.
 */
namespace Wishnook.Engine.Tests.Graphics;

public sealed class MeshIndicesTests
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
}
