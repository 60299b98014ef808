using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Rendering;

/// <summary>Premultiplied RGBA on the graphics card, with the picture's top row at v = 0.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Off-screen targets have no multisampling, so they are drawn larger and smoothed on the way down.
    const int Supersampling = 2;

    const int ColorBuffer = 0x4000;
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;

    readonly uint framebuffer;
    readonly PixelFormat format;
    PixelTexture? source;
    long bytes;

    /// <param name="levels">How many sizes of the picture the pixels hold, one after another.</param>
    public GpuTexture(int width, int height, byte[]? pixels, int levels = 1, PixelFormat format = Format)
    {
        (Width, Height, this.format) = (width, height, format);
        LiveCount++;
        Claim(LayerBytes);
        fixed (byte* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, format, levels);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>A texture to draw into.</summary>
    /// <param name="twoChannels">
    /// Keeps only red and green, in half the memory. Read, it gives red as r, g and b, and green as a.
    /// </param>
    public GpuTexture(int width, int height, bool hasDepth, bool twoChannels = false)
        : this(width, height, null, format: twoChannels ? PixelFormat.UncompressedGrayAlpha : Format)
    {
        var interrupted = Rlgl.GetActiveFramebuffer();
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            Claim(4L * width * height);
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

    long LayerBytes => (format == Format ? 4L : 2L) * Width * Height;

    public static GpuTexture Of(Texture texture)
    {
        if (texture is not PixelTexture painted)
            return new(texture.Width * Supersampling, texture.Height * Supersampling, hasDepth: true);
        var (chain, levels) = MipChain.Of(painted.Pixels, texture.Width, texture.Height);
        var copy = new GpuTexture(texture.Width, texture.Height, chain, levels) { source = painted };
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        copy.Claim(copy.LayerBytes / 3);
        painted.Copied();
        return copy;
    }

    /// <summary>A taller copy of a texture that is drawn into, with the same rows at the bottom; this one is freed.</summary>
    public GpuTexture Heightened(int height)
    {
        var taller = new GpuTexture(Width, height, hasDepth: false);
        Copy(framebuffer, taller.framebuffer, Width, Height);
        Dispose();
        return taller;
    }

    /// <summary>Copies a block of this texture that is drawn into to another such texture.</summary>
    public void CopyInto(GpuTexture target, int x, int y, int width, int height, int toX, int toY)
    {
        var interrupted = Rlgl.GetActiveFramebuffer();
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.framebuffer);
        BlitFramebuffer(x, y, x + width, y + height, toX, toY, toX + width, toY + height, ColorBuffer);
        Rlgl.EnableFramebuffer(interrupted);
    }

    /// <summary>Takes in what has been drawn in the window, which must be as large as this.</summary>
    public void CopyWindow() => Copy(0, framebuffer, Width, Height);

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Write(int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, format, data);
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
        source?.CopyGone();
        LiveCount--;
        LiveBytes -= bytes;
    }

    static void Copy(uint from, uint into, int width, int height)
    {
        var interrupted = Rlgl.GetActiveFramebuffer();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, into);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(interrupted);
    }

    // The binding's own declaration lacks the parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void BlitFramebuffer(int fromX0, int fromY0, int fromX1, int fromY1, int x0, int y0, int x1, int y1, int buffers);

    void Claim(long more) => (bytes, LiveBytes) = (bytes + more, LiveBytes + more);
}
