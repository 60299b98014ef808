/*
 * Builds two capped mushrooms and a floating puffball on a PetSculpt. Toadstool and Fungi first
 * call Stem, which makes the body, face and limbs, and then start new clay for the cap, so that it
 * is shaped apart from the stem. Spore shares none of that and makes its own body, with a parasol
 * as its crest. Rings of spots, frills and tufts come from Around, whose last number turns the
 * ring.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Mushrooms
{
    /// <summary>
    /// Used by Stem and by the little stalks on Fungi, so a change recolours both capped kinds.
    /// </summary>
    static readonly Color Stalk = Color.Hex(0xfff0dc);

    /// <summary>A wide red cap with white spots.</summary>
    public static void Toadstool(PetSculpt p)
    {
        var red = Color.Hex(0xf2555a);
        Stem(p, new(16.5f, 19, 15.5f), Color.Hex(0xc4623e));
        p.HatAt(56, 13.5f, z: -3);
        // The pale underside is pitched by the same -9 as the cap; the two angles must change
        // together or it will poke out on one side.
        p.Attach(Egg(new(0, 43.5f, -2), new(24, 3.5f, 23)).Turned(pitch: -9), Color.Hex(0xf3cfae), 2);
        p.NewClay(2.7f);
        // The egg is cut off at 42, just under its centre at 44, before it is tilted, so the rim
        // tilts with the cap.
        p.Add(Egg(new(0, 44, -2), new(28, 17, 27)).Within(Above(42), 4).Turned(pitch: -9), red);
        p.Paint(Above(59), Color.Hex(0xff8a72), 8);
        // Spots are aimed from the cap's centre. The lower ring points a little upwards, more so
        // in front (0.52) than behind (0.28), and the three smaller spots above it aim far
        // steeper.
        Around(6, outward => Spot(outward + new Vector3(0, 0.4f + outward.Z * 0.12f, 0), 4.6f), 25);
        Around(3, outward => Spot(outward + new Vector3(0, 1.5f, 0), 3.6f), -8);

        void Spot(Vector3 outward, float size) => p.Stamp(new(0, 44, -2), outward, Decal.Oval(size, size * 0.85f, Palette.Ivory));
    }

    /// <summary>A tall violet bell with two little ones growing from it.</summary>
    public static void Fungi(PetSculpt p)
    {
        var (violet, glow) = (Color.Hex(0x8a86ea), Color.Hex(0xb8f5ea));
        Stem(p, new(15.5f, 18, 14.5f), violet);
        p.HatAt(53, 12, z: -2);
        p.NewClay();
        p.Add(Limb(new(0, 41, -1), new(0, 54, -3), 17, 8).Within(Above(39), 3), violet);
        // Ten balls merge into the bell's lower edge as a scalloped rim, which dips from 42 in
        // front to 39 behind.
        Around(10, outward => p.Add(Ball(outward * 17 + new Vector3(0, 40.5f + outward.Z * 1.5f, -1), 4.6f), violet, 4), 18);
        p.Paint(Below(42), glow, 3);
        Around(5, outward => p.Stamp(new(0, 46, -2), outward + new Vector3(0, 0.3f, 0), Decal.Oval(1.9f, 2.6f, glow)), 12);
        p.Crest(new(0, 58, -3), () =>
        {
            Sprig(new(2, 58, -3), new(6, 69, -2), 7, Color.Hex(0xff9ec0));
            Sprig(new(-5, 54, -2), new(-13, 62, -1), 5, Palette.Butter);
        });

        void Sprig(Vector3 root, Vector3 top, float size, Color color)
        {
            p.Attach(Limb(root, top, size * 0.3f), Stalk);
            // The cap leans the way its stalk does, 3 degrees for each unit of sideways reach: the
            // stalk from X 2 to 6 rolls it by -12, the one from -5 to -13 by 24. Turning about the
            // stalk's top keeps the two joined.
            p.Attach(Egg(top + Vector3.Up, new Vector3(1, 0.58f, 1) * size).TurnedAbout(top, roll: (root.X - top.X) * 3), color);
        }
    }

    /// <summary>A freckled puffball that drifts about under a parasol of down.</summary>
    public static void Spore(PetSculpt p)
    {
        var (puff, down, stalk) = (Color.Hex(0xffe2a8), Color.Hex(0xfffdf6), Color.Hex(0xa8d47a));
        p.Blob(Gait.Hovering, Egg(new(0, 28, 0), new(18, 16.5f, 17)), puff);
        p.Add(Limb(new(0, 36, 0), new(0, 44, -1), 8, 2.5f), puff, 7);
        p.NecklaceAt(19);
        p.HatAt(40.5f);
        p.Paint(Above(41), stalk, 5).Paint(Below(16), Color.Hex(0xffb98a), 6);
        p.Eyes(8.2f, 29, 3.9f, Color.Hex(0x6fb04a));
        p.Smile(24.3f, 2);
        p.Mirrored(() => p.Mark(2, 28, Decal.Oval(0.55f, 0.55f, Palette.DarkWood) with { Sides = 6, Rings = 1 }));
        p.Arms(new(16, 25, 2), () => p.Attach(Limb(new(15, 25, 2), new(22, 21, 5), 2.8f), puff));
        p.Legs(new(6, 15, 1), () => p.Attach(Limb(new(6, 15, 1), new(6.5f, 9.5f, 3), 2.5f, 3), Color.Hex(0xffb98a)));
        p.Crest(new(0, 45, -1), () =>
        {
            Vector3 hub = new(0, 57, -4);
            p.Attach(Limb(new(0, 44, -1), hub, 1.5f, 1.1f), stalk);
            // The down gets clay of its own, so that the tufts run together with the crown but not
            // with the puffball's body.
            p.NewClay(2.7f);
            p.Add(Ball(hub + new Vector3(0, 10, -3), 8.5f), down);
            Around(7, way =>
            {
                // Tufts ride higher in front, at 67.5, than behind, at 60.5, so the parasol tips
                // back. They stand about 12 apart with a radius of 6.2, so neighbours just meet in
                // a rim.
                var tuft = hub + way * 14 + new Vector3(0, 7 + way.Z * 3.5f, -2);
                p.Attach(Limb(hub, tuft, 0.8f), stalk, ownCell: 8);
                p.Add(Ball(tuft, 6.2f), down, 2.5f);
            });
        });
    }

    /// <summary>
    /// Makes everything of a capped mushroom below its cap. The lowest point of the body is at Y 5
    /// whatever the radii, since the centre is lifted by radii.Y. Eyes, smile and necklace stay at
    /// fixed heights, so new radii must still suit them.
    /// </summary>
    static void Stem(PetSculpt p, Vector3 radii, Color iris)
    {
        p.Blob(Gait.TwoLegs, Egg(new(0, radii.Y + 5, 0), radii), Stalk);
        // Carries the stem up into the cap. Its radii come from the body's width, 12.5 narrowing
        // to 10.5 for a width of 16.5, so radii.X must be more than 6.
        p.Add(Limb(new(0, 24, 0), new(0, 38, -1), radii.X - 4, radii.X - 6), Stalk);
        p.NecklaceAt(16.5f);
        p.Paint(Below(9), Color.Hex(0xefcfa8), 5);
        p.Eyes(7.4f, 27, 3.5f, iris);
        p.Smile(22.5f, 2.3f);
        p.Arms(new(radii.X - 2, 22, 1), () => p.Attach(Limb(new(radii.X - 2, 22, 1), new(radii.X + 5, 16, 4), 2.9f, 3.4f), Stalk));
        p.Legs(new(7, 10, 0), () => p.Foot(new(7, 10, 0), 5.2f, Color.Hex(0xe0b48a)));
    }
}
