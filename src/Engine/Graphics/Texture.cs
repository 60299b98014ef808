namespace Wishnook.Engine.Graphics;

/// <summary>A picture that the renderer can draw with.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>
/// Premultiplied RGBA bytes, top row first. They are painted when first needed, which a headless run never does, and on any
/// thread, so painting must not touch the running game. Once copied where they are drawn from they are let go, and painted
/// again if ever needed.
/// </summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    readonly Lock gate = new();
    readonly Func<int, int, byte[]>? paintAt;
    readonly Dictionary<(int, int), PixelTexture> sizes = [];
    volatile byte[]? pixels;
    volatile int copies;

    /// <summary>A picture that can be painted at any size, so that it is painted at the size it is shown rather than scaled.</summary>
    public PixelTexture(int width, int height, Func<int, int, byte[]> paintAt) : this(width, height, () => paintAt(width, height)) =>
        this.paintAt = paintAt;

    internal bool IsScalable => paintAt is not null;

    /// <summary>Paints them if need be.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (gate)
                return pixels ??= paint();
        }
    }

    internal Task? Painting { get; private set; }

    internal bool HasPixels => pixels is not null;

    /// <summary>It can be drawn without waiting: from its pixels, or from a copy of them that stands in their place.</summary>
    public bool IsPainted => HasPixels || copies > 0;

    /// <summary>A copy of the pixels stands in their place until <see cref="CopyGone"/>, so they are let go.</summary>
    public void Copied()
    {
        Interlocked.Increment(ref copies);
        Drop();
    }

    public void CopyGone() => Interlocked.Decrement(ref copies);

    // On a thread of its own, so that it does not queue behind a scene's warm-ups.
    internal Task StartPainting() => Painting = Task.Factory.StartNew(() => _ = Pixels, TaskCreationOptions.LongRunning);

    /// <summary>Starts painting it for a frame to come, which will not wait for it.</summary>
    internal void PaintAside()
    {
        if (Painting is null)
            _ = StartPainting();
    }

    /// <summary>
    /// Does ahead what the first painting would wait for: the painting itself, or, for a picture painted at the size it is
    /// shown, what every size shares, by painting it tiny.
    /// </summary>
    public void PaintAhead()
    {
        if (paintAt is null)
            _ = Pixels;
        else
            _ = paintAt(1, 1);
    }

    /// <summary>
    /// Pixels for drawing it at this size into another picture: painted afresh at that size and not kept, if it can be painted
    /// at any size; else its own.
    /// </summary>
    public (int Width, int Height, byte[] Pixels) PaintedFor(int width, int height) =>
        paintAt is null ? (Width, Height, Pixels) : (Math.Max(width, 1), Math.Max(height, 1), paintAt(Math.Max(width, 1), Math.Max(height, 1)));

    /// <summary>The same picture painted at another size; this one at its own.</summary>
    internal PixelTexture Sized(int width, int height)
    {
        if (paintAt is null || (width, height) == (Width, Height))
            return this;
        lock (gate)
        {
            if (!sizes.TryGetValue((width, height), out var sized))
                sizes[(width, height)] = sized = Painted(paintAt, width, height);
            return sized;
        }
    }

    /// <summary>Itself and every size it has been asked for, painted or not now; largest first.</summary>
    internal PixelTexture[] Sizes()
    {
        lock (gate)
            return [.. sizes.Values.Append(this).OrderByDescending(size => size.Width)];
    }

    // Apart, so that the lambda's captures are made only for a new size.
    static PixelTexture Painted(Func<int, int, byte[]> paintAt, int width, int height) => new(width, height, () => paintAt(width, height));

    internal void Drop()
    {
        lock (gate)
            (pixels, Painting) = (null, null);
    }
}

/// <summary>What a camera sees, when it is that camera's target.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
