/*
 * Names the colours that the rooms and hats share, so that a change here reaches each place that
 * uses them; paler and darker shades are derived there.
 */
namespace Wishnook.Content;

public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xfbe9d0);
    public static readonly Color Ivory = Color.Hex(0xfffaf0);
    public static readonly Color Wood = Color.Hex(0xdba56f);
    public static readonly Color DarkWood = Color.Hex(0xa9744a);
    public static readonly Color Coral = Color.Hex(0xe8806f);
    public static readonly Color Mint = Color.Hex(0x8fcdbd);
    public static readonly Color Sky = Color.Hex(0x7fb7d9);
    public static readonly Color Butter = Color.Hex(0xffd166);
    public static readonly Color Lilac = Color.Hex(0xb9a0e6);
    /// <summary>
    /// Entrance has a Leaf of its own and must write Palette.Leaf in full.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x7cc576);
    public static readonly Color Ink = Color.Hex(0x2b2140);
}
