namespace Wishnook.Engine.Graphics;

/// <summary>A picture that the renderer can draw with.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>Premultiplied RGBA bytes, top row first. They are painted when first needed, which a headless run never does.</summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public byte[] Pixels => pixels.Value;
}

/// <summary>What a camera sees, when it is that camera's target.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
