/*
 * Holds a margin for each side and takes them off a rectangle.
 */
namespace Wishnook.Engine.UI;

/// <summary>Margins, in logical units.</summary>
public readonly record struct Edges(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Edges All(float margin) => new(margin, margin, margin, margin);

    public static Edges Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// A negative margin grows the area: All(-200), as in Painter.Begin, turns a width of 100 into
    /// 500.
    /// </summary>
    public Rect Inset(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Total.X, area.Height - Total.Y);
}
