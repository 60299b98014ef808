using SkiaSharp;

namespace Wishnook.Content.Sprites;

/// <summary>Draws an icon as a sticker: softly shaded shapes on a square of 100, y downward, with one outline round them all.</summary>
public sealed class Sketch
{
    const float Side = 100;

    readonly SKCanvas canvas;
    readonly Color? outline;
    readonly float outlineWidth;

    Sketch(SKCanvas canvas, Color? outline, float outlineWidth = 0) =>
        (this.canvas, this.outline, this.outlineWidth) = (canvas, outline, outlineWidth);

    public static Sprite Icon(string name, Action<Sketch> draw, float density = 2.56f, float outlineWidth = 4)
        => Paints.Sprite(name, new(Side), canvas =>
    {
        draw(new(canvas, Palette.Ink.Lighter(0.1f), outlineWidth));
        draw(new(canvas, null));
    }, density: density);

    /// <summary>A picture of any size, without the outline.</summary>
    public static Sprite Picture(string name, Vector2 size, Action<Sketch> draw, float density = 2) =>
        Paints.Sprite(name, size, canvas => draw(new(canvas, null)), density: density);

    /// <param name="path">In SVG's path syntax.</param>
    /// <param name="rounding">Grows the shape by this much, which rounds its corners.</param>
    public void Fill(string path, Color color, float rounding = 0) => Draw(path, color, rounding * 2, SKPaintStyle.StrokeAndFill);

    public void Line(string path, Color color, float width) => Draw(path, color, width, SKPaintStyle.Stroke);

    public void Disc(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public void Oval(float x, float y, float across, float up, Color color) => Fill(OvalPath(x, y, across, up), color);

    public void Ring(float x, float y, float radius, Color color, float width) => Line(OvalPath(x, y, radius, radius), color, width);

    public void Box(float x, float y, float width, float height, float radius, Color color)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        Fill(FormattableString.Invariant($"M{left} {top}H{right}V{bottom}H{left}Z"), color, radius);
    }

    /// <summary>A stroke of light on a glossy thing.</summary>
    public void Shine(string path, float width = 5)
    {
        if (outline is null)
            Line(path, Color.White.WithAlpha(0.7f), width);
    }

    /// <summary>Draws turned clockwise about the icon's middle.</summary>
    public void Turned(float degrees, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, Side / 2, Side / 2);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws only inside the path.</summary>
    public void Inside(string path, Action draw)
    {
        using var clip = SKPath.ParseSvgPathData(path);
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        draw();
        canvas.Restore();
    }

    // Sprites may be painted on any thread, whatever its culture.
    static string OvalPath(float x, float y, float across, float up) =>
        FormattableString.Invariant($"M{x - across} {y}a{across} {up} 0 1 0 {across * 2} 0a{across} {up} 0 1 0 {-across * 2} 0Z");

    void Draw(string data, Color color, float width, SKPaintStyle style)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = outline is { } ink
            ? Paints.Flat(ink)
            : Paints.Gradient(SKRect.Inflate(path.TightBounds, 0, width / 2), color.Lighter(0.14f), color.Deeper(0.1f));
        (paint.Style, paint.StrokeJoin, paint.StrokeCap) = (style, SKStrokeJoin.Round, SKStrokeCap.Round);
        paint.StrokeWidth = outline is null ? width : width + outlineWidth * 2;
        canvas.DrawPath(path, paint);
    }
}
