using SkiaSharp;

namespace Wishnook.Content.Windows;

/// <summary>Heaps of what the shop hands out, from small to large.</summary>
static class ShopPictures
{
    /// <summary>Back to front: each piece's middle on a square of 100, its size and its tilt.</summary>
    static readonly (float X, float Y, float Size, float Tilt)[][] heaps =
    [
        [(36, 40, 64, -14), (63, 60, 68, 12)],
        [(50, 32, 58, 0), (29, 62, 56, -16), (71, 64, 56, 14)],
        [(50, 24, 46, 4), (32, 45, 46, -14), (68, 45, 46, 16), (22, 72, 44, -20), (78, 72, 44, 20), (50, 74, 50, 0)],
    ];

    public static IReadOnlyList<Sprite> Tickets { get; } = HeapsOf(Icons.Ticket);
    public static IReadOnlyList<Sprite> Balls { get; } = HeapsOf(Icons.Ball);
    public static IReadOnlyList<Sprite> Hearts { get; } = HeapsOf(Icons.Heart);

    static Sprite[] HeapsOf(Sprite icon) => Array.ConvertAll(heaps, heap => Paints.Sprite($"{icon.Name} x{heap.Length}", new(100), canvas =>
    {
        foreach (var (x, y, size, tilt) in heap)
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, x, y);
            canvas.Paste(icon, SKRect.Create(x - size / 2, y - size / 2, size, size));
            canvas.Restore();
        }
    }, density: 3.5f));
}
