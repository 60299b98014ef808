/*
 * Computes the particle textures from formulas, without image files. Each field gives Paint a
 * function that returns the colour at a point. Most of them measure the distance to the shape's
 * edge, negative inside, and let Shaded turn it into a soft edge and a light from the upper left.
 */
namespace Wishnook.Content.Effects;

/// <summary>White pictures for particles to tint. Each is a function of a point from -1 to 1, with y upward.</summary>
public static class ParticlePictures
{
    public static readonly Texture Drop = Paint(p => Shaded(p, p.Length() - 0.9f));

    /// <summary>
    /// The radius swings between 0.76 and 0.93, and the absolute sine peaks six times in a turn,
    /// which makes six lobes.
    /// </summary>
    public static readonly Texture Puff = Paint(p =>
        Shaded(p, p.Length() - 0.76f - 0.17f * MathF.Abs(MathF.Sin(3 * MathF.Atan2(p.Y, p.X))), softness: 0.14f));

    /// <summary>
    /// Folding X makes both halves from one: a bar from tip to lobe that widens from 0.1 to 0.52.
    /// </summary>
    public static readonly Texture Heart = Paint(p =>
    {
        var folded = new Vector2(MathF.Abs(p.X), p.Y);
        var (tip, lobe) = (new Vector2(0, -0.72f), new Vector2(0.4f, 0.3f));
        var along = Num.Clamp01(Vector2.Dot(folded - tip, lobe - tip) / (lobe - tip).LengthSquared() + 0.15f);
        return Shaded(p, Vector2.Distance(folded, Vector2.Lerp(tip, lobe, along)) - Num.Blend(0.1f, 0.52f, along));
    });

    public static readonly Texture Sparkle = Paint(p =>
    {
        // The power of 0.6 bends the sides inward, leaving four points along the axes.
        var star = Num.SmoothStep(1, 0.88f, MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f));
        return Color.White.WithAlpha(MathF.Max(star, 0.5f * Num.SmoothStep(0.75f, 0, p.Length())));
    });

    public static readonly Texture Bubble = Paint(p =>
    {
        var film = 0.45f + 0.55f * Num.SmoothStep(0.55f, 0.88f, p.Length());
        var glint = Num.SmoothStep(0.26f, 0.16f, Vector2.Distance(p, new(-0.32f, 0.36f)));
        var sheen = Color.Blend(Color.Hex(0xcfe2ff), Color.White, 0.5f + p.Y - p.X + glint);
        return sheen.WithAlpha(MathF.Max(film, glint) * Num.SmoothStep(0.95f, 0.9f, p.Length()));
    });

    public static readonly Texture Paw = Paint(p =>
    {
        var folded = new Vector2(MathF.Abs(p.X), p.Y);
        // The smaller of two distances joins two shapes. Folded, two toes become four.
        var toes = MathF.Min(Vector2.Distance(folded, new(0.26f, 0.58f)), Vector2.Distance(folded, new(0.68f, 0.18f))) - 0.23f;
        return Shaded(p, MathF.Min(toes, Vector2.Distance(p, new(0, -0.32f)) - 0.5f));
    });

    public static readonly Texture Zed = Paint(p =>
    {
        // The distance to the two level bars; the next line adds the slanting one.
        var bars = Vector2.Distance(Vector2.Abs(p), new(MathF.Min(MathF.Abs(p.X), 0.55f), 0.55f));
        return Shaded(p, MathF.Min(bars, Vector2.Distance(p, new(Math.Clamp((p.X + p.Y) / 2, -0.55f, 0.55f)))) - 0.19f);
    });

    /// <param name="outside">The distance from the shape's edge.</param>
    static Color Shaded(Vector2 p, float outside, float softness = 0.04f) => Color
        .Blend(Color.Hex(0xd6d0e4), Color.White, Num.SmoothStep(1.5f, 0.4f, Vector2.Distance(p, new(-0.25f, 0.4f))))
        .WithAlpha(Num.SmoothStep(0, -softness, outside));

    internal static PixelTexture Paint(Func<Vector2, Color> colorAt, int pixels = 96) => new(pixels, pixels, () =>
    {
        var bytes = new byte[pixels * pixels * 4];
        for (var i = 0; i < pixels * pixels; i++)
        {
            // Samples pixel centres, with the top row first. Pixel 0 of 96 lands at about (-0.99,
            // 0.99).
            var color = colorAt(new Vector2(i % pixels + 0.5f, pixels - i / pixels - 0.5f) * 2 / pixels - Vector2.One);
            // Colour is multiplied by alpha, so half-clear white becomes 127 in all four channels.
            var premultiplied = color.WithAlpha(1).AsVector() * color.A * 255;
            for (var channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)premultiplied[channel];
        }

        return bytes;
    });
}
