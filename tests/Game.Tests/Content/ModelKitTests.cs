/*
 * Builds small models with the shape kit and checks what comes out of them: closed meshes, baked
 * light and colliders. The shapes in `solids` are paired with volumes worked out by geometry, and
 * the volume test measures them on the finished mesh. The light tests read the mesh's light at its
 * vertices, while the collider test needs a running host, since it casts rays at a placed entity.
 */
using Wishnook.Content.Models.Kit;

namespace Wishnook.Game.Tests.Content;

public class ModelKitTests
{
    static readonly Color white = Color.White;

    /// <summary>
    /// Volumes follow from the usual formulas: the egg takes radii, so 4/3 π · 0.5 · 1 · 0.5 =
    /// 1.05, and the rod has round ends, 0.39 + 0.07 = 0.46. A rounding of 9 is held to half the
    /// box, which leaves a ball of radius 0.5.
    /// </summary>
    static readonly Dictionary<string, (Func<Shapes, Shape> Make, float Volume)> solids = new()
    {
        ["sharp box"] = (s => s.Box(1, 2, 0.5f, white, 0), 1),
        ["chamfered box"] = (s => s.Box(1, 2, 0.5f, white, 0.02f), 1),
        ["box rounded to a ball"] = (s => s.Box(1, 1, 1, white, 9), 0.52f),
        ["egg"] = (s => s.Egg(0.5f, 1, 0.5f, white), 1.05f),
        ["flat egg"] = (s => s.Egg(1, 1, 0.2f, white), 0.84f),
        ["cone"] = (s => s.Cone(1, 0, 1, white, 0), 1.05f),
        ["torus"] = (s => s.Torus(1, 0.25f, white), 1.23f),
        ["bowl drawn backwards"] = (s => s.Lathe(white, [(0, 0.5f), (0.5f, 0.5f), (0.5f, 1), (1, 1), (1, 0), (0, 0)]), 2.75f),
        ["rod"] = (s => s.Rod(Vector3.Zero, new(0, 0, -2), 0.25f, white), 0.46f),
        ["notched outline"] = (s => s.Extrude(Outline.Of((0, 0), (2, 0), (2, 2), (1, 1), (0, 2)), 0.5f, white, 0.01f), 1.5f),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A hole or a triangle that faces inward changes the volume, the more the further it is from the origin.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string name)
    {
        var (make, volume) = solids[name];
        var mesh = new Model(name, s => make(s).Turn(30, 20).At(9, 7, 5).MirrorX()).Mesh;
        var triangles = mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3);
        // The signed tetrahedra from the origin to the triangles add up to the volume. It is
        // doubled because MirrorX keeps the shape and adds its reflection.
        Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), volume * 0.14f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void BakedLightDarkensTheSideAwayFromTheSunAndIsAlwaysTheSame()
    {
        static Mesh Bake() => new Model("Block on a floor", s =>
        {
            s.Box(6, 0.2f, 6, white, 0).At(0, -0.1f, 0);
            s.Box(1, 2, 1, white).On(0, 0, 0);
        }, Lighting.Scenery).Mesh;

        var mesh = Bake();
        // The block's top faces up too, but lies 2 above the floor, so the nearest vertex to these
        // points is one of the floor's.
        VertexLight Floor(Vector3 at) =>
            mesh.Light![mesh.Positions.Index().Where(v => mesh.Normals[v.Index].Y == 1).MinBy(v => Vector3.Distance(v.Item, at)).Index];
        var toSun = new Atmosphere().ToSun.Flat.Normalized;
        Assert.Equal(new(1, 1), Floor(toSun * 2), (a, b) => Math.Abs(a.Ambient - b.Ambient) + Math.Abs(a.Sun - b.Sun) < 0.02f);
        Assert.InRange(Floor(-toSun).Sun, 0, 0.1f);
        Assert.InRange(Floor(new(0.6f, 0, 0)).Ambient, 0, 0.8f);
        Assert.Equal(mesh.Light, Bake().Light);
    }

    // Light is kept per vertex. Sampled at the vertices alone, a small thing's shadow would come and go, or be drawn out into a
    // streak, as it moved between the vertices of a floor; here they lie 0.6 m apart, and one stands under the first post.
    [Fact]
    public void AShadowOnTheFloorIsMuchTheSameWhereverTheFloorsVerticesFall()
    {
        float[] darkness = [.. from x in (float[])[0, 0.15f, 0.3f] select Darkness(x)];
        Assert.InRange(darkness.Max() / darkness.Min(), 1, 2.5f);

        static float Darkness(float x)
        {
            var mesh = new Model("Post on a floor", s =>
            {
                s.Detail = 0.5f;
                s.Box(6, 0.2f, 6, white, 0).At(0, -0.1f, 0);
                s.Box(0.1f, 0.6f, 0.1f, white, 0).On(x, 0, 0);
            }, Lighting.Scenery).Mesh;
            // Sums the light that is missing from upward vertices; a fully lit one adds nothing.
            return Enumerable.Range(0, mesh.Positions.Length)
                .Where(v => mesh.Normals[v].Y == 1)
                .Sum(v => 2 - mesh.Light![v].Ambient - mesh.Light[v].Sun);
        }
    }

    [Fact]
    public void CollidersFollowNestedPlacement()
    {
        using var host = new HeadlessHost();
        var model = new Model("Shelf",
            s => s.Group(inner => inner.Box(2, 1, 0.2f, white).On(0, 0, 1).Solid(Layers.Wall)).Turn(90).Scale(2).MirrorX());
        model.AddTo(new Entity("Shelf") { Position = new(0, 0, 10) });
        foreach (var side in (int[])[-1, 1])
        {
            // The box's near face is at (1 - 0.1) · 2 = 1.8 after the turn and scale. The ray runs
            // just inside its top and end, at 2 and 12, so a wrong size or order of placement
            // misses.
            Assert.True(Casts.Ray(new(0, 1.9f, 11.9f), Vector3.Right * side, 9, LayerMask.Of(Layers.Wall), out var hit));
            Assert.Equal(1.8f, hit.Distance, 0.01f);
        }
    }
}
