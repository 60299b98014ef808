/*
 * Extends Sketch with shapes for the scenery and hero drawings. Cloud, Rolling and Twinkle write
 * relative path data from their arguments, while Sun and Eyes stack discs and ovals. Rolling
 * starts left of the edge by its shift, repeats its wave until it passes 640, and closes below the
 * 360 high picture.
 */
using static System.FormattableString;

namespace Wishnook.Content.Advertising;

/// <summary>Things that the promoted games' pictures have in common.</summary>
static class Doodles
{
    extension(Sketch sketch)
    {
        // The three arcs travel 1.95 times size across and return to y, so the base is flat: size
        // 40 at x 122 reaches from 82 to 160. Invariant keeps decimal commas out of the path data.
        public void Cloud(float x, float y, float size) => sketch.Fill(
            Invariant($"M{x - size} {y}a{size * 0.3} {size * 0.3} 0 0 1 {size * 0.3} {size * -0.5}")
            + Invariant($"a{size * 0.5} {size * 0.5} 0 0 1 {size * 0.95} {size * -0.15}")
            + Invariant($"a{size * 0.42} {size * 0.42} 0 0 1 {size * 0.7} {size * 0.65}Z"),
            Color.White.WithAlpha(0.92f),
            size * 0.08f);

        /// <summary>Hills or waves from edge to edge, filled down to the bottom.</summary>
        public void Rolling(float y, float length, float height, float shift, Color color) => sketch.Fill(
            Invariant($"M{-shift} {y}q{length / 2} {-height} {length} 0")
            + string.Concat(Enumerable.Repeat(Invariant($"t{length} 0"), (int)((640 + shift) / length)))
            + "V400H-400Z",
            color);

        // The four curves share the centre as their control point, which pulls the sides inward
        // into a star.
        public void Twinkle(float x, float y, float r, Color color) => sketch.Fill(
            Invariant($"M{x} {y - r}q0 {r} {r} {r}q{-r} 0 {-r} {r}q0 {-r} {-r} {-r}q{r} 0 {r} {-r}Z"),
            color,
            r / 12);

        public void Sun(float x, float y, Color color)
        {
            foreach (var (radius, alpha) in new[] { (72, 0.18f), (52, 0.3f), (34, 1) })
                sketch.Disc(x, y, radius, color.WithAlpha(alpha));
        }

        /// <summary>Two bright eyes and rosy cheeks, <paramref name="apart"/> to either side.</summary>
        public void Eyes(float x, float y, float apart)
        {
            foreach (var side in new[] { -1, 1 })
            {
                sketch.Oval(x + side * (apart + 3.5f), y + 4.5f, 3, 2, Tones.Score.WithAlpha(0.55f));
                sketch.Oval(x + side * apart, y, 2.3f, 3, Palette.Ink);
                sketch.Disc(x + side * apart - 0.7f, y - 1.1f, 0.9f, Color.White);
            }
        }
    }
}
