/*
 * Describes the land as functions of a point's x and z, on which meshes, colours and the placing
 * of scenery draw. Height and PondRadius hold the shape itself; OnGround, Shore and FromPond pass
 * it on. ToMesh samples Height on an uneven grid and leaves the ground white, ColorAt gives its
 * colour separately, and TrailMesh lays a ribbon just above it. The fields are constant or
 * readonly, so calls may come in any order.
 */
namespace Wishnook.Content.Forest;

/// <summary>The lie and the colour of the land: the level clearing, its pond and trail, and the slopes around it.</summary>
static class Terrain
{
    public const float WaterLevel = -0.04f;

    /// <summary>The bearing on which the woods open to the hills.</summary>
    public const float VistaBearing = 20;

    public static readonly Vector3 PondCenter = new(6.2f, 0, 1.5f);

    const int Lines = 125;
    const float Level = 20.5f;

    static readonly Color deepGrass = Color.Hex(0x69b862), sunnyGrass = Color.Hex(0xa3d66f), woodFloor = Color.Hex(0x57a463);
    static readonly Color sand = Color.Hex(0xecd3a0), pondBed = Color.Hex(0x3f9fb8);

    /// <summary>
    /// Bearing 0 is forward and 90 is right. Bearing is the inverse and has to keep the same
    /// convention.
    /// </summary>
    public static Vector3 Polar(float bearing, float distance) => Quaternion.Yaw(bearing) * Vector3.Forward * distance;

    public static Vector3 OnGround(Vector3 point) => point with { Y = Height(point) };

    public static Vector3 Shore(float bearing, float beyond = 0) => PondCenter + Polar(bearing, PondRadius(bearing) + beyond);

    /// <summary>Negative in the water.</summary>
    public static float FromPond(Vector3 point) => Vector3.FlatDistance(point, PondCenter) - PondRadius(Bearing(point - PondCenter));

    /// <summary>The trail winds from gate to gate.</summary>
    public static Vector3 Trail(float z) => new(-1.7f * MathF.Sin((z + 10) * 0.26f) + 7.6f * Num.SmoothStep(4, 21, z), 0, z);

    /// <summary>
    /// Measured along x only, so it exceeds the true distance where the trail runs aslant.
    /// </summary>
    public static float FromTrail(Vector3 point) => MathF.Abs(point.X - Trail(point.Z).X);

    /// <summary>1 where the woods open, 0 where they stand.</summary>
    public static float Openness(Vector3 point) => Num.SmoothStep(30, 16, MathF.Abs(Num.DeltaAngle(VistaBearing, Bearing(point))));

    /// <summary>Gentle patches, from 0 to 1.</summary>
    public static float Patches(Vector3 point, float size)
    {
        var (x, z) = (point.X / size, point.Z / size);
        return 0.5f + 0.25f * (MathF.Sin(x * 1.3f + 1.9f * MathF.Sin(z * 0.8f)) + MathF.Sin(z * 1.5f + 1.7f * MathF.Sin(x * 0.7f + 2)));
    }

    public static Mesh ToMesh()
    {
        var mesh = new MeshBuilder();
        mesh.AddGrid(Lines, Lines, (row, column) =>
        {
            var point = OnGround(new(Spaced(column), 0, Spaced(row)));
            // The normal comes from Height, sampled 0.2 to either side, not from the mesh's uneven
            // triangles. Forward crossed with right points up; the other order would turn it down.
            return (point, Vector3.Cross(Along(point, Vector3.Forward), Along(point, Vector3.Right)).Normalized);
        }, Color.White);
        return mesh.ToMesh();

        static Vector3 Along(Vector3 point, Vector3 direction) => OnGround(point + direction * 0.2f) - OnGround(point - direction * 0.2f);
    }

    /// <summary>A ribbon of its own, for an edge that is sharper than the ground's vertices could paint.</summary>
    public static Mesh TrailMesh()
    {
        const int rows = 300;
        const float length = 60;
        float[] across = [-1, -0.8f, 0, 0.8f, 1];
        var mesh = new MeshBuilder();
        mesh.AddGrid(rows + 1, across.Length, (row, column) =>
        {
            var z = (row - rows / 2) * length / rows;
            var side = MathF.Sign(across[column]);
            // The two edges wave differently because side has the opposite sign, and the width
            // shrinks to nothing between 22 and 30 from the middle.
            var halfWidth = (0.85f + 0.07f * MathF.Sin(z * 2.3f + side) + 0.035f * MathF.Sin(z * 5.1f * side))
                * Num.SmoothStep(30, 22, MathF.Abs(z));
            // Beyond Level the ground's vertices lie far apart and its flat triangles stray from
            // Height, so the lift grows from 0.008 to 0.058 to keep the ribbon on top.
            var lift = 0.008f + Num.Share(Level, 26, MathF.Abs(z)) * 0.05f;
            return (OnGround(Trail(z) + Vector3.Right * across[column] * halfWidth) + Vector3.Up * lift, Vector3.Up);
        }, sand);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var isEdge = MathF.Abs(across[i % across.Length]) == 1;
            mesh.Colors[i] = Color.Blend(sand, Palette.Wood, isEdge ? 0.5f : 0.2f * Patches(mesh.Positions[i], 0.6f));
        }

        return mesh.ToMesh();
    }

    /// <summary>
    /// Each blend covers those before it, so the order matters: wood floor, trail side, sand, and
    /// the pond bed last.
    /// </summary>
    public static Color ColorAt(Vector3 point)
    {
        var grass = Color.Blend(deepGrass, sunnyGrass, Patches(point, 3.2f) * 0.75f + Patches(point, 0.7f) * 0.25f);
        grass = Color.Blend(grass, woodFloor, Num.SmoothStep(16, 25, point.Flat.Length()) * (1 - Openness(point)));
        grass = Color.Blend(grass, sunnyGrass, Num.SmoothStep(2.2f, 0.5f, FromTrail(point)) * 0.7f);
        var ground = Color.Blend(grass, sand, Num.SmoothStep(0.7f, 0.1f, FromPond(point)));
        return Color.Blend(ground, pondBed, Num.SmoothStep(0.1f, -1.5f, FromPond(point)));
    }

    static float Height(Vector3 point)
    {
        // Flat up to Level. By 48 the bank reaches 4 in the woods and 0.5 in the vista, which the
        // patches then scale by 0.5 to 1.5.
        var bank = Num.SmoothStep(Level, 48, point.Flat.Length()) * Num.Blend(4, 0.5f, Openness(point));
        return bank * (0.5f + Patches(point, 7)) - 0.5f * Num.SmoothStep(0.3f, -1.3f, FromPond(point));
    }

    /// <summary>
    /// Whole multiples of the bearing make the outline meet itself at 360 degrees. The radius stays
    /// between 2.5 and 3.9.
    /// </summary>
    static float PondRadius(float bearing) =>
        3.2f + 0.45f * MathF.Sin(2 * bearing * Num.ToRadians + 1) + 0.25f * MathF.Sin(3 * bearing * Num.ToRadians);

    static float Bearing(Vector3 point) => MathF.Atan2(point.X, point.Z) * Num.ToDegrees;

    // Close together in the clearing, where baked shadows need them, and far apart beyond it.
    static float Spaced(int line)
    {
        var across = line * 2f / (Lines - 1) - 1;
        // The odd power keeps the sign. Lines are 0.35 apart in the middle, but the last gap is
        // over 16 and ends at 97.
        return 22 * across + 75 * MathF.Pow(across, 15);
    }
}
