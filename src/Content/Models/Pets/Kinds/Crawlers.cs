/*
 * Builds a spider and two scorpions by adding shapes, paint and face marks to the PetSculpt passed
 * in. PetLook picks the public method for a kind, runs it on a new sculpt and then calls Finish,
 * so a recipe returns nothing and leaves its result in p. Y is height and the face looks along +Z,
 * so a leg or bead further back has a lower Z. The two scorpions share Pincers and SixLegs, which
 * scale or shift to fit the body; the spider places its own legs by hand.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Crawlers
{
    /// <summary>A fuzzy berry in striped stockings, with a heart on its back.</summary>
    public static void Spider(PetSculpt p)
    {
        var (berry, dark, pink) = (Color.Hex(0xe68ac6), Color.Hex(0x9660b8), Color.Hex(0xffd3e6));
        p.Body(Gait.ManyLegs, Egg(new(0, 30, -14), new(17, 17, 17)), dark);
        p.Head(Egg(new(0, 27, 7), new(18, 16, 15)), berry, 2.5f);
        p.ChinStrapAt(16.5f);
        p.HatAt(37.5f, 12.5f);
        p.Eyes(8.2f, 27, 4.2f, Color.Hex(0x9b6fe0));
        p.Mirrored(() => p.Mark(3.6f, 34.6f, Decal.Oval(1.5f, 1.7f, Palette.Ink) with { Sides = 10 }));
        // The glint sits 0.3 out and 0.5 up from the centre of the dark oval, and its Layer of 2
        // puts it over that oval.
        p.Mirrored(() => p.Mark(3.9f, 35.1f, Decal.Oval(0.5f, 0.5f, Color.White) with { Sides = 6, Layer = 2 }));
        p.Smile(21.5f, 3.2f, fangs: true);
        p.Crest(new(0, 41, 7), () =>
        {
            // One x drives a whole tuft: for 5 the root is at 1.67 and the tip at 6, so the three
            // fan out. Abs lowers both outer tips alike, to 48.5 against 51 in the middle.
            foreach (var x in (float[])[-5, 0, 5])
                p.Attach(Curve(new(x / 3, 41, 8), new(x * 0.6f, 46, 9), new(x * 1.2f, 51 - MathF.Abs(x) / 2, 7), 2.4f, 0.8f), berry);
        });
        // The head and face came last, so the body is named again before the heart is stamped
        // around the abdomen's own centre.
        p.Bone(PetBones.Body);
        p.Stamp(new(0, 30, -14), new(0, 0.8f, -0.7f), Decal.Heart(7.5f, pink) with { Rings = 3 });
        // The front pair is hung on the arms, and three pairs of legs follow to make eight. The
        // hip is given twice, as the limb's pivot and as the start of its curve, and the two must
        // stay equal or the leg swings about a point off its root.
        p.Arms(new(11, 17, 10), () => Leg(new(11, 17, 10), new(17, 14, 17), new(19, 3.6f, 22)));
        p.Legs(new(12, 18, 3), () => Leg(new(12, 18, 3), new(23, 17, 6), new(27, 3.6f, 8)));
        p.Legs(new(11, 19, -4), () => Leg(new(11, 19, -4), new(23, 18, -6), new(28, 3.6f, -7)), PetBones.MidLeg);
        p.Legs(new(9, 20, -11), () => Leg(new(9, 20, -11), new(19, 17, -18), new(23, 3.6f, -22)), PetBones.BackLeg);

        // The region is negative inside the band, here where Y lies within 1.3 of 9.5, so a pink
        // garter runs from 8.2 to 10.8. The second paint covers the foot, whose centre is at 3.6.
        void Leg(Vector3 hip, Vector3 knee, Vector3 foot) => p.Attach(Curve(hip, knee, foot, 2.7f, 3.7f), dark)
            .Paint(Region(at => MathF.Abs(at.Y - 9.5f) - 1.3f), pink).Paint(Below(6), pink);
    }

    /// <summary>Coral armour, big mittens of claws and a tail of beads.</summary>
    public static void Scorpion(PetSculpt p)
    {
        var (coral, pale) = (Color.Hex(0xfa8468), Color.Hex(0xffd2a8));
        p.Body(Gait.ManyLegs, Egg(new(0, 17, -10), new(13, 10, 16)), coral);
        p.Head(Egg(new(0, 27, 7), new(17.5f, 15, 14.5f)), coral, 3);
        p.ChinStrapAt(16.5f);
        p.HatAt(36.5f);
        // Max keeps what lies in both regions: behind Z -7, which spares the face, and where the
        // cosine is under -0.6. That gives dark rings about 2.2 wide and 7.4 apart, near Z -11,
        // -18.5 and -26.
        p.Paint(Region(at => MathF.Max(at.Z + 7, MathF.Cos(at.Z * 0.85f) + 0.6f)), coral.Darker(0.2f));
        p.Mirrored(() => p.Paint(Egg(new(6, 25, 17), new(10, 10.5f, 12)), pale));
        p.Eyes(7.8f, 28.5f, 3.9f, Color.Hex(0xe8703c));
        p.Smile(23, 3.2f);
        p.Crest(new(0, 40, 7), () =>
        {
            // The square makes the plates follow the curve of the head: they sit at heights 41.5,
            // 40.5 and 37.5 while moving back 6 at a time.
            for (var plate = 0; plate < 3; plate++)
                p.Attach(Egg(new(0, 41.5f - plate * plate, 11 - plate * 6), new(2, 4.5f, 3.6f)), Palette.Butter);
        });
        Pincers(p, new(12, 17, 7), new(24, 15, 19), 7, coral, pale);
        SixLegs(p, 11, 21, coral.Darker(0.2f));
        p.Tail(new(0, 20, -23), () =>
        {
            // The beads climb behind the body and begin to lean forward again at the fourth, so
            // that the sting, added last, points over the back. Their radii shrink from 6.6 to 5.
            Vector3[] beads = [new(0, 22, -26), new(0, 30, -31), new(0, 39, -32), new(0, 48, -29), new(0, 55, -23)];
            for (var i = 0; i < beads.Length; i++)
                p.Attach(Ball(beads[i], 6.6f - i * 0.4f), i % 2 == 0 ? coral : coral.Darker(0.12f));
            p.Attach(Curve(new(0, 60, -17), new(0, 61, -10), new(0, 57, -4), 6, 0.9f), Palette.Butter, 1.8f);
        });
    }

    /// <summary>A mint-green baby, all head, with a dewdrop for a sting.</summary>
    public static void Scorpling(PetSculpt p)
    {
        var (mint, pale, drop) = (Color.Hex(0x6fd6c0), Color.Hex(0xeafbe6), Color.Hex(0xff9ec0));
        p.Blob(Gait.ManyLegs, Egg(new(0, 23, 0), new(19, 16.5f, 18)), mint);
        p.NecklaceAt(14);
        p.HatAt(34.5f);
        p.Paint(Egg(new(0, 9, 10), new(17, 8, 16)), pale, 2);
        p.Eyes(8.6f, 25.5f, 4.3f, Color.Hex(0x2fb5a8));
        p.Smile(20.5f, 2.4f, feline: true);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(0, 34, 2.2f), (-5, 35.5f, 1.5f), (5, 35.5f, 1.5f)])
            p.Mark(x, y, Decal.Oval(size, size, mint.Darker(0.18f)) with { Sides = 10 });
        Pincers(p, new(14, 16, 7), new(23, 14, 12), 5.2f, mint, drop);
        // This body is centred on Z 0 and not on -10 like the big scorpion's, so the legs are
        // shifted 8 forward to stay under it.
        SixLegs(p, 10, 19, mint.Darker(0.18f), 8);
        p.Tail(new(0, 20, -15), () =>
        {
            p.Attach(Curve(new(0, 18, -14), new(0, 32, -27), new(0, 47, -20), 6, 2.8f), mint).Paint(Above(40), pale, 8);
            // The drop starts just past the tail's end at (0, 47, -20); its radius of 5.6 overlaps
            // that end, so no gap shows.
            p.Attach(Limb(new(0, 50, -17), new(0, 57, -11), 5.6f, 1), drop, 1.6f);
        });
    }

    /// <summary>
    /// Makes a claw from a forearm and two fingers. Finger points are offsets from the palm in
    /// units of size, so one number scales the whole claw: at size 7 the upper finger ends 8.4
    /// above the palm, at 5.2 it ends 6.24 above.
    /// </summary>
    static void Pincers(PetSculpt p, Vector3 shoulder, Vector3 palm, float size, Color shell, Color tips) => p.Arms(shoulder, () =>
    {
        p.Attach(Limb(shoulder, palm, size * 0.4f), shell.Darker(0.15f));
        Finger(new(0.1f, 0, 0), new(0.75f, 0.7f, 0.8f), new(0.45f, 1.2f, 1.8f), 0.9f);
        // The lower finger is thinner, bends the other way and ends 0.9 of size to the side of the
        // first, which leaves the claw open.
        Finger(new(-0.1f, -0.1f, 0), new(-0.65f, -0.1f, 0.85f), new(-0.45f, 0.35f, 1.65f), 0.68f);

        // The tip colour begins 1.3 of size in front of the palm. The fingers reach 1.8 and 1.65,
        // so just their ends take it.
        void Finger(Vector3 from, Vector3 middle, Vector3 to, float girth) =>
            p.Attach(Curve(palm + from * size, palm + middle * size, palm + to * size, girth * size, size * 0.2f), shell)
                .Paint(Beyond(palm + new Vector3(0, 0, size * 1.3f), Vector3.Forward), tips, size / 3);
    });

    /// <summary>
    /// Adds three pairs of legs, the hips set 2 inside hipX so that their roots are buried in the
    /// body. The shift moves hips and feet alike and leaves the stance as it was.
    /// </summary>
    static void SixLegs(PetSculpt p, float hipX, float footX, Color color, float shift = 0)
    {
        foreach (var (bone, z) in (ReadOnlySpan<(string, float)>)[(PetBones.Leg, -1), (PetBones.MidLeg, -9), (PetBones.BackLeg, -17)])
        {
            // Feet are spaced 10 apart in Z against 8 for the hips, so the legs splay. Without a
            // shift, the hips at -1, -9 and -17 give feet at 0.75, -9.25 and -19.25.
            Vector3 hip = new(hipX - 2, 14, z + shift), foot = new(footX, 2.2f, z * 1.25f + 2 + shift);
            // The knee is taken 60% of the way to the foot, then pushed out and up to bend the
            // leg. For the big scorpion's front leg, hip (9, 14, -1) and foot (21, 2.2, 0.75) give
            // about (17.7, 10.9, 0.05).
            var knee = Vector3.Lerp(hip, foot, 0.6f) + new Vector3(1.5f, 4, 0);
            p.Legs(hip, () => p.Attach(Curve(hip, knee, foot, 2.9f, 2.1f), color, 3), bone);
        }
    }
}
