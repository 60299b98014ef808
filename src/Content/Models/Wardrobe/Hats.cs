/*
 * Sculpts seven hats, each by attaching forms to the caller's Sculpt; nothing is kept between
 * calls. Paint recolours the part of an attached form that lies within a region, and a region is
 * inside where its function is negative. The shared colours, domes, slices and flowers come from
 * Trimmings.
 */
using static Wishnook.Content.Models.Kit.Forms;
using static Wishnook.Content.Models.Wardrobe.Trimmings;

namespace Wishnook.Content.Models.Wardrobe;

/// <summary>Everyday hats. The rim lies round the origin at <see cref="PetSculpt.HatRadius"/>, and the head rises 6 cm into it.</summary>
static class Hats
{
    const float Coarse = 2.4f;

    public static void Party(Sculpt s)
    {
        // The sine is negative in slanting stripes, and a pair of them takes 2π / 0.85, about 7.4
        // cm, of height.
        s.Attach(Drum(new(0, 2, 0), 23, 9.5f, 0.9f, 0.6f), Teal, 1.5f)
            .Paint(Region(at => MathF.Sin(at.Y * 0.85f + at.X * 0.35f)), Palette.Ivory);
        s.Attach(Ring(new(0, 3, 0), 9.6f, 1.9f), Pink);
        s.Attach(Ball(new(0, 26, 0), 3.2f), Gold);
    }

    public static void Straw(Sculpt s)
    {
        var straw = Color.Hex(0xf5d98f);
        s.Attach(Drum(new(0, 0.5f, 0), 1.6f, 22, 21, 0.7f).TurnedAbout(default, pitch: -6), straw, Coarse)
            .Paint(Region(at => 18.5f - at.Flat.Length()), straw.Darker(0.1f));
        s.Attach(Drum(new(0, 0, 0), 11.5f, 13.2f, 11, 4), straw, Coarse).Paint(Below(5.4f), Teal);
        s.Flower(new(8, 5, 10.6f), new(0.6f, 0.3f, 0.8f), 4.6f, Palette.Ivory);
    }

    public static void Beanie(Sculpt s)
    {
        // The band's middle waves between 6.6 and 8.4 cm. Six is a whole number of waves, so the
        // ends meet at the back.
        s.Attach(Dome(13, 14), Red, Coarse)
            .Paint(Region(at => MathF.Abs(at.Y - 7.5f - 0.9f * MathF.Sin(MathF.Atan2(at.X, at.Z) * 6)) - 1.2f), Palette.Ivory);
        s.Attach(Ring(new(0, 0.8f, 0), 12.4f, 2.3f).Scaled(y: 1.3f), Palette.Ivory, Coarse);
        s.Attach(Ball(new(0, 17, 0), 4.4f), Palette.Ivory);
    }

    public static void Cap(Sculpt s)
    {
        s.Attach(Dome(13.6f, 11.5f), Blue, 2).Paint(Egg(new(0, 2, 13), new(8.5f, 7.5f, 9)), Palette.Ivory);
        s.Stamp(new(0, 2, 0), new(0, 0.25f, 1), Decal.Heart(2.8f, Red));
        s.Attach(Egg(new(0, 0.6f, 12), new(11, 1.1f, 10)).Turned(pitch: -4), Red);
        s.Attach(Ball(new(0, 11.6f, 0), 1.6f), Red);
    }

    public static void Propeller(Sculpt s)
    {
        // The turn of about -π/2 centres a red slice on the front, from -30 to 30 degrees.
        s.Attach(Dome(13.4f, 10.5f), Gold, Coarse).Paint(Segments(3, -1.57f), Red);
        s.Attach(Ring(new(0, 0, 0), 13, 1.3f), Blue, Coarse);
        s.Attach(Limb(new(0, 10, 0), new(0, 16, 0), 0.8f), Navy);
        s.Attach(Ball(new(0, 16.4f, 0), 1.8f), Red);
        // The sign of way.X differs between the two blades, so they tilt opposite ways.
        Around(2, way => s.Attach(Blade(new(0, 16, 0), way * 13 + new Vector3(0, 16, 0), 3, 0.6f, new(0, 1, way.X * 0.8f)), Teal), 80);
    }

    public static void Top(Sculpt s)
    {
        s.Attach(Drum(new(0, 1.5f, 0), 2, 16.5f, 16.5f, 0.95f), Navy, Coarse);
        s.Attach(Drum(new(0, 2, 0), 18, 9.6f, 11.2f, 1.4f), Navy, 2).Paint(Below(8), Red);
        s.Stamp(new(0, 5.8f, 0), Vector3.Forward, Decal.Heart(2, Gold));
    }

    public static void FlowerCrown(Sculpt s)
    {
        s.Attach(Ring(new(0, 0.8f, 0), 13.2f, 1.3f), Palette.Leaf, Coarse);
        var count = 0;
        // Seven flowers take colours 0, 1, 2, 3, 0, 1, 2, so neighbours differ even where the ring
        // closes.
        Around(7, way => s.Flower(way * 14.2f + Vector3.Up * 2.4f, way + Vector3.Up * 0.6f, 5.4f, Blossoms[count++ % Blossoms.Count]));
    }
}
