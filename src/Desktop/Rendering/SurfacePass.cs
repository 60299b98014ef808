/*
 * Sorts the meshes one camera sees into opaque and translucent pieces, then draws them lit, or in
 * bare paint for measuring. Begin fills both lists for a view and an atmosphere, and the draw
 * methods read them, so it comes first for each camera. Shaders are compiled when a combination of
 * features is first needed and kept until Dispose. A lit draw also relies on the shadow pass
 * having drawn the same view, as its map, matrix and list of shadows are read here.
 */
namespace Wishnook.Desktop.Rendering;

/// <summary>Draws the lit meshes that a camera sees.</summary>
sealed class SurfacePass(Gpu gpu, PosedMeshes meshes, ShadowPass shadows) : IDisposable
{
    /// <summary>
    /// Both the texture unit the shadow map is bound to and the value given to the shadowMap
    /// sampler, which have to agree.
    /// </summary>
    const int ShadowSlot = 1;

    readonly Dictionary<Features, ShaderProgram> shaders = [];
    readonly Dictionary<bool, ShaderProgram> bareShaders = [];
    /// <summary>
    /// The programs that already hold this view's scene uniforms. A program keeps its uniforms
    /// between uses, so once for each Begin is enough.
    /// </summary>
    readonly HashSet<ShaderProgram> prepared = [];
    readonly HashSet<(Features, bool Translucent)> warmed = [];

    // Every vertex lands beyond the right edge, so nothing is drawn.
    static readonly Matrix4x4 outOfSight = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(3, 0, 0);
    /// <summary>
    /// Pieces refer to meshes by their index in meshes.All, so that list must stay as it is between
    /// Begin and the draws.
    /// </summary>
    readonly List<Piece> opaque = [], translucent = [];
    View view;
    Atmosphere atmosphere = null!;

    /// <summary>Each is a switch in the shader, so that plain surfaces pay for none of them.</summary>
    [Flags]
    enum Features { Skinned = 1, Textured = 2, Worn = 4, Shadowed = 8 }

    public void Begin(in View seenFrom, Atmosphere litBy)
    {
        (view, atmosphere) = (seenFrom, litBy);
        // A new view brings another eye, sun and shadow matrix, so every program must be given
        // them afresh.
        prepared.Clear();
        opaque.Clear();
        translucent.Clear();
        for (var i = 0; i < meshes.All.Count; i++)
            Collect(i);
        // Nearest first, so that hidden pixels are never shaded; blending needs the reverse.
        opaque.Sort(static (a, b) => (a.Distance, a.Mesh).CompareTo((b.Distance, b.Mesh)));
        // Only the distances trade places: pieces at 9 and 4 metres draw in that order, while
        // equal distances still go by rising mesh index, which keeps the order steady and a mesh's
        // pieces together.
        translucent.Sort(static (a, b) => (b.Distance, a.Mesh).CompareTo((a.Distance, b.Mesh)));
    }

    public void DrawOpaque() => Draw(opaque, blended: false);

    /// <summary>
    /// Blending mixes with what is already in the target, so the opaque pieces and the sky have to
    /// be there first.
    /// </summary>
    public void DrawTranslucent() => Draw(translucent, blended: true);

    /// <summary>The same pieces in their paint alone, as the floor that lighting and shadows are measured from.</summary>
    public void DrawBare()
    {
        Rlgl.EnableDepthTest();
        foreach (var (pieces, blended) in ((List<Piece>, bool)[])[(opaque, false), (translucent, true)])
        {
            Gpu.SetTranslucent(blended);
            // No index is -1, so the first piece always applies its mesh. Later pieces of the same
            // mesh reuse its uniforms.
            var current = -1;
            foreach (var piece in pieces)
            {
                if (piece.Mesh != current)
                    ApplyBare(meshes.All[piece.Mesh]);
                current = piece.Mesh;
                piece.Chunk.Draw(gpu);
            }
        }
    }

