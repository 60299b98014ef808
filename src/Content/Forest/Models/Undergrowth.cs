/*
 * Holds recipes for the low things among the trees. Bush and Toadstool take settings and return a
 * recipe, since they appear both as landmarks and in cheaper forms: bushes with a coarse cell in
 * the outer hedge, toadstools with low detail as the meadow's mushrooms. Boulders and Stump have
 * one fixed form.
 */
using Wishnook.Content.Rooms.Structure;

namespace Wishnook.Content.Forest.Models;

static class Undergrowth
{
    public static readonly Color Stone = Color.Hex(0xb4afc2);

    static readonly Clump shrub = new(
        0.12f,
        (new(0, 0.45f, 0), 0.68f), (new(0.62f, 0.28f, 0.1f), 0.48f), (new(-0.58f, 0.3f, -0.1f), 0.5f), (new(0, 0.22f, -0.55f), 0.42f));

    public static Action<Shapes> Bush(Foliage foliage, Color? berries = null, float cell = 0.15f) => s =>
    {
        shrub.AddTo(s, foliage, cell);
        s.Detail = 0.6f;
        // Without a colour there are no berries. The pitch runs from steeply upward to level,
        // which keeps them off the underside.
        if (berries is { } color)
            shrub.Stud(30, pitch: (-65, 0), _ => s.Ball(0.06f, color));
    };

    /// <summary>About a metre tall.</summary>
    public static Action<Shapes> Toadstool(Color cap, float detail = 0.8f, int spots = 11) => s =>
    {
        var dome = new Vector3(0.56f, 0.36f, 0.56f);
        const float rim = 0.66f;
        s.Detail = detail;
        s.Lathe(Palette.Cream, [(0, -0.05f), (0.22f, -0.05f), (0.23f, 0.18f), (0.14f, 0.5f), (0.15f, rim), (0, rim)], round: 0.15f);
        s.Egg(0.52f, 0.07f, 0.52f, Palette.Cream).At(0, rim - 0.02f, 0);
        var steps = detail < 0.5f ? 3 : 7;
        // Directions count from straight up, so this runs from the rim at 90 degrees to the top at
        // 0. The profile starts under the cap and goes out to the rim, and the arc must carry on
        // from there.
        var arc = Enumerable.Range(0, steps + 1).Select(i => Outline.Direction(90 - 90f * i / steps));
        s.Lathe(cap, [(0, -0.04f), (dome.X - 0.05f, -0.05f), .. arc.Select(d => (d.X * dome.X, d.Y * dome.Y))])
            .At(0, rim, 0).Fade(cap.Lighter(0.15f));
        for (var i = 0; i < spots; i++)
        {
            // Spots go from 75 degrees up, near the top, down to about 17 for the last of 11. The
            // square root makes the first steps the largest, as there is less room near the top.
            var outward = Quaternion.Euler(-Num.Blend(75, 14, MathF.Sqrt((float)i / spots)), i * 137.5f, 0) * Vector3.Forward;
            var size = Scatter.Between(0.065f, 0.105f, i);
            // The cap is a flattened ball, so its surface faces along outward / dome, not outward.
            // Turned to that, the spots lie flat on it.
            s.Egg(size, size, 0.028f, Palette.Ivory).At(outward * dome * 0.985f + Vector3.Up * rim).Turn(Quaternion.Look(outward / dome));
        }
    };

    public static void Boulders(Shapes s)
    {
        s.Detail = 0.6f;
        s.Box(1.4f, 1.2f, 1.15f, Stone, round: 0.45f).At(0, 0.35f, 0).Turn(15, 8, 12).Fade(Stone.Lighter(0.35f));
        s.Box(0.8f, 0.65f, 0.75f, Stone.Darker(0.06f), round: 0.27f).At(0.75f, 0.15f, -0.4f).Turn(50, -10, 5).Fade(Stone.Lighter(0.25f));
        s.Egg(0.3f, 0.22f, 0.26f, Stone.Lighter(0.15f)).At(-0.6f, 0.06f, -0.6f);
        // The moss takes the same turn as the large stone, so that it lies along its top.
        s.Egg(0.5f, 0.17f, 0.42f, Palette.Leaf).At(-0.08f, 0.88f, 0.06f).Turn(15, 8, 12);
    }

    public static void Stump(Shapes s)
    {
        s.Detail = 0.7f;
        s.Lathe(Palette.DarkWood, [(0, -0.05f), (0.56f, -0.05f), (0.4f, 0.14f), (0.37f, 0.46f), (0, 0.46f)], round: 0.06f);
        s.Rod(new(0.25f, 0.14f, 0), new(0.62f, -0.02f, 0), 0.13f, Palette.DarkWood, 0.07f).Around(5);
        // Each ring is narrower and 0.003 higher than the last, so that their faces never share a
        // plane and flicker.
        for (var ring = 0; ring < 4; ring++)
            s.Cylinder(0.32f - ring * 0.075f, 0.02f, Palette.Wood.Lighter(ring % 2 == 0 ? 0.45f : 0.15f)).On(0, 0.448f + ring * 0.003f, 0);
    }
}
