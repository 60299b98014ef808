/*
 * Builds kitchen furniture from primitive shapes, adding them to the Shapes it is given. Each
 * method works round its own origin and leaves the placing to the caller. A box placed with On has
 * its base at the given height, while At gives its centre, and the sums below rest on that
 * difference. Counter and Stove share the height Top, so their tops line up.
 */
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Furniture;

static class Kitchen
{
    const float Top = LivingRoomPlan.CounterHeight;

    public static void Counter(Shapes s, int units)
    {
        const float unit = 0.68f;
        var width = units * unit;
        s.Box(width, Top - 0.05f, 0.66f, Ivory, 0.02f).On(0, 0, 0);
        s.Box(width + 0.06f, 0.07f, 0.76f, Wood, 0.03f).On(0, Top - 0.07f, 0.02f);
        // One front is built at the first unit's centre and copied along X. With 3 units the width
        // is 2.04, so the copies sit at x = -0.68, 0 and 0.68.
        s.Group(front =>
        {
            front.Box(unit - 0.06f, 0.15f, 0.05f, Sky, 0.02f).At(0, 0.7f, 0);
            front.Box(unit - 0.06f, 0.48f, 0.05f, Sky, 0.02f).At(0, 0.35f, 0);
            front.Rod(new(-0.08f, 0.7f, 0.04f), new(0.08f, 0.7f, 0.04f), 0.016f, Ivory);
            front.Extrude(Outline.Heart(0.11f), 0.03f, Ivory, 0).At(0, 0.48f, 0.03f);
        }).At((unit - width) / 2, 0, 0.33f).Repeat(units, unit, 0, 0);
        s.Collider(width + 0.06f, Top, 0.76f).On(0, 0, 0.02f);
    }

    public static void Stove(Shapes s)
    {
        s.Box(0.8f, Top, 0.74f, Butter, 0.05f).On(0, 0, 0.02f).Solid();
        s.Box(0.64f, 0.46f, 0.04f, Ivory, 0.02f).At(0, 0.36f, 0.39f);
        s.Extrude(Outline.Rectangle(0.48f, 0.24f).Rounded(0.07f), 0, Ink.Lighter(0.2f)).At(0, 0.32f, 0.414f);
        s.Rod(new(-0.22f, 0.53f, 0.44f), new(0.22f, 0.53f, 0.44f), 0.018f, DarkWood);
        s.Cylinder(0.035f, 0.05f, Coral, 0).Turn(pitch: 90).At(-0.24f, 0.73f, 0.4f).Repeat(4, 0.16f, 0, 0);
        // Mirrored and then repeated, one plate becomes four, at x = ±0.19 and z = -0.13 and 0.19.
        // The teapot stands on one of the front two, raised by the plate's 0.02.
        s.Cylinder(0.12f, 0.02f, Ink.Lighter(0.2f), 0).On(0.19f, Top, -0.13f).MirrorX().Repeat(2, 0, 0, 0.32f);
        s.Put(pot => Trinkets.Teapot(pot, Coral), 0.19f, 0.19f, 30, Top + 0.02f);
        s.Group(hood =>
        {
            hood.Extrude(Outline.Of((-0.4f, 0), (0.4f, 0), (0.4f, 0.1f), (0.18f, 0.4f), (-0.18f, 0.4f), (-0.4f, 0.1f)), 0.5f, Butter,
                0.03f);
            hood.Box(0.34f, 1, 0.34f, Ivory, 0.04f).On(0, 0.35f, -0.08f);
        }).At(0, 1.85f, -0.1f).NoShadow();
    }

    public static void Fridge(Shapes s)
    {
        s.Box(0.86f, 1.9f, 0.74f, Coral, 0.13f).On(0, 0.02f, 0).Solid();
        s.Box(0.76f, 0.52f, 0.1f, Coral.Lighter(0.15f), 0.05f).On(0, 1.3f, 0.36f);
        s.Box(0.76f, 1.14f, 0.1f, Coral.Lighter(0.15f), 0.05f).On(0, 0.12f, 0.36f);
        s.Rod(new(0.28f, 0.9f, 0.44f), new(0.28f, 1.14f, 0.44f), 0.024f, Ivory).Repeat(2, 0, 0.5f, 0);
        // Scaled in X and Y only, which keeps the gaps between the coats of paint. The paper, at
        // coat -1, ends up at z = 0.414, just clear of the door's front at 0.41.
        s.Group(drawing =>
        {
            Motifs.Flat(drawing, Outline.Rectangle(1, 1.15f), Ivory, coat: -1);
            Motifs.Cat(drawing, Butter);
        }).Scale(0.3f, 0.3f, 1).Turn(roll: 7).At(-0.08f, 0.92f, 0.417f);
        s.Extrude(Outline.Star(0.06f), 0.03f, Butter, 0).At(-0.16f, 1.6f, 0.415f);
        s.Extrude(Outline.Heart(0.1f), 0.03f, Mint, 0).At(0.02f, 1.5f, 0.415f);
        s.Put(plant => PotPlants.Sprouts(plant, Ivory), 0, 0, y: 1.92f);
    }

    public static void Pan(Shapes s, Color color)
    {
        s.Detail = Shapes.CloseUp;
        // The origin is the top of the handle, so the pan hangs below it.
        s.Rod(Vector3.Zero, new(0, -0.18f, 0), 0.016f, DarkWood);
        s.Lathe(color, [(0, 0), (0.11f, 0), (0.135f, 0.05f), (0.115f, 0.05f), (0.1f, 0.02f), (0, 0.02f)], round: 0.008f).Turn(pitch: 90)
            .At(0, -0.3f, -0.03f);
    }
}
