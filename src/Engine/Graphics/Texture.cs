namespace Wishnook.Engine.Graphics;

/// <summary>A picture that the renderer can draw with.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>
/// Premultiplied RGBA bytes, top row first. They are painted when first needed, which a headless run never does, and on any
/// thread, so painting must not touch the running game.
/// </summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public byte[] Pixels => pixels.Value;

    internal Task? Painting { get; private set; }
    internal bool IsPainted => pixels.IsValueCreated || Painting is { IsCompleted: true };

    // On a thread of its own, so that it does not queue behind a scene's warm-ups.
    internal Task StartPainting() => Painting = Task.Factory.StartNew(() => _ = Pixels, TaskCreationOptions.LongRunning);
}

/// <summary>What a camera sees, when it is that camera's target.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