    /// <summary>
    /// Draws the mesh out of sight in each way that a scene may draw it, lit and in shadow: a software driver compiles its code for
    /// each program and state at their first draw, which would otherwise fall on the first frame that shows them.
    /// </summary>
    public void WarmUp(GpuMesh mesh, bool skinned, Material material)
    {
        var translucent = material.Translucent || material.Tint.A < 1;
        // This has to pick the same features as Apply, or the program warmed would not be the one
        // a scene uses.
        var kind = (skinned ? Features.Skinned : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material.Dirt > 0 || material.Dissolve > 0 ? Features.Worn : 0);
        // A lit, textured material gives 2 and 10, with and without shadow. An unlit one gives 2
        // twice, and the second is skipped as already warmed.
        foreach (var features in (Features[])[kind, material.Unlit ? kind : kind | Features.Shadowed])
        {
            if (!warmed.Add((features, translucent)) || mesh.Chunks is not [var chunk, ..])
                continue;
            Rlgl.EnableDepthTest();
            Gpu.SetTranslucent(translucent);
            shadows.Map.Bind(ShadowSlot);
            var shader = ShaderFor(features);
            shader.Use();
            // The other uniforms can wait: the program is not added to prepared, so Apply still
            // sets them at its first real use.
            shader.Set("toClip", outOfSight);
            if (material.Texture is { } texture)
                gpu.Textures[texture].Bind();
            Gpu.SetCulling(material.TwoSided);
            chunk.Draw(gpu);
        }
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values.Concat(bareShaders.Values))
            shader.Dispose();
    }

    void Collect(int index)
    {
        var mesh = meshes.All[index];
        if (!view.Camera.Sees.Has(mesh.Layer) || !view.Sees(mesh.Bounds))
            return;
        // OpenGL leaves the result undefined when a texture is read while it is being drawn into,
        // so a screen showing this camera's own picture is left out.
        if (mesh.Material.Texture is { } texture && texture == view.Camera.Target)
            return;
        var pieces = mesh.IsTranslucent ? translucent : opaque;
        foreach (var chunk in mesh.Mesh.Chunks)
        {
            var bounds = mesh.BoundsOf(chunk);
            // Testing each chunk as well as the whole mesh lets a large mesh drop its hidden
            // parts, and pay for shadow only on the chunks that one may reach.
            if (view.Sees(bounds) && !view.IsWalledOff(mesh.Renderer.Entity, bounds))
                pieces.Add(new(index, chunk, Vector3.Distance(view.Eye, bounds.Center), shadows.Reaches(bounds)));
        }
    }

    void Draw(List<Piece> pieces, bool blended)
    {
        Rlgl.EnableDepthTest();
        Gpu.SetTranslucent(blended);
        shadows.Map.Bind(ShadowSlot);
        var current = (Mesh: -1, IsShadowed: false);
        foreach (var piece in pieces)
        {
            // Chunks of one mesh can differ in shadow, and that changes the program, so both
            // values are compared.
            if ((piece.Mesh, piece.IsShadowed) != current)
                Apply(meshes.All[piece.Mesh], piece.IsShadowed);
            current = (piece.Mesh, piece.IsShadowed);
            piece.Chunk.Draw(gpu);
        }
    }

    void Apply(in PosedMesh mesh, bool isShadowed)
    {
        var material = mesh.Material;
        // Unlit surfaces never take the shadowed variant, even where a shadow reaches them.
        var shader = ShaderFor(
            (mesh.IsSkinned ? Features.Skinned : 0)
            | (isShadowed && !material.Unlit ? Features.Shadowed : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material.Dirt > 0 || material.Dissolve > 0 ? Features.Worn : 0));
        shader.Use();
        // Add is true only for the program's first use since Begin. SetScene must follow Use, as
        // it writes to the enabled program.
        if (prepared.Add(shader))
            SetScene(shader);
        shader.Set("toClip", view.ToClip(mesh.Renderer.Entity));
        shader.Set("pose", meshes.RowsOf(mesh));
        mesh.Mesh.Unpack(shader);
        shader.Set("tint", material.Tint);
        shader.Set("glow", material.Glow);
        shader.Set("wear", new Vector2(material.Dirt, material.Dissolve));
        shader.Set("traits", new Vector4(
            Bit(material.Unlit), Bit(mesh.IsTranslucent), Bit(mesh.Renderer.CastsShadow), Bit(mesh.IsMirrored)));
        if (material.Texture is { } texture)
        {
            shader.Set("pictureOffset", material.TextureOffset);
            gpu.Textures[texture].Bind();
        }

        // A mirrored mesh reverses the winding of its triangles, and so does the flipped height of
        // a view into a texture. Together they cancel out, so culling is reversed only when
        // exactly one holds.
        Gpu.SetCulling(material.TwoSided, mesh.IsMirrored != view.IsUpsideDown);

        static float Bit(bool value) => value ? 1 : 0;
    }

    void ApplyBare(in PosedMesh mesh)
    {
        // Skinning is the only choice here, so there are at most two bare programs.
        if (!bareShaders.TryGetValue(mesh.IsSkinned, out var shader))
            bareShaders[mesh.IsSkinned] = shader = new("Bare.vert", "Bare.frag", mesh.IsSkinned ? ["SKINNED"] : []);
        shader.Use();
        shader.Set("toClip", view.ToClip(mesh.Renderer.Entity));
        shader.Set("pose", meshes.RowsOf(mesh));
        mesh.Mesh.Unpack(shader);
        shader.Set("tint", mesh.Material.Tint);
        Gpu.SetCulling(mesh.Material.TwoSided, mesh.IsMirrored != view.IsUpsideDown);
    }

    void SetScene(ShaderProgram shader)
    {
        shader.Set("eye", view.Eye);
        shader.Set("toSun", atmosphere.ToSun);
        shader.Set("sun", atmosphere.Sun);
        shader.Set("ambientAbove", atmosphere.AmbientAbove);
        shader.Set("bounce", atmosphere.Bounce);
        shader.Set("ambientBelow", atmosphere.AmbientBelow);
        shader.Set("horizon", atmosphere.Horizon);
        shader.Set("hazeRange", new Vector2(atmosphere.HazeStart, atmosphere.HazeEnd));
        shader.Set("toShadowMap", shadows.ToMap);
        shader.Set("shadowMap", ShadowSlot);
    }

    ShaderProgram ShaderFor(Features features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = Compile(features);
        return shader;
    }

    /// <summary>
    /// The enum's names become the shader's defines, so renaming one means changing the shader too.
    /// Skinned with Worn, 1 + 4, gives SKINNED and WORN.
    /// </summary>
    static ShaderProgram Compile(Features features) => new(
        "Surface.vert", "Surface.frag",
        Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => $"{feature}".ToUpperInvariant()));

    /// <summary>
    /// Distance runs from the eye to the centre of the chunk's bounds, so the sorting is by chunk
    /// and not by triangle.
    /// </summary>
    readonly record struct Piece(int Mesh, MeshChunk Chunk, float Distance, bool IsShadowed);
}
