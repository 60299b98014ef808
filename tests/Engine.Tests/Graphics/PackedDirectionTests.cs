namespace Wishnook.Engine.Tests.Graphics;

/// <summary>Normals go to the graphics card in ten bits an axis; a slip in the packing turns lighting inside out.</summary>
public sealed class PackedDirectionTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0.6f, -0.8f, 0)]
    [InlineData(-0.57735f, 0.57735f, -0.57735f)]
    [InlineData(0.001f, -0.001f, 0.9999f)]
    public void A_direction_is_read_back_within_a_step(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        var read = new PackedDirection(direction).Read();

        Assert.True(Vector3.Distance(direction, read) < 1.5f / 511, $"{direction} was read back as {read}.");
    }
}
