/*
 * Models garden fittings, from fence and parasol to life ring. Each method draws one piece around
 * its own origin and leaves placing it to the caller; Fence and StringLights also fit their number
 * of parts to the length they are given.
 */
using Wishnook.Content.Rooms.Furniture;
using Wishnook.Content.Rooms.Structure;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms.Outdoors;

static class Patio
{
    /// <summary>Runs along X, about its middle.</summary>
    public static void Fence(Shapes s, float length)
    {
        const float spacing = 0.27f, unclimbable = 8;
        var pickets = (int)(length / spacing);
        var picket = Outline.Of((-0.095f, 0), (0.095f, 0), (0.095f, 1.07f), (0.04f, 1.17f), (-0.04f, 1.17f), (-0.095f, 1.07f));
        // Starts half the row's width to the left so that the row is centred. A length of 3 gives
        // 11 pickets, from x = -1.35 to 1.35.
        s.Extrude(picket, 0.04f, Ivory, 0).At(spacing * (1 - pickets) / 2, 0.1f, 0.1f).Repeat(pickets, spacing, 0, 0);
        s.Detail = 0.3f;
        s.Box(length, 0.09f, 0.05f, Cream, 0).At(0, 0.4f, 0.06f).Repeat(2, 0, 0.55f, 0);
        // Far taller than the pickets, so nothing can climb or jump over the fence.
        s.Collider(length, unclimbable, 0.3f, Layers.Wall).On(0, 0, 0);
    }

    public static void Parasol(Shapes s)
    {
        const int panels = 10;
        s.Cylinder(0.03f, 2.6f, Ivory, 0).On(0, 0, 0).Solid();
        s.Ball(0.06f, Butter).At(0, 2.66f, 0);
        for (var i = 0; i < panels; i++)
        {
            // One panel, hanging from its tip at the pole. Tilted by 68 degrees, its widest part
            // is 1.16 from the pole and 0.77 across, slightly more than the 0.75 a tenth of the
            // circle needs, so neighbours overlap without gaps.
            var gore = Outline.Of((0, 0), (0.385f, -1.25f), (0.25f, -1.36f), (0, -1.4f), (-0.25f, -1.36f), (-0.385f, -1.25f));
            s.Extrude(gore, 0.025f, i % 2 == 0 ? Coral : Ivory, 0).Turn(360f * i / panels, -68).At(0, 2.62f, 0);
        }
    }

    /// <summary>Hangs along X from y = 0.</summary>
    public static void StringLights(Shapes s, float width)
    {
        var count = (int)(width / 0.45f);
        // A parabola for t from 0 to 1: level with y = 0 at both ends and sagging by 1.3 / 4 =
        // 0.325 in the middle.
        Vector3 At(float t) => new((t - 0.5f) * width, -1.3f * t * (1 - t), 0.12f);
        s.Detail = 0.6f;
        s.Tube([At(0), At(0.25f), At(0.5f), At(0.75f), At(1)], 0.01f, DarkWood);
        // Bulbs sit mid-way through equal shares of the cord, and are lowered by their own radius
        // so that they hang from it.
        for (var i = 0; i < count; i++)
            s.Ball(0.06f, Scatter.Bright(i).Lighter(0.25f)).At(At((i + 0.5f) / count) + Vector3.Down * 0.06f).Glow();
    }

    public static void Birdhouse(Shapes s)
    {
        s.Box(0.08f, 1.5f, 0.08f, Wood).On(0, 0, 0).Solid();
        s.Extrude(Outline.Of((-0.17f, 0), (0.17f, 0), (0.2f, 0.3f), (0, 0.48f), (-0.2f, 0.3f)), 0.3f, Sky, 0.015f).At(0, 1.5f, 0);
        s.Box(0.38f, 0.04f, 0.4f, Coral).Turn(roll: -42).At(0.13f, 1.89f, 0).MirrorX();
        Motifs.Dot(s, 0.06f, Ink).At(0, 1.73f, 0.153f);
        s.Rod(new(0, 1.6f, 0.14f), new(0, 1.6f, 0.25f), 0.012f, Butter);
    }

    public static void WateringCan(Shapes s)
    {
        s.Cone(0.15f, 0.12f, 0.28f, Sky).On(0, 0, 0);
        s.Rod(new(0.1f, 0.07f, 0), new(0.33f, 0.3f, 0), 0.028f, Sky, 0.018f);
        s.Cone(0.02f, 0.055f, 0.06f, Butter, 0).Turn(roll: -45).At(0.35f, 0.32f, 0);
        s.Tube([new(0.04f, 0.27f, 0), new(-0.08f, 0.38f, 0), new(-0.23f, 0.28f, 0), new(-0.14f, 0.08f, 0)], 0.016f, Sky);
    }

    /// <summary>
    /// Made lying flat because Around spaces the bands about the vertical axis; only then is the
    /// whole ring stood upright and moved 0.08 forward, just over the tube's radius, to clear the
    /// surface behind.
    /// </summary>
    public static void LifeRing(Shapes s) => s.Group(ring =>
    {
        ring.Torus(0.26f, 0.075f, Ivory);
        ring.Egg(0.1f, 0.085f, 0.085f, Coral).At(0, 0, 0.258f).Around(4);
    }).Turn(pitch: 90).At(0, 0, 0.08f);
}
