using Wishnook.Engine.UI;

namespace Wishnook.Desktop.Hosting;

/// <summary>
/// Begins, on other threads, what the first frame would otherwise wait for, so that it is done while the window opens: the
/// typeface, and the pictures that are slowest to paint.
/// </summary>
public static class HeadStart
{
    public static void Begin(Func<IEnumerable<Sprite>> pictures)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            _ = Task.Run(() => Typeface.Of(weight));
        _ = Task.Run(() => Parallel.ForEach(pictures(), picture => (picture.Texture as PixelTexture)?.PaintAhead()));
    }
}
