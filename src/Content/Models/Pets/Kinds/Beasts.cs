/*
 * Sculpts three furred pets, each by a run of calls on the PetSculpt it is given, with nothing
 * returned. A method settles body and head first, then the places for collar and hat, then
 * markings, face and limbs. Y is up from the floor and +Z is the front. Right-hand parts are given
 * with positive X. Wolf and Shadow share FourPaws, while Bat hovers and has its own legs and
 * wings.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Beasts
{
    static readonly Color Pink = Color.Hex(0xffa9b8);

    /// <summary>A grey pup with a white mask and a big brush of a tail.</summary>
    public static void Wolf(PetSculpt p)
    {
        var (fur, white) = (Color.Hex(0x97abd6), Palette.Ivory);
        p.Body(Gait.FourLegs, Egg(new(0, 20, -5), new(12, 11.5f, 16)), fur);
        p.Head(Egg(new(0, 42, 6), new(19.5f, 16.5f, 16.5f)), fur);
        p.CollarAt(26.5f, 1, tilt: 22);
        p.HatAt(53);
        // The muzzle reaches forward to 27 where the head ends at 22.5, so only its front stands
        // clear.
        p.Add(Egg(new(0, 36.5f, 20), new(7, 5.2f, 7)), fur, 3);
        p.Mirrored(() =>
        {
            p.Attach(Curve(new(14, 38, 7), new(20, 37, 6), new(25, 38.5f, 5), 4.6f, 0.8f), white);
            p.Attach(Curve(new(12, 35, 7), new(17, 33, 6), new(22, 32, 5), 4.2f, 0.8f), white);
        });
        FourPaws(p, 7.2f, 4.6f, fur, white);
        // The wide egg whitens the face up to 39, under the eyes' centres at 42.5; the narrow one
        // carries the white up to 46 between them.
        p.Paint(Egg(new(0, 31, 16), new(30, 8, 17)).Plus(Egg(new(0, 38, 24), new(4.5f, 8, 8)), 5), white);
        p.Paint(Egg(new(0, 21, 10), new(6.5f, 9, 8)), white);
        p.Eyes(9.6f, 42.5f, 3.9f, Color.Hex(0x5aa9e6));
        p.Mirrored(() => p.Mark(7, 49.5f, Decal.Oval(2, 1.3f, white) with { Sides = 10 }));
        p.Nose(38.6f, 2.7f, Palette.Ink);
        p.Smile(35, 3.4f, feline: true);
        p.Ears(new(11, 53, 4), () => p.PointedEar(new(11, 53, 4), new(16, 69, 4), 7, fur.Darker(0.12f), Pink));
        // The tail climbs from 23 to 46, so only its upper part turns white.
        p.Tail(new(0, 24, -18), () => p.Attach(Curve(new(0, 23, -18), new(0, 32, -28), new(0, 46, -28), 3, 1.6f, 7.5f), fur, 1.8f)
            .Paint(Above(37), white));
    }

    /// <summary>A kitten cut from the night sky, with stars on its flanks and a spark on its tail.</summary>
    public static void Shadow(PetSculpt p)
    {
        var (night, dusk, gold) = (Color.Hex(0x5d58a6), Color.Hex(0xb0a4f0), Color.Hex(0xffdf7a));
        // Set before the whiskers, which read it back; a dark line would be lost on this fur.
        p.Lines = Color.Hex(0xf0e2ff);
        p.Body(Gait.FourLegs, Egg(new(0, 19, -5), new(10.5f, 10, 15)), night);
        p.Head(Egg(new(0, 39, 6), new(20, 15.5f, 15.5f)), night);
        p.CollarAt(24.5f, 1, tilt: 22);
        p.HatAt(49.5f);
        FourPaws(p, 6.4f, 4, night, dusk);
        p.Paint(Egg(new(0, 20, 9), new(5.5f, 7, 7)), dusk);
        p.Eyes(9.5f, 38.5f, 4.7f, Color.Hex(0xc9782c), white: gold);
        foreach (var x in (float[])[-4.5f, 0, 4.5f])
            p.Mark(x, 49, Decal.Stroke(new(0, 3), default, new(0, MathF.Abs(x) / 3 - 2.5f), 0.9f, dusk));
        p.Nose(35.6f, 1.5f, Pink);
        p.Smile(33.2f, 3.2f, feline: true);
        p.Mirrored(() =>
        {
            p.Attach(Limb(new(17, 35, 11), new(26, 37, 12), 0.7f, 0.35f), p.Lines);
            p.Attach(Limb(new(16, 33, 11), new(25, 31, 12), 0.7f, 0.35f), p.Lines);
        });
        p.Ears(new(12, 49, 5), () => p.PointedEar(new(12, 49, 5), new(19, 62, 5), 7.5f, night, dusk));
        // The face and ears come before this, so the body is named again ahead of the stars on its
        // flanks.
        p.Bone(PetBones.Body);
        p.Mirrored(() => p.Stamp(new(0, 21, -9), new(1, 0.5f, 0), Decal.Star(3, gold)));
        p.Tail(new(0, 22, -18), () =>
        {
            // The curl swings back to about z -33 halfway and returns to -18.7 at its tip, (20,
            // 51), while it thickens from 2.4 to 4. The gold ball is placed by hand just past that
            // tip, so a change here means moving it too.
            var curl = Tube(12, t => new(20 * t * t, 21 + 30 * t, -19 - 11 * MathF.Sin(t * 4) - 8 * t, 2.4f + 1.6f * t));
            p.Attach(curl, night).Paint(Above(43), dusk, 7);
            p.Attach(Ball(new(23.5f, 55.5f, -17.5f), 3.2f), gold);
        });
    }

    /// <summary>A plum-coloured puff that is mostly ears.</summary>
    public static void Bat(PetSculpt p)
    {
        var (plum, skin) = (Color.Hex(0xa97fd0), Color.Hex(0xf29bc1));
        p.Body(Gait.Hovering, Egg(new(0, 24, 0), new(10.5f, 11.5f, 10)), plum);
        p.Head(Egg(new(0, 43, 1), new(18, 15, 15)), plum);
        p.CollarAt(29);
        p.HatAt(52.5f);
        p.Paint(Egg(new(0, 22, 8), new(7, 7.5f, 7)), Palette.Cream);
        p.Eyes(9, 42, 4, Color.Hex(0xe8609a));
        p.Nose(40.2f, 1.9f, skin);
        p.Smile(36.4f, 3.2f, fangs: true);
        p.Ears(new(10, 52, 0), () => p.PointedEar(new(10, 52, 0), new(21, 73, 0), 8.5f, plum, skin));
        p.Legs(new(5, 16, 0), () => p.Attach(Limb(new(4.5f, 16, 0), new(5, 10, 2), 2.4f, 2.9f), plum.Darker(0.25f)));
        // The wings serve as arms, and Bat makes no call to Arms.
        p.Wings(new(8, 28, -3), asArms: true, wing: () =>
        {
            Vector3 wrist = new(24, 37, -4);
            p.Attach(Curve(new(8, 28, -3), wrist, new(37, 28, -4), 2.3f, 1.1f), plum.Darker(0.2f));
            // The three webs fan out from the wrist, so moving it moves their roots and the plum
            // tint with it.
            foreach (var tip in (Vector3[])[new(12, 20, -4), new(23, 18, -4), new(33, 22, -4)])
                p.Attach(Blade(Vector3.Lerp(wrist, tip, 0.03f), tip, 6.5f, 1, Vector3.Forward), skin).Paint(Ball(wrist, 5), plum, 9);
        });
    }

    static void FourPaws(PetSculpt p, float spread, float thickness, Color fur, Color socks)
    {
        p.Arms(new(spread, 17, 5), () => Leg(5));
        p.Legs(new(spread, 17, -13), () => Leg(-13));
        // Goes by height alone. The bodies end above it, Wolf's at 8.5 and Shadow's at 9, so only
        // the feet are coloured.
        p.Paint(Below(6.5f), socks);

        void Leg(float z)
        {
            // The top at 16 lies inside the body, which hides the joint.
            p.Add(Limb(new(spread, 16, z), new(spread, 5, z), thickness + 0.4f, thickness - 0.4f), fur, 3);
            // Centred 3.5 up with a half height of 3.5, so the sole rests on the floor at 0.
            p.Add(Egg(new(spread, 3.5f, z + 1.4f), new(thickness, 3.5f, thickness + 1.2f)), fur, 1.5f);
        }
    }
}
