/*
 * Names the colour pairs that Clump.AddTo blends by height over a crown or bush. Other code also
 * takes single colours from them, such as Breeze for its petals.
 */
namespace Wishnook.Content.Forest.Models;

/// <summary>The colours of a crown of leaves, from its shaded underside to its sunlit top.</summary>
sealed record Foliage(Color Below, Color Above)
{
    public static readonly Foliage Leaf = new(Color.Hex(0x3f9a5c), Color.Hex(0x93d870));
    public static readonly Foliage Lime = new(Color.Hex(0x62ad55), Color.Hex(0xc2e373));
    public static readonly Foliage Teal = new(Color.Hex(0x35907a), Color.Hex(0x7fd0a0));
    public static readonly Foliage Gold = new(Color.Hex(0xe8a23f), Color.Hex(0xffe07a));
    public static readonly Foliage Amber = new(Color.Hex(0xdd6c52), Color.Hex(0xffb070));
    public static readonly Foliage Blossom = new(Color.Hex(0xf288ab), Color.Hex(0xffd3df));
    public static readonly Foliage Lilac = new(Color.Hex(0x9b80d6), Color.Hex(0xdcc8f7));
    /// <summary>
    /// Must stay below the three that it lists: static fields are set in written order, and an
    /// earlier place would fill it with nulls.
    /// </summary>
    public static readonly IReadOnlyList<Foliage> Greens = [Leaf, Lime, Teal];
}
