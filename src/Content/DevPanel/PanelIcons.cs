/*
 * Draws the panel's icons from SVG-style path strings on a square of 100 units. The sprites are
 * static and made once, so the controls that use an icon share it, and being white they take on a
 * tint's exact colour.
 */
namespace Wishnook.Content.DevPanel;

/// <summary>Plain white line icons, to be tinted.</summary>
static class PanelIcons
{
    public static Sprite Sliders { get; } = Line("Sliders", "M14 28H86M14 72H86M36 14V42M64 58V86");

    public static Sprite Star { get; } = Line("Star", "M50 12L62 38L90 41L69 60L75 88L50 74L25 88L31 60L10 41L38 38Z");

    public static Sprite Bars { get; } = Line("Bars", "M17 86V62M39 86V30M61 86V48M83 86V14");

    public static Sprite Checked { get; } = Line("Checked", "M10 28L22 40L40 17M58 30H90M10 72L22 84L40 61M58 74H90");

    public static Sprite Lines { get; } = Line("Lines", "M14 24L42 50L14 76M54 78H88");

    public static Sprite Cross { get; } = Line("Cross", "M22 22L78 78M78 22L22 78");

    public static Sprite Tick { get; } = Line("Tick", "M20 54L41 74L80 29", 16);

    public static Sprite Right { get; } = Line("Right", "M36 18L68 50L36 82", 14);

    public static Sprite Left { get; } = Line("Left", "M64 18L32 50L64 82", 14);

    public static Sprite Down { get; } = Line("Down", "M18 36L50 68L82 36", 14);

    /// <summary>
    /// The stroke width is in those units and shrinks with the icon: 14 shown at size 16 is about
    /// 2.2, while 10 would be only 1.6.
    /// </summary>
    static Sprite Line(string name, string path, float width = 10) =>
        Sketch.Picture($"Panel {name}", new(100), s => s.Line(path, Color.White, width), density: 1);
}
