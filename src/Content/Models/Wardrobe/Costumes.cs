/*
 * Recipes for costume hats, run by Garment when a mesh is first needed. The origin is the middle
 * of the rim, Y is up and +Z is the front; the head mount scales by head size over HatRadius, so
 * widths near the rim must stay close to that measure. Attach sets separate pieces together, while
 * NewClay followed by Add melts lumps into one soft shape.
 */
using static Wishnook.Content.Models.Kit.Forms;
using static Wishnook.Content.Models.Wardrobe.Trimmings;

namespace Wishnook.Content.Models.Wardrobe;

/// <summary>Hats for dressing up, made to the same measure as <see cref="Hats"/>.</summary>
static class Costumes
{
    const float Coarse = 2.4f;

    public static void Chef(Sculpt s)
    {
        s.Attach(Drum(new(0, 0.5f, 0), 13, 11.6f, 10.6f, 1), Color.White, Coarse).Paint(Below(4), Palette.Coral);
        // Fresh clay lets the puffs melt into each other but not into the band below.
        s.NewClay(2.5f);
        s.Add(Ball(new(0, 17.5f, 0), 8), Color.White);
        // Neighbours are 8.6 apart with radii of 6.2, so they overlap, and the small blend keeps
        // the furrows between them.
        Around(6, way => s.Add(Ball(way * 8.6f + Vector3.Up * 15.5f, 6.2f), Color.White, 1.5f));
    }

    public static void Wizard(Sculpt s)
    {
        var violet = Color.Hex(0x7a66d6);
        s.Attach(Drum(new(0, 1, 0), 1.8f, 20, 19, 0.8f).TurnedAbout(default, pitch: -7), violet, Coarse);
        s.Attach(Drum(new(0, 1, 0), 20, 12.5f, 4.3f, 0.6f), violet, 2).Paint(Below(5.5f), Gold);
        s.Stamp(new(-1, 11.5f, 0), Vector3.Forward, Decal.Star(3.2f, Gold));
        s.Stamp(new(0, 15, 0), new(1, 0, 0.6f), Decal.Star(1.9f, Palette.Ivory));
        // Starts 2 below the top of the cone, which ends at 21, so that the bent tip grows out of
        // it without a gap.
        s.Attach(Curve(new(0, 19, 0), new(2.5f, 27, 0), new(11, 28, 0), 4.8f, 0.8f), violet);
        s.Star(new(13, 25.5f, 0), Vector3.Forward, 3, Gold);
    }

    public static void Crown(Sculpt s)
    {
        s.Attach(Egg(new(0, 6, 0), new(9.4f, 6, 9.4f)), Red, Coarse);
        s.Attach(Drum(new(0, 2, 0), 6, 10, 10.6f, 0.8f), Gold, Coarse);
        s.Attach(Ring(new(0, 2.4f, 0), 10.4f, 1.8f), Palette.Ivory, Coarse);
        Around(6, way =>
        {
            // Built upright at the origin, then placed by Facing. The direction dips by 0.2, which
            // leans the point outwards to about 11.5 from the axis, under its ball at 11.7.
            var point = Limb(default, new(0, 7.5f, 0), 4.2f, 0.6f).Scaled(z: 0.3f);
            s.Attach(point.Facing(way - Vector3.Up * 0.2f, way * 10 + Vector3.Up * 7.6f), Gold, 4);
            s.Attach(Ball(way * 11.7f + Vector3.Up * 16, 1.5f), Gold, 3);
            // With one way straight ahead, its neighbours have a Z of 0.5, so only the front jewel
            // is red.
            s.Attach(Egg(default, new(1.5f, 1.9f, 0.9f)).Facing(way, way * 11.2f + Vector3.Up * 7.6f), way.Z > 0.9f ? Red : Teal, 3);
        });
    }

    public static void Sailor(Sculpt s)
    {
        s.Attach(Drum(new(0, 0.5f, 0), 6, 12, 12, 0.8f), Blue.Darker(0.15f), Coarse);
        s.Stamp(new(0, 3.3f, 0), Vector3.Forward, Decal.Star(2.2f, Gold));
        s.Attach(Egg(new(0, 8, -0.5f), new(15, 3.8f, 15)).Turned(pitch: -6), Color.White);
        s.Attach(Ball(new(0, 13, -1), 2.7f), Red);
        s.Mirrored(() => s.Attach(Blade(new(0.5f, 4, -12), new(5, -7, -20), 2.2f, 0.5f, new(0, 0.6f, -1)), Blue.Darker(0.15f)));
    }

    public static void Pirate(Sculpt s)
    {
        var felt = Color.Hex(0x57466e);
        s.Attach(Dome(12.8f, 10), Red, 2.8f);
        s.NewClay(2.3f);
        s.Add(Egg(new(0, 4, 5), new(12, 14, 8.5f)).Within(Above(1), 1.5f), felt);
        // The wide blend of 5 draws the corners smoothly out of the body of the hat.
        s.Mirrored(() => s.Add(Limb(new(6, 6.5f, 5), new(21, 4.5f, 3), 5.5f, 2.2f), felt, 5));
        s.Paint(Below(3.2f), Gold);
        // The two slopes give mirrored strokes that cross in the middle.
        foreach (var slope in (float[])[-1.3f, 1.3f])
            s.Stamp(new(0, 6.2f, 5), Vector3.Forward, Decal.Stroke(new(-4.4f, -slope), default, new(4.4f, slope), 0.6f, Palette.Ivory));
        s.Stamp(new(0, 11.4f, 5), Vector3.Forward, Decal.Heart(3, Palette.Ivory));
        s.Attach(Curve(new(7, 12, 2), new(11, 19, 1), new(18, 21, 0), 1, 0.8f, 3).Scaled(z: 0.5f), Red);
    }

    public static void BunnyEars(Sculpt s)
    {
        s.Attach(Curve(new(-14, -1.5f, 0), new(0, 6.2f, 0), new(14, -1.5f, 0), 1.5f), Pink);
        s.Mirrored(() =>
        {
            s.Attach(Blade(new(5, 3, 0), new(11, 33, -1), 5, 2.3f, Vector3.Forward), Color.White);
            // Shorter, narrower and set forward of the white ear, so that it shows in front with a
            // white border.
            s.Attach(Blade(new(5.9f, 8, 1.2f), new(10.3f, 30, 0.4f), 2.9f, 1.5f, Vector3.Forward), Pink);
        });
    }
}
