namespace Wishnook.Desktop.Rendering;

/// <summary>
/// Soft shadows of moving things. Casters are flattened, away from the sun, into a map of the ground ahead of the camera, which
/// holds their coverage and height. Blurring the small map once is far cheaper than filtering it at every pixel.
/// </summary>
sealed class ShadowPass(Gpu gpu, PosedMeshes meshes) : IDisposable
{
    const int Texels = 640;
    const float Width = 22, Height = 6;
    const float Penumbra = 0.25f;
    const float Ahead = 8, BelowEye = 3.5f;

    /// <summary>Shadows fall more steeply than the sunlight. Under a low sun, a big head on thin legs seems to hover.</summary>
    const float Slant = 0.3f;

    /// <summary>For each metre of distance. The shadow of anything smaller is a faint speck, and not worth a second drawing.</summary>
    const float SmallestCaster = 0.07f;

    /// <summary>How many texels each way a shadow spreads in the two blurs of Blur.frag, rounded up.</summary>
    const int BlurReach = 6;

    // Coverage in red and height in green, read back as r and a.
    readonly GpuTexture map = new(Texels, Texels, hasDepth: true, twoChannels: true);
    readonly GpuTexture halfBlurred = new(Texels, Texels, hasDepth: false, twoChannels: true);
    readonly ShaderProgram rigid = new("Shadow.vert", "Shadow.frag");
    readonly ShaderProgram skinned = new("Shadow.vert", "Shadow.frag", "SKINNED");
    readonly ShaderProgram blur = new("Fill.vert", "Blur.frag");
    readonly List<Bounds> shadowed = [];
    readonly HashSet<bool> warmed = [];

    /// <summary>From the world to the map's u and v and the height within it, each 0 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public GpuTexture Map => map;

    /// <summary>Whether any shadow could fall on a thing with these bounds.</summary>
    public bool Reaches(Bounds bounds)
    {
        var onMap = bounds.Grown(Penumbra).Transformed(ToMap);
        foreach (var shadow in shadowed)
        {
            if (shadow.Overlaps(onMap))
                return true;
        }

        return false;
    }

    public void Draw(in View view, Atmosphere atmosphere)
    {
        var slope = (atmosphere.ToSun * Slant / MathF.Max(atmosphere.ToSun.Y, 0.2f)) with { Y = 1 };
        Aim(view, slope);
        map.BeginDrawingInto();
        Gpu.Clear(Color.Clear);
        Gpu.SetTranslucent(false);
        Rlgl.EnableDepthTest();
        shadowed.Clear();
        foreach (var mesh in meshes.All)
        {
            if (Quality.Level > QualityLevel.Low && Casts(mesh, view, slope))
                DrawCaster(mesh);
        }

        if (shadowed.Count == 0)
            return;
        Rlgl.DisableDepthTest();
        halfBlurred.BeginDrawingInto();
        Gpu.Clear(Color.Clear);
        // Casters cover a small part of the map, and blurring the rest, which is empty, would cost as much as a whole screen.
        var all = shadowed.Aggregate(Bounds.Empty, (sum, shadow) => sum.Including(shadow));
        var (left, bottom) = (Texel(all.Min.X, -BlurReach), Texel(all.Min.Y, -BlurReach));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, Texel(all.Max.X, BlurReach + 1) - left, Texel(all.Max.Y, BlurReach + 1) - bottom);
        Blur(map, halfBlurred, new(1, 0));
        Blur(halfBlurred, map, new(0, 1));
        Rlgl.DisableScissorTest();
    }

    /// <summary>Casts the silhouette out of the map, and blurs nothing, so that a software driver has compiled them all.</summary>
    /// <returns>Whether it drew: once for skinned casters and once for the rest.</returns>
    public bool WarmUp(GpuMesh silhouette, bool skinned)
    {
        if (silhouette.Chunks is not [var chunk, ..] || !warmed.Add(skinned))
            return false;
        map.BeginDrawingInto();
        Gpu.SetTranslucent(false);
        Rlgl.EnableDepthTest();
        var shader = skinned ? this.skinned : rigid;
        shader.Use();
        shader.Set("toShadowMap", Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(3, 0, 0));
        Gpu.SetCulling(twoSided: false);
        chunk.Draw(gpu);
        Rlgl.DisableDepthTest();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 0, 0);
        Blur(map, halfBlurred, new(1, 0));
        Blur(halfBlurred, map, new(0, 1));
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        return true;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[map, halfBlurred, rigid, skinned, blur])
            part.Dispose();
    }

    void Aim(in View view, Vector3 slope)
    {
        var flatten = new Matrix4x4(1, 0, 0, 0, -slope.X, -slope.Z, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var focus = view.Eye + (view.Rotation * Vector3.Forward).Flat * Ahead + Vector3.Down;
        var corner = Vector3.Transform(focus, flatten) with { Z = view.Eye.Y } - new Vector3(Width / 2, Width / 2, BelowEye);
        // Moving by whole texels keeps the edges of shadows from crawling.
        const float texel = Width / Texels;
        corner = Vector3.Round(corner / texel) * texel;
        ToMap = flatten * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(1 / Width, 1 / Width, 1 / Height);
    }

    bool Casts(in PosedMesh mesh, in View view, Vector3 slope)
    {
        if (!mesh.Renderer.CastsShadow || mesh.IsTranslucent || mesh.Material.Dissolve > 0.5f)
            return false;
        if (!view.Camera.Sees.Has(mesh.Layer) || view.Camera.IsInForeground(mesh.Renderer.Entity))
            return false;
        if (mesh.Bounds.Size.Length() < SmallestCaster * Vector3.Distance(view.Eye, mesh.Bounds.Center))
            return false;
        var fall = -slope * (mesh.Bounds.Size.Y + 1);
        return view.Sees(mesh.Bounds.Including(new Bounds(mesh.Bounds.Min + fall, mesh.Bounds.Max + fall)))
            && !view.IsWalledOff(mesh.Renderer.Entity, mesh.Bounds, margin: mesh.Bounds.Size.Y)
            && mesh.Bounds.Transformed(ToMap).Overlaps(new(Vector3.Zero, Vector3.One));
    }

    void DrawCaster(in PosedMesh mesh)
    {
        var onMap = mesh.Bounds.Transformed(ToMap);
        shadowed.Add(onMap with { Min = onMap.Min with { Z = 0 } });
        gpu.ShadowCasters++;
        var shader = mesh.IsSkinned ? skinned : rigid;
        shader.Use();
        shader.Set("toShadowMap", ToMap);
        shader.Set("pose", meshes.RowsOf(mesh));
        Gpu.SetCulling(mesh.Material.TwoSided, mesh.IsMirrored);
        var silhouette = gpu.Silhouettes[mesh.Renderer.Mesh!];
        silhouette.Unpack(shader);
        foreach (var chunk in silhouette.Chunks)
            chunk.Draw(gpu);
    }

    /// <summary>The column or row of texels at this place on the map, moved on by some.</summary>
    static int Texel(float onMap, int by) => Math.Clamp((int)MathF.Floor(onMap * Texels) + by, 0, Texels);

    void Blur(GpuTexture from, GpuTexture into, Vector2 direction)
    {
        into.BeginDrawingInto();
        from.Bind();
        blur.Use();
        blur.Set("texel", direction / Texels);
        gpu.FillTarget();
    }
}
