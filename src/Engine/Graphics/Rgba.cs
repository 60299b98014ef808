/*
 * Rounds colours and vectors to bytes through one shared conversion, and turns bytes back without
 * undoing premultiplication.
 */
namespace Wishnook.Engine.Graphics;

/// <summary>Four values from 0 to 1, packed as a vertex attribute.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba Of(Vector4 value)
    {
        // Adding a half makes the truncating casts round: 0.5 becomes 128.
        var scaled = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static Rgba Of(Color color) => Of(color.AsVector());

    /// <summary>
    /// Channels are capped before scaling, so red 2 at alpha 0.5 gives 128, not 255.
    /// </summary>
    public static Rgba Premultiplied(Color color) =>
        Of(Vector4.Min(color.WithAlpha(1).AsVector(), Vector4.One) * Num.Clamp01(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
