/*
 * Checks that the compact forms in which a mesh keeps its indices, positions and skin weights give
 * back what was put in, within a stated error. Each test builds a container from plain values and
 * reads it back. Sizes range from a single point to 120 metres, because the allowed position error
 * grows with the mesh.
 */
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

    // A mesh as large as the forest, one as small as a button, one flat, and a lone vertex.
    [Theory]
    [InlineData(120, 8, 120)]
    [InlineData(0.01f, 0.004f, 0.01f)]
    [InlineData(6, 0, 3)]
    [InlineData(0, 0, 0)]
    public void Positions_stay_within_a_hundredth_of_a_millimetre_a_metre_and_keep_their_bounds(float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        var corner = new Vector3(-7.3f, 0.25f, 41);
        // The first two points fix the bounds, and the other fifty use fractions below 1 on each
        // axis, so they fall inside.
        Vector3[] points = [corner, corner + size, .. Enumerable.Range(1, 50).Select(i => corner + size * new Vector3(i / 51f, i * i % 51 / 51f, i * 7 % 51 / 51f))];

        MeshPositions positions = [.. points];

        Assert.Equal(new Bounds(corner, corner + size), positions.Bounds);
        // For the largest mesh, about 170 across, this allows some 0.0017. The constant leaves
        // room for float rounding when the size is 0.
        var allowed = size.Length() / 100_000 + 1e-5f;
        Assert.All(points.Index(), point => Assert.InRange(Vector3.Distance(point.Item, positions[point.Index]), 0, allowed));
        // The graphics card gets the steps as they are kept, and unpacks them from the corner as Pose.glsl does.
        Assert.All(points.Index(), point =>
        {
            var steps = positions.StepsOf(point.Index);
            Assert.Equal(positions[point.Index], positions.Bounds.Min + new Vector3(steps[0], steps[1], steps[2]) * positions.Step);
        });
    }

    [Fact]
    public void An_empty_mesh_has_no_bounds_that_would_stretch_its_model_to_the_origin()
    {
        MeshPositions positions = [];
        Assert.Equal(Bounds.Empty, positions.Bounds);
        // Joining empty bounds to a box must give that box alone, whereas a zero-sized box at the
        // origin would stretch it.
        Assert.Equal(new Bounds(Vector3.One, new(2)), positions.Bounds.Including(new Bounds(Vector3.One, new(2))));
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.5f, 0.25f, 0.125f, 0.125f)]
    [InlineData(0.3f, 0.3f, 0.2f, 0.2f)]
    [InlineData(0.004f, 0.004f, 0.992f, 0)]
    public void Skin_weights_in_255ths_still_add_up_to_one(float a, float b, float c, float d)
    {
        // Rounding each weight by itself can miss the total: 0.5, 0.25, 0.125 and 0.125 become
        // 128, 64, 32 and 32, which is 256 and not 255.
        var weights = new VertexSkin(0, 1, 2, 3, new(a, b, c, d)).Weights;
        Assert.Equal(1, Vector4.Sum(weights), 1e-6f);
        Assert.Equal(new Vector4(a, b, c, d), weights, (x, y) => Vector4.Distance(x, y) < 0.01f);
    }
}
