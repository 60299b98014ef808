/*
 * Checks that clay forms turn into closed, correctly coloured meshes and that a sculpted body is
 * weighted to its bones and shaded. The first test meshes each solid with its mirror image and
 * compares the enclosed volume with a formula. The second builds a ball with two arms and looks at
 * single vertices by place.
 */
using Wishnook.Content.Models.Kit;
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Game.Tests.Models;

public class SculptTests
{
    /// <summary>
    /// Each volume is exact. The capsule has radius 2 and length 5, so pi * 4 * 5 plus a ball of
    /// 32/3 * pi; the block of 216 loses half a ball, 16/3 * pi, because the ball's centre lies on
    /// its top face.
    /// </summary>
    static readonly Dictionary<string, (Form Form, float Volume)> solids = new()
    {
        ["egg"] = (Egg(new(3, 0, 0), new(4, 2, 3)), 4 * MathF.PI * 8),
        ["capsule"] = (Limb(new(3, 0, 0), new(3, 3, 4), 2), MathF.PI * (20 + 32f / 3)),
        ["ring"] = (Ring(new(3, 0, 0), 4, 1), MathF.Tau * 4 * MathF.PI),
        ["drum"] = (Drum(new(3, 0, 0), 5, 3, 3, 0.1f).Turned(roll: 40), MathF.PI * 45),
        ["hollowed block"] = (Block(new(3, 0, 0), new(6), 0.1f).Minus(Ball(new(3, 3, 0), 2)), 216 - MathF.PI * 16 / 3),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A hole, a doubled face or a face turned inward each changes the volume that the triangles enclose.
    [Theory, MemberData(nameof(Solids))]
    public void AFormAndItsMirrorImageEncloseTheirVolumeEvenWhenPaintCutsThem(string name)
    {
        var (form, volume) = solids[name];
        var sculpt = new Sculpt(cell: 0.3f);
        sculpt.Mirrored(() => sculpt.Attach(form, Color.White).Paint(Beyond(new(3, 0.4f, 0), new(1, 2, 3)), Color.Black));
        var mesh = sculpt.ToMesh();

        var corners = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);
        // Each triangle spans a signed tetrahedron with the origin, and the signed volumes add up
        // to what the surface encloses. The form and its mirror image both count, hence twice the
        // volume; the range leaves room for flat facets of 0.3 cells.
        Assert.InRange(corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6) / (2 * volume), 0.87f, 1.03f);
        // One colour per triangle means that the paint's border runs along edges and does not
        // blend across a face.
        Assert.All(mesh.Indices.Chunk(3), triangle => Assert.Single(triangle.Select(index => mesh.Colors[index]).Distinct()));
    }

    [Fact]
    public void ClayFollowsTheNearestBoneAndIsSharedAndShadedWhereLumpsMeet()
    {
        var sculpt = new Sculpt(cell: 1, unit: 0.01f);
        sculpt.Bone("Body", null, default);
        sculpt.Add(Ball(default, 10), Color.White);
        sculpt.Mirrored(() =>
        {
            sculpt.Bone("Arm", "Body", new(8, 0, 0));
            sculpt.Add(Limb(new(8, 0, 0), new(20, 0, 0), 3), Color.White);
        });
        var mesh = sculpt.ToMesh();

        // The unit of 0.01 scales the clay: the arm ends at 20 + 3, so its tip is at 0.23. The
        // armpit is where the arm leaves the ball of radius 0.1.
        var (hand, armpit) = (Nearest(new(-0.23f, 0, 0)), Nearest(new(-0.1f, 0.035f, 0)));
        Assert.Equal(sculpt.Skeleton.IndexOf("ArmL"), mesh.Skin![hand].Bone0);
        Assert.Equal(1, mesh.Skin[hand].Weights.X);
        // The tip belongs wholly to its arm, but in the armpit the strongest bone must leave a
        // share to another.
        Assert.InRange(mesh.Skin[armpit].Weights.X, 0.5f, 0.9f);
        Assert.True(mesh.Light![armpit].Ambient < mesh.Light[hand].Ambient - 0.1f);

        int Nearest(Vector3 point) => mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, point)).Index;
    }
}
