namespace Wishnook.Desktop.Rendering;

/// <summary>Premultiplied RGBA on the graphics card, with the picture's top row at v = 0.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Off-screen targets have no multisampling, so they are drawn larger and smoothed on the way down.
    const int Supersampling = 2;

    readonly uint framebuffer;
    long bytes;

    public GpuTexture(int width, int height, byte[]? pixels)
    {
        (Width, Height) = (width, height);
        LiveCount++;
        Claim(LayerBytes);
        fixed (byte* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>A texture to draw into.</summary>
    public GpuTexture(int width, int height, bool hasDepth) : this(width, height, null)
    {
        var interrupted = Rlgl.GetActiveFramebuffer();
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            Claim(LayerBytes);
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableFramebuffer(interrupted);
    }

    public static int LiveCount { get; private set; }

    /// <summary>What the pixels of all textures take, with their depth buffers and mipmaps.</summary>
    public static long LiveBytes { get; private set; }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    long LayerBytes => 4L * Width * Height;

    public static GpuTexture Of(Texture texture)
    {
        if (texture is not PixelTexture painted)
            return new(texture.Width * Supersampling, texture.Height * Supersampling, hasDepth: true);
        var copy = new GpuTexture(texture.Width, texture.Height, painted.Pixels);
        var levels = 0;
        Rlgl.GenTextureMipmaps(copy.Id, copy.Width, copy.Height, Format, &levels);
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        copy.Claim(copy.LayerBytes / 3);
        return copy;
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Write(int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, data);
    }

    public void BeginDrawingInto()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Id);
        LiveCount--;
        LiveBytes -= bytes;
    }

    void Claim(long more) => (bytes, LiveBytes) = (bytes + more, LiveBytes + more);
}
