/*
 * Recipes for what pets wear at the neck, each adding its forms and decals to the sculpt it is
 * given. Garment lists them by id and runs each when its mesh is first needed. Units are
 * centimetres, with +Z at the front. Mounts are scaled by a pet's girth over NeckRadius, so a
 * strap has to keep close to that radius to fit. Strap and Coin make the parts that several
 * recipes share.
 */
using static Wishnook.Content.Models.Kit.Forms;
using static Wishnook.Content.Models.Wardrobe.Trimmings;

namespace Wishnook.Content.Models.Wardrobe;

/// <summary>Most lie round the origin at <see cref="PetSculpt.NeckRadius"/>; the bow tie and the rosette are pinned at it.</summary>
static class Collars
{
    const float Neck = PetSculpt.NeckRadius;
    /// <summary>
    /// Cell size for big smooth rings, coarser than the 1.7 of a garment's sculpt; small parts pass
    /// finer ones.
    /// </summary>
    const float Coarse = 2.4f;

    public static void Bell(Sculpt s)
    {
        Strap(s, Red);
        Vector3 bell = new(0, -3.2f, Neck + 3.6f);
        s.Attach(Ball(bell, 3.1f), Gold, 1).Paint(Band(-2.4f, 0.3f), Gold.Darker(0.3f));
        s.Stamp(bell, new(0, -0.3f, 1), Decal.Stroke(new(0, 0.3f), new(0, -0.5f), new(0, -1.3f), 0.45f, Palette.DarkWood));
    }

    public static void BowTie(Sculpt s)
    {
        s.Mirrored(() =>
        {
            s.Attach(Limb(new(1, -1, 2), new(6.4f, -1, 1.4f), 1.4f, 3.9f).Scaled(z: 0.6f), Red, 1.2f);
            foreach (var dot in (Vector3[])[new(7.6f, 0.6f, 1), new(7.4f, -2.6f, 1), new(4.6f, -1, 1)])
                s.Stamp(dot, Vector3.Forward, Decal.Oval(0.8f, 0.8f, Palette.Ivory) with { Sides = 8, Rings = 1 });
        });
        // On the centre line, so it stays outside Mirrored, which would make it twice.
        s.Attach(Ball(new(0, -1, 2.6f), 2.1f), Red.Darker(0.12f));
    }

    public static void Scarf(Sculpt s)
    {
        s.Attach(Ring(new(0, -0.6f, 0), Neck + 0.4f, 2.5f).Scaled(y: 1.15f), Teal).Paint(Segments(6), Palette.Ivory);
        End(new(4.5f, -1, Neck + 2), new(5.5f, -8, Neck + 3.4f));
        End(new(6, -1, Neck + 1), new(10, -6, Neck + 0.6f));

        // The stripe is centred on the height of the far end, so it moves with the tip when an end
        // is made longer.
        void End(Vector3 from, Vector3 to) =>
            s.Attach(Limb(from, to, 2.2f, 2.7f).Scaled(z: 0.6f), Teal).Paint(Band(to.Y, 1), Palette.Ivory);
    }

    public static void Bandana(Sculpt s)
    {
        var cloth = Color.Hex(0xff8a4a);
        s.Attach(Ring(default, Neck + 0.4f, 1.6f), cloth, Coarse);
        // Leaves a curved shell about 3 thick. The egg taken away is 30 tall against 13, so it
        // cuts right through the top and bottom.
        var bib = Egg(new(0, -5, 0), new(Neck + 2, 13, Neck + 3)).Minus(Egg(new(0, -5, 0), new(Neck - 1, 30, Neck - 0.5f)));
        // Negative inside: below 0.5 and above a V whose point is at -9.5. A slope of 0.75 makes
        // the raw value 1.25 times too steep, and 0.8 turns it back into a distance.
        var triangle = Region(at => MathF.Max(at.Y - 0.5f, (MathF.Abs(at.X) * 0.75f - 9.5f - at.Y) * 0.8f));
        // The triangle ignores depth, so without the cut to the front half a second bib would hang
        // at the back.
        s.Attach(bib.Within(triangle, 1).Within(Beyond(default, Vector3.Forward)), cloth, 1.3f);
        foreach (var dot in (Vector3[])[new(0, -6, 0), new(-2.6f, -3.2f, 0), new(2.6f, -3.2f, 0)])
            s.Stamp(dot, Vector3.Forward, Decal.Oval(1, 1, Palette.Ivory) with { Sides = 8, Rings = 1 });
        s.Mirrored(() => s.Attach(Blade(new(0, 0, -Neck - 1), new(5, 2, -Neck - 6), 2, 0.9f, Vector3.Up), cloth));
    }

