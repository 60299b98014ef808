namespace Wishnook.Content.Windows.Kit;

/// <summary>What the palette's colours mean in a window.</summary>
public static class Tones
{
    /// <summary>The button that the player came for.</summary>
    public static readonly Color Go = Palette.Leaf;

    /// <summary>Closes, refuses or removes.</summary>
    public static readonly Color Stop = Palette.Coral;

    public static readonly Color Plain = Palette.Sky;
    public static readonly Color Ad = Palette.Lilac;
    public static readonly Color Price = Color.Hex(0xffbe4d);
    public static readonly Color Off = Color.Hex(0xc9bfc4);
    public static readonly Color Alert = Color.Hex(0xf2545b);
    public static readonly Color Score = Color.Hex(0xff6f8e);
    public static readonly Color Well = Color.Hex(0xefd5b4);
    public static readonly Color Groove = Color.Hex(0xdfbf9c);
    public static readonly Color Faint = Color.Hex(0x75657f);
    public static readonly Color Dimming = Palette.Ink.WithAlpha(0.6f);
}
