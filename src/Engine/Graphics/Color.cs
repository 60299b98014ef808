/*
 * Holds a colour as four floats and works on them together through Vector4, alpha included; only
 * the blend factor is clamped, so products and components may leave 0 to 1.
 */
namespace Wishnook.Engine.Graphics;

/// <summary>sRGB with straight alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Shifts bind before the mask, so 0xfff0d4 gives 255, 240 and 212, each divided by 255.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Blend(Color from, Color to, float t) => From(Vector4.Lerp(from.AsVector(), to.AsVector(), Num.Clamp01(t)));

    public Vector4 AsVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so only the red, green and blue move.
    /// </summary>
    public Color Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);
}
