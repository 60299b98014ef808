/*
 * Turns painting callbacks into sprites and supplies the colours and paints that they use. Sprite
 * wraps a callback in a PixelTexture, which gets a function that paints at a requested pixel size;
 * the canvas is scaled so that the callback works in logical units whatever that size is. Paste
 * goes the other way and takes the pixels of such a sprite into another canvas.
 */
using SkiaSharp;

namespace Wishnook.Content.Sprites;

/// <summary>Sprites painted by Skia when they are first drawn. Canvases are in logical units, with y downward.</summary>
public static class Paints
{
    /// <param name="border">Makes it a sliced sprite.</param>
    public static Sprite Sprite(string name, Vector2 size, Action<SKCanvas> paint, Edges border = default, float density = 2)
    {
        var (width, height) = ((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density));
        return new(new PixelTexture(width, height, Paint))
        {
            Name = name,
            Density = density,
            Border = new(border.Left, border.Bottom, border.Right, border.Top),
        };

        byte[] Paint(int paintedWidth, int paintedHeight)
        {
            using var bitmap = new SKBitmap(paintedWidth, paintedHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // The requested size may differ from the nominal one. A side of 100 units at density
            // 2.56 is nominally 256 pixels; painted at 128, the scale is 2.56 * 128 / 256 = 1.28.
            canvas.Scale(density * paintedWidth / width, density * paintedHeight / height);
            paint(canvas);
            return bitmap.Bytes;
        }
    }

    /// <summary>Darker and richer, with a little of the ink's violet: for edges and the outlines of text.</summary>
    public static Color Deeper(this Color color, float amount) =>
        Color.Blend(Color.Blend(color, color * color.WithAlpha(1), amount * 1.5f), Palette.Ink.WithAlpha(color.A), amount * 0.6f);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKPaint Flat(Color color) => new() { ColorF = color.ToSkia(), IsAntialias = true };

    /// <summary>
    /// The gradient runs from the area's top to its bottom and keeps the end colours beyond. The
    /// caller must dispose of the paint.
    /// </summary>
    public static SKPaint Gradient(SKRect area, Color top, Color bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [(SKColor)top.ToSkia(), (SKColor)bottom.ToSkia()], SKShaderTileMode.Clamp),
    };

    public static void Round(this SKCanvas canvas, SKRect area, float radius, Color top, Color? bottom = null, float blur = 0)
    {
        using var paint = Gradient(area, top, bottom ?? top);
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Draws a painted sprite into another.</summary>
    public static void Paste(this SKCanvas canvas, Sprite sprite, SKRect area)
    {
        // Maps the area through the canvas's current scale to find how many pixels it will cover,
        // so that the inner sprite is painted for that size. On a turned canvas this is the
        // larger, upright box round the area.
        var shown = canvas.TotalMatrix.MapRect(area);
        // Works only for sprites whose texture is a PixelTexture, such as those from Sprite. The
        // size that comes back is the one that describes the pixels.
        var (width, height, pixels) =
            ((PixelTexture)sprite.Texture).PaintedFor((int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
