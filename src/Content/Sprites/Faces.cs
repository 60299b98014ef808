using System.Collections.Concurrent;
using SkiaSharp;

namespace Wishnook.Content.Sprites;

/// <summary>The surfaces that windows are made of. The white ones are meant to be tinted.</summary>
public static class Faces
{
    public const float RoundedRadius = 32;

    /// <summary>The height of a button's lower edge, which its content stays above.</summary>
    public const float Lip = 6;

    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 36;

    static readonly ConcurrentDictionary<(string, Color), Sprite> colored = new();

    public static Sprite Rounded { get; } =
        Paints.Sprite("Rounded", new(68), c => c.Round(new(0, 0, 68, 68), RoundedRadius, Color.White), Edges.All(RoundedRadius));

    public static Sprite Disc { get; } = Paints.Sprite("Disc", new(128), c => c.Round(new(0.5f, 0.5f, 127.5f, 127.5f), 64, Color.White));

    public static Sprite Shadow { get; } =
        Paints.Sprite("Shadow", new(168), c => c.Round(new(36, 36, 132, 132), 32, Color.White, blur: 12), Edges.All(80), density: 1);

    public static Sprite Panel { get; } = Paints.Sprite("Panel", new(104), c =>
    {
        c.Round(new(0, 0, 104, 104), 40, Palette.Wood);
        c.Round(new(0, 0, 104, 97), 40, Palette.Ivory);
        c.Round(new(7, 7, 97, 90), 33, Palette.Cream);
    }, Edges.All(48));

    /// <summary>A thin upright line with clear sides, which stays smooth when it is turned.</summary>
    public static Sprite Hairline { get; } = Paints.Sprite("Hairline", new(4, 2), c => c.Round(new(1.2f, 0, 2.8f, 2), 0, Color.White));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Paints.Sprite("Fade", new(2, 64), c => c.Round(new(0, 0, 2, 64), 0, Color.White, Color.White.WithAlpha(0)));

    public static Sprite Glow { get; } =
        Paints.Sprite("Glow", new(128), c => c.Round(new(30, 30, 98, 98), 34, Color.White, blur: 11), density: 1);

    /// <summary>A sunburst, for turning behind a prize.</summary>
    public static Sprite Rays { get; } = Paints.Sprite("Rays", new(256), c =>
    {
        using var fading =
            SKShader.CreateRadialGradient(new(128, 128), 128, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        for (var angle = 0; angle < 360; angle += 30)
            c.DrawArc(new(0, 0, 256, 256), angle, 15, useCenter: true, paint);
    });

    public static Sprite Button(Color color) =>
        Colored("Button", color, new(64, 68), new(26, 30, 26, 26), c => PaintButton(c, new(0, 0, 64, 68), 24, color));

    public static Sprite RoundButton(Color color) =>
        Colored("Round button", color, new(80), default, c => PaintButton(c, new(1, 0, 79, 80), 39, color));

    /// <summary>A banner with folded tails, 76 high.</summary>
    public static Sprite Ribbon(Color color) => Colored("Ribbon", color, new(160, 76), Edges.Sides(72, 0), c =>
    {
        using var tail = SKPath.ParseSvgPathData("M5 22H60V72H5L19 47Z");
        using var paint = Paints.Flat(color.Deeper(0.3f));
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 7, SKStrokeJoin.Round);
        c.DrawPath(tail, paint);
        c.Scale(-1, 1, 80, 0);
        c.DrawPath(tail, paint);
        PaintButton(c, new(34, 0, 126, 66), 18, color);
    });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling { get; } =
        Paints.Sprite("Filling", new(40, 32), c => c.Round(new(0, 0, 40, 32), 16, Color.White, Color.Hex(0xdbdbdb)), Edges.Sides(16, 0));

    /// <param name="thickness">As a share of the diameter.</param>
    public static Sprite Ring(float thickness) => Colored($"Ring {thickness}", Color.White, new(128), default, c =>
    {
        using var paint = Paints.Flat(Color.White);
        (paint.IsStroke, paint.StrokeWidth) = (true, 128 * thickness);
        c.DrawCircle(64, 64, 63.5f - 64 * thickness, paint);
    });

    static Sprite Colored(string name, Color color, Vector2 size, Edges border, Action<SKCanvas> paint) =>
        colored.GetOrAdd((name, color), _ => Paints.Sprite(name, size, paint, border, density: 3));

    static void PaintButton(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        var top = new SKRect(area.Left + 2, area.Top + 2, area.Right - 2, area.Bottom - Lip - 1);

        // Ivory would deepen into grey.
        var edge = color == Palette.Ivory ? Palette.Wood.Lighter(0.25f) : color.Deeper(0.42f);
        canvas.Round(area, radius, Color.Blend(edge, color, 0.4f), edge);
        canvas.Round(top, radius - 2, color.Lighter(0.6f), color);
        canvas.Round(top with { Top = top.Top + 3 }, radius - 2, color.Lighter(0.16f), color.Deeper(0.04f));
    }
}
