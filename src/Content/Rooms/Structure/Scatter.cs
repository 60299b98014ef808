namespace Wishnook.Content.Rooms.Structure;

/// <summary>Variety that is the same on every run.</summary>
static class Scatter
{
    static readonly Color[] brights = [Palette.Coral, Palette.Butter, Palette.Sky, Palette.Leaf, Palette.Lilac, Palette.Mint];

    /// <summary>From 0 to 1, and unrelated for neighbouring arguments.</summary>
    public static float Share(int a, int b = 0)
    {
        var bits = (uint)(a * 374761393 + b * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65535f;
    }

    public static float Between(float from, float to, int a, int b = 0) => Num.Blend(from, to, Share(a, b));

    public static Color Bright(int index) => brights[Math.Abs(index) % brights.Length];
}
