/*
 * Rasterises one letter with Skia; Painter.Letter asks the atlas for it by this key, then divides
 * the box by the density that scaled the key's size.
 */
using SkiaSharp;

namespace Wishnook.Engine.UI;

/// <summary>A letter's shape at one size in pixels, moved right by a part of a pixel.</summary>
internal readonly record struct GlyphKey(ushort Glyph, FontWeight Weight, bool Italic, float Size, float Outline, float Shift)
{
    const float ItalicSkew = -0.2f;

    /// <summary>Paints it white. A blank has no picture.</summary>
    public (Bitmap Picture, Rect Box)? Paint()
    {
        using var font = new SKFont(Typeface.Of(Weight).Skia, Size, skewX: Italic ? ItalicSkew : 0) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(Glyph);
        if (path is null || path.IsEmpty)
            return null;

        // The shift, less than a pixel, moves the shape right after these bounds are measured,
        // hence the wider margin at the sides.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, Outline + 2, Outline + 1), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(Shift - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        // A stroke is centred on the path, so only half its width, the outline itself, shows
        // beyond the fill.
        if (Outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, Outline * 2, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        // Skia's y runs down and the box's up: top -10 and bottom 2 become -2 to 10.
        return (new(bounds.Width, bounds.Height, bitmap.Bytes), new(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }
}
