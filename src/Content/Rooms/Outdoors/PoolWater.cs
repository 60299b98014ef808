/*
 * Covers the pool with one flat, translucent quad and lets a painted texture drift across it. Net
 * is painted once and shared, while AddUnder gives each quad its own mesh, material and
 * ClipPlayer, which then runs Wander to move that material's offset.
 */
namespace Wishnook.Content.Rooms.Outdoors;

/// <summary>The pool's surface, over which a net of light wanders.</summary>
static class PoolWater
{
    const float TileMetres = 2.6f;

    /// <summary>
    /// Static fields are set in textual order, so these stay above Net, whose painter reads them.
    /// </summary>
    static readonly Color Deep = Color.Hex(0x55c8e8, 0.66f), Glint = Color.Hex(0xe4f9ff, 0.8f);

    // Whole waves from edge to edge, so that it repeats without a seam.
    static readonly Texture Net = ParticlePictures.Paint(p =>
    {
        var wobble = new Vector2(float.SinPi(2 * p.Y + 0.3f) + float.SinPi(p.X + p.Y), float.SinPi(3 * p.X) + float.CosPi(p.X - p.Y));
        var bent = p + 0.11f * wobble;
        var swell = float.SinPi(2 * bent.X) + float.SinPi(bent.X + 2 * bent.Y) + float.CosPi(bent.X - 2 * bent.Y);
        // Swell stays within ±3, so 0.04 × swell can't pull the base of 0.12 below zero. The
        // bright threads follow the lines where swell is zero, with a blend of 0.12 + 0.42 = 0.54.
        return Color.Blend(Deep, Glint, 0.12f + 0.04f * swell + 0.42f * Num.SmoothStep(0.42f, 0, MathF.Abs(swell)));
    }, pixels: 256);

    // The offset stays above zero, since only a texture with an offset repeats.
    static readonly AnimationClip Wander = new AnimationClip("Wander", 40, loop: true).Drive<MeshRenderer>(
        "", (water, t) => water.Material.TextureOffset = new(1 + t, 1 + 0.03f * float.SinPi(16 * t)));

    /// <summary>
    /// The corners are in world coordinates and the child gets no position, so the parent has to be
    /// at the origin and unturned.
    /// </summary>
    public static void AddUnder(Entity parent)
    {
        var pool = GardenPlan.Pool;
        Vector3[] corners = [pool.Min, pool.Min with { Z = pool.Max.Z }, pool.Max, pool.Max with { Z = pool.Min.Z }];
        var surface = new Mesh
        {
            Positions = [.. corners.Select(corner => corner with { Y = pool.Max.Y })],
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Colors = [.. corners.Select(_ => Rgba.Of(Color.White))],
            Uvs = [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / TileMetres)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var material = new Material { Texture = Net, TextureOffset = Vector2.One, Translucent = true, TwoSided = true };
        var water = parent.AddChild("Pool water");
        water.Add(new MeshRenderer { Mesh = surface, Material = material, CastsShadow = false });
        water.Add(new ClipPlayer { AutoPlay = Wander });
    }
}