    public static void Medal(Sculpt s)
    {
        Strap(s, Blue).Paint(Band(0, 0.6f), Palette.Ivory);
        Coin(s, new(0, -4.6f, Neck + 3), 3.9f, Gold);
        s.Stamp(new(0, -4.6f, Neck + 3), new(0, 0.25f, 1), Decal.Star(2.7f, Color.Hex(0xe08a1e)));
    }

    public static void Pearls(Sculpt s)
    {
        // Twenty places on a radius of 13.2 are 4.15 apart, so pearls 4.2 across just touch. The
        // string hangs 1.2 low in front and level at the nape.
        Around(20, way => s.Attach(Ball(way * (Neck + 1.2f) - Vector3.Up * (0.6f + way.Z * 0.6f), 2.1f), Color.Hex(0xfff4f6), 2.6f));
        s.Attach(Limb(new(0, -3.4f, Neck + 2.6f), new(0, -6, Neck + 3.2f), 0.9f, 2.1f), Teal);
    }

    public static void Garland(Sculpt s)
    {
        s.Attach(Ring(new(0, -0.5f, 0), Neck + 0.4f, 1.4f), Palette.Leaf, Coarse);
        // Lives outside the lambda, which is given only a direction, so that the colours take
        // turns from flower to flower.
        var count = 0;
        Around(9, way =>
            s.Flower(way * (Neck + 2.2f) - Vector3.Up * 1.4f, way + Vector3.Up * 0.3f, 4.3f, Blossoms[count++ % Blossoms.Count]));
    }

    public static void Stars(Sculpt s)
    {
        Strap(s, Color.Hex(0x7a66d6));
        // Half of the 45 degree step, which keeps the small stars clear of the big one in front.
        // Each is stamped from the origin, and its direction alone finds the place on the strap.
        Around(8, way => s.Stamp(default, way, Decal.Star(1.5f, Gold) with { Rings = 1, Layer = 2 }), 22.5f);
        s.Star(new(0, -3.8f, Neck + 3), new(0, 0.25f, 1), 4, Gold);
    }

    public static void Rosette(Sculpt s)
    {
        Vector3 middle = new(0, -2.5f, 2.6f);
        s.Mirrored(() => s.Attach(Blade(middle - Vector3.Forward, new(4, -13, 3.4f), 2, 0.6f, Vector3.Forward), Blue.Darker(0.15f)));
        // Z serves as height here, which stands the flat circle upright; a quarter of it goes
        // backwards, so the top leans away.
        Around(10, way => s.Attach(Egg(middle + new Vector3(way.X, way.Z, -way.Z * 0.25f) * 3.7f, new(1.8f, 1.8f, 0.9f)), Blue, 3));
        Coin(s, middle + Vector3.Forward * 0.6f, 3.2f, Palette.Ivory);
        s.Stamp(middle, new(0, 0.25f, 1), Decal.Heart(1.9f, Red));
    }

    /// <summary>
    /// Lilac starts at 16.2 from the axis. The eggs are centred at 13.6 and reach about 17.7, so
    /// only their outer tips are coloured.
    /// </summary>
    public static void Ruff(Sculpt s) => Around(14, way => s.Attach(
            Egg(default, new(3.4f, 1.9f, 4.4f)).Turned(pitch: 22).Facing(way, way * (Neck + 1.6f) - Vector3.Up), Palette.Ivory, 3)
        .Paint(Region(at => Neck + 4.2f - at.Flat.Length()), Palette.Lilac));

    public static void Locket(Sculpt s)
    {
        s.Attach(Ring(new(0, -0.5f, 0), Neck + 0.6f, 1), Gold, Coarse);
        // Each limb narrows from a round top to a shared point on the centre line, and the
        // mirrored pair makes a heart.
        s.Mirrored(() => s.Attach(Limb(new(1.7f, -3, Neck + 2.6f), new(0, -6.6f, Neck + 3.2f), 2.3f, 0.7f).Scaled(z: 0.7f), Red, 1));
    }

    static Piece Strap(Sculpt s, Color color) => s.Attach(Ring(default, Neck + 0.3f, 1.4f).Scaled(y: 1.6f), color, 2);

    /// <summary>
    /// Modelled about the origin so that it turns in place before moving. A pitch of 76 leaves the
    /// face looking 14 degrees upwards, which is the slope of (0, 0.25, 1) used for the decals on
    /// it.
    /// </summary>
    static void Coin(Sculpt s, Vector3 at, float radius, Color color) =>
        s.Attach(Drum(new(0, -0.7f, 0), 1.4f, radius, radius, 0.6f).Turned(pitch: 76).Moved(at), color, 1.3f);
}
