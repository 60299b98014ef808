/*
 * Makes frames, sashes, curtains and shutters, each sized from the hole's rectangle alone.
 * Interior.Dress calls Frame for each hole, and Sash and Curtains for windows. Each method builds
 * a group around a local origin and then moves it to the hole: Frame and Curtains measure up from
 * the sill, Sash from the hole's centre.
 */
namespace Wishnook.Content.Rooms.Structure;

/// <summary>What goes round and into the holes of a wall, in the wall's own space.</summary>
static class Joinery
{
    const float Casing = 0.13f;

    /// <summary>Reaches halfway through the wall, to meet the frame of the other side.</summary>
    public static void Frame(Shapes s, Rect hole, Color color) => s.Group(f =>
    {
        const float depth = Wall.Depth + 0.09f, z = -0.04f, overlap = 0.015f;
        f.Detail = 0.5f;
        // The posts reach 1.5 cm into the hole, which hides the cut edge of the wall; the lintel
        // does the same from above.
        f.Box(Casing, hole.Height, depth, color, 0.02f).On(hole.Width / 2 + Casing / 2 - overlap, 0, z).MirrorX();
        f.Box(hole.Width + 0.32f, Casing + 0.02f, depth + 0.03f, color, 0.024f).On(0, hole.Height - overlap, z);
        if (hole.Y > 0)
            f.Box(hole.Width + 0.36f, 0.08f, depth + 0.12f, color, 0.024f).At(0, -0.02f, z + 0.06f);
        else
            f.Box(hole.Width, 0.02f, Wall.Depth + 0.04f, Palette.DarkWood, 0).At(0, 0, -Wall.Depth / 2);
    }).At(hole.Center.X, hole.Y, 0);

    public static void Sash(Shapes s, Rect hole) => s.Group(w =>
    {
        // A width of 1.7 m gives 2 panes and one bar in the middle, 2.6 m gives 3 panes and bars
        // at ±0.43. At 1.2 m there is a single pane, and panes − 1 asks for no bars.
        var panes = (int)MathF.Round(hole.Width / 0.85f);
        w.Box(0.06f, hole.Height, 0.2f, Palette.Ivory).At(hole.Width / 2, 0, -0.08f).MirrorX();
        // Set 1 mm off the uprights' depth, so that their faces don't flicker where they cross at
        // the corners.
        w.Box(hole.Width, 0.07f, 0.2f, Palette.Ivory).At(0, -hole.Height / 2, -0.079f).Repeat(2, 0, hole.Height, 0);
        w.Box(hole.Width, 0.05f, 0.05f, Palette.Ivory).At(0, 0.1f, 0);
        w.Box(0.055f, hole.Height, 0.06f, Palette.Ivory).At(hole.Width / panes - hole.Width / 2, 0, 0)
            .Repeat(panes - 1, hole.Width / panes, 0, 0);
    }).At(new(hole.Center, -Wall.Depth));

    public static void Curtains(Shapes s, Rect hole, Color color) => s.Group(c =>
    {
        c.Detail = 0.6f;
        var (edge, top) = (hole.Width / 2, hole.Height + 0.24f);
        c.Rod(new(-edge - 0.45f, top, 0.14f), new(edge + 0.45f, top, 0.14f), 0.022f, Palette.DarkWood);
        c.Ball(0.05f, Palette.Butter).At(edge + 0.47f, top, 0.14f).MirrorX();
        for (var fold = 0; fold < 3; fold++)
        {
            // Folds are 16 cm apart at the rod but 8.5 cm at the tie, which draws them together.
            // For a 1.7 m window they hang at 1.17, 1.01 and 0.85, and are gathered at 1.18, 1.095
            // and 1.01.
            var (wide, gathered) = (edge + 0.32f - fold * 0.16f, edge + 0.33f - fold * 0.085f);
            var drape = Drape(wide, gathered, top - 0.04f, tie: 0.35f, hem: -0.1f);
            c.Tube(drape, 0.095f, color.Lighter(fold % 2 * 0.12f), 0.06f).At(0, 0, 0.14f).MirrorX();
        }

        // The tie sits at the height passed to Drape and is centred on the middle fold: 0.33 −
        // 0.085 = 0.245 beyond the edge.
        c.Box(0.34f, 0.06f, 0.18f, Palette.Ivory, 0.024f).At(edge + 0.245f, 0.35f, 0.14f).MirrorX();
    }).At(hole.Center.X, hole.Y, 0);

    /// <summary>One fold of a curtain, which hangs at x = <paramref name="wide"/> and is tied back further out.</summary>
    public static Vector3[] Drape(float wide, float gathered, float top, float tie, float hem) =>
    [
        new(wide, top, 0), new(Num.Blend(wide, gathered, 0.3f), Num.Blend(tie, top, 0.45f), 0), new(gathered, tie, 0),
        new(Num.Blend(gathered, wide, 0.28f), hem, 0),
    ];

    /// <summary>
    /// Built once at the left, then repeated a hole's width plus 0.7 m further on, which mirrors
    /// the 0.35 m offset.
    /// </summary>
    public static void Shutters(Shapes s, Rect hole, Color color) => s.Group(w =>
    {
        w.Box(0.42f, hole.Height, 0.08f, color, 0.02f);
        w.Extrude(Outline.Heart(0.17f), 0, Palette.Ivory).At(0, 0.3f, 0.045f);
    }).At(hole.Center.X - hole.Width / 2 - 0.35f, hole.Center.Y, 0.02f).Repeat(2, hole.Width + 0.7f, 0, 0);
}
