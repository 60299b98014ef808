using Wishnook.Engine.Diagnostics;

namespace Wishnook.Desktop.Rendering;

/// <summary>What all passes share: the uploaded assets, the tally of the frame, and the few pieces of state that they switch.</summary>
sealed class Gpu : IDisposable
{
    const int CullFront = 0, CullBack = 1;

    readonly uint emptyVertexArray = Rlgl.LoadVertexArray();

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh));
    public GpuCache<Mesh, GpuMesh> Silhouettes { get; } = new(mesh => new(Silhouette.Of(mesh)));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(GpuTexture.Of);
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public int ShadowCasters { get; set; }

    /// <summary>Copies were freed at the start of this frame.</summary>
    public bool Freed { get; private set; }

    public static void Clear(Color color)
    {
        Rlgl.EnableDepthMask();
        var bytes = Rgba.Premultiplied(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Opaque drawing writes depth; translucent drawing blends premultiplied colours and does not.</summary>
    public static void SetTranslucent(bool translucent)
    {
        if (translucent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    public static void SetCulling(bool twoSided, bool mirrored = false)
    {
        if (twoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // In left-handed space a front face runs clockwise, which OpenGL calls the back.
        Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
    }

    /// <summary>Adds one draw call to the frame's tally.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    /// <summary>Covers the target with one triangle, whose corners the vertex shader makes up.</summary>
    public void FillTarget()
    {
        SetCulling(twoSided: true);
        Rlgl.EnableVertexArray(emptyVertexArray);
        Rlgl.DrawVertexArray(0, 3);
        Count(1);
    }

    /// <summary>Lets the running game read the tally between frames.</summary>
    public void ProvideCounters()
    {
        Counters.Provide("Texture Count", () => GpuTexture.LiveCount);
        Counters.Provide("Texture Memory", () => GpuTexture.LiveBytes);
        Counters.Provide("Shadow Casters Count", () => ShadowCasters);
        Counters.Provide("SetPass Calls Count", () => ShaderProgram.Uses);
    }

    public void BeginFrame()
    {
        (DrawCalls, Triangles, ShadowCasters, ShaderProgram.Uses) = (0, 0, 0, 0);
        Freed = Meshes.Age() | Silhouettes.Age() | Textures.Age();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Silhouettes.Dispose();
        Textures.Dispose();
        Rlgl.UnloadVertexArray(emptyVertexArray);
    }
}
