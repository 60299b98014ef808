/*
 * Draws a line chart from values already scaled to 0 to 1. Draw lays down the joining lines first
 * and the points after them, both built from triangles. Widths and radii are shares of Unit, so
 * they grow with the chart's rectangle.
 */
namespace Tessary.DevPanel;

/// <summary>Which side of a chart its line widths and point sizes are shares of; Both takes the mean.</summary>
public enum DrawMode { Both, Height, Width }

/// <summary>Values from 0 to 1 as points joined by lines.</summary>
public sealed class ChartGraphic : Graphic
{
    const int DiscSides = 12;

    public DrawMode mode;
    public Color pointColor = SignalColors.Yellow, lineColor = SignalColors.Red;
    public float lineWidth = 0.005f, pointRadius = 0.02f;

    /// <summary>The share of a point's radius over which it fades out.</summary>
    public float smoothness = 0.3f;

    public float[] Points { get; set; } = [];

    float Unit => mode switch { DrawMode.Height => Rect.Height, DrawMode.Width => Rect.Width, _ => (Rect.Width + Rect.Height) / 2 };

    protected override void Draw(Painter painter)
    {
        // Starts at 1 because each line needs the point before it; a single value gives a point
        // and no line.
        for (var i = 1; i < Points.Length; i++)
            DrawLine(painter, PlaceOf(i - 1), PlaceOf(i));
        for (var i = 0; i < Points.Length; i++)
            DrawPoint(painter, PlaceOf(i));
    }

    /// <summary>
    /// The corners must follow the outline in order, since the shape is split along the diagonal
    /// from a to c.
    /// </summary>
    static void Fill(Painter painter, PaintPoint a, PaintPoint b, PaintPoint c, PaintPoint d)
    {
        painter.Triangle(a, b, c);
        painter.Triangle(a, c, d);
    }

    /// <summary>
    /// The half step centres each point in its own column: four points sit at 0.125, 0.375, 0.625
    /// and 0.875 of the width.
    /// </summary>
    Vector2 PlaceOf(int index) => Rect.Area.At(new((index + 0.5f) / Points.Length, Points[index]));

    void DrawLine(Painter painter, Vector2 from, Vector2 to)
    {
        // A vector at right angles to the line. By default, a 400 by 200 chart has a Unit of 300,
        // so it is 1.5 long and the line is 3 thick.
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * lineWidth * Unit;
        Fill(painter, new(from - side, lineColor), new(from + side, lineColor), new(to + side, lineColor), new(to - side, lineColor));
    }

    void DrawPoint(Painter painter, Vector2 middle)
    {
        for (var i = 0; i < DiscSides; i++)
        {
            painter.Triangle(new(middle, pointColor), Core(i), Core(i + 1));
            // The ring from core to rim fades to transparent. With a smoothness of 0.3, the solid
            // core reaches 0.7 of the radius.
            Fill(painter, Core(i), Rim(i), Rim(i + 1), Core(i + 1));
        }

        PaintPoint Core(int corner) => new(middle + Spoke(corner) * (1 - smoothness), pointColor);
        PaintPoint Rim(int corner) => new(middle + Spoke(corner), pointColor.WithAlpha(0));
    }

    Vector2 Spoke(int corner)
    {
        // Sine goes to x, so corner 0 points along y and corner 3 along x. Corner 12 comes back to
        // corner 0 and closes the disc.
        var (x, y) = MathF.SinCos(MathF.Tau * corner / DiscSides);
        return new Vector2(x, y) * pointRadius * Unit;
    }
}
