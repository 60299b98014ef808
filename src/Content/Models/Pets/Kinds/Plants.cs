/*
 * Builds an acorn, a radish, a potted flower and a caterpillar on a PetSculpt. Each public method
 * is a whole recipe, and beyond the sculpt's own Leaf and Foot they share just one colour. Parts
 * that must not melt into what came before, such as the acorn's cup and the flower's head, are
 * begun with NewClay. The flower also switches p.Group while it makes petals, and has to put it
 * back before its limbs.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Plants
{
    /// <summary>
    /// Colours the leaves of three kinds and the caterpillar's body, so a change shows on all four.
    /// </summary>
    static readonly Color Green = Color.Hex(0x6cc35e);

    /// <summary>An acorn in its cup.</summary>
    public static void Seed(PetSculpt p)
    {
        var (nut, cup) = (Color.Hex(0xf5c488), Color.Hex(0xa9744a));
        p.Blob(Gait.TwoLegs, Egg(new(0, 25, 0), new(17.5f, 19, 16.5f)), nut);
        p.NecklaceAt(15);
        p.HatAt(44, 13.5f, z: -1);
        p.Paint(Below(11), Color.Hex(0xffdfae), 6);
        p.Eyes(8, 25.5f, 3.7f, Color.Hex(0xb5651d));
        p.Smile(20.5f, 2.4f);
        p.NewClay();
        p.Add(Egg(new(0, 40, -1), new(17.5f, 9, 16.5f)), cup);
        // Twelve lighter knobs form the lip of the cup. The Z term tips the ring, from 37.5 in
        // front to 35.5 behind.
        Around(12, outward => p.Add(Ball(outward * 16 + new Vector3(0, 36.5f + outward.Z, -1), 4.6f), cup.Lighter(0.15f), 2));
        p.Crest(new(0, 47, -1), () =>
        {
            p.Attach(Curve(new(0, 47, -1), new(0, 53, -1), new(-3, 58, -1), 2.2f, 1.8f), cup.Darker(0.12f));
            p.Leaf(new(0, 52, -1), new(17, 61, -1), 5, Green, new(-0.3f, 0.6f, 1));
        });
        p.Arms(new(15, 21, 1), () => p.Attach(Limb(new(15, 21, 1), new(22, 16, 4), 2.5f, 3), nut));
        p.Legs(new(6.5f, 11, 0), () => p.Foot(new(6.5f, 11, 0), 4.8f, cup));
    }

    /// <summary>A radish with a tall shock of leaves.</summary>
    public static void Sprout(PetSculpt p)
    {
        var (white, rose) = (Color.Hex(0xfff6ee), Color.Hex(0xf5628f));
        p.Blob(Gait.TwoLegs, Egg(new(0, 23, 0), new(19.5f, 17, 18)), white);
        p.Add(Limb(new(0, 32, 0), new(0, 40, 0), 8, 3.5f), white, 7);
        p.NecklaceAt(13.5f);
        p.HatAt(36);
        p.Paint(Above(32), rose, 7);
        p.Eyes(8.8f, 24, 3.9f, rose);
        p.Smile(19.3f, 2.6f);
        p.Crest(new(0, 41, 0), () =>
        {
            foreach (var tip in (Vector3[])[new(0, 74, -5), new(19, 65, 0), new(-19, 65, 0)])
            {
                // The blade starts 22% of the way out, which leaves a bare stalk below it. For the
                // tip at (0, 74, -5) that is about (0, 48.3, -1.1).
                var root = Vector3.Lerp(new(0, 41, 0), tip, 0.22f);
                // Stalk and midrib are one limb, ending three quarters along the blade. It slants
                // 0.7 forward, or the leaf would hide it.
                p.Attach(Limb(new(0, 40, 0), Vector3.Lerp(root, tip, 0.75f) + Vector3.Forward * 0.7f, 1.9f, 0.6f), Color.Hex(0xc4e896));
                p.Leaf(root, tip, 7.5f, Green, Vector3.Forward);
            }
        });
        p.Arms(new(17, 20, 1), () => p.Attach(Limb(new(17, 20, 1), new(24, 16, 4), 3.2f, 2.6f), white));
        p.Legs(new(7, 10, 0), () => p.Foot(new(7, 10, 0), 4.8f, rose.Lighter(0.35f)));
        p.Tail(new(0, 12, -12), () => p.Attach(Curve(new(0, 13, -11), new(0, 10, -22), new(0, 18, -27), 4, 0.8f), white));
    }

    /// <summary>A sunny flower that walks about in its pot.</summary>
    public static void FlowerPot(PetSculpt p)
    {
        var (clay, face, petal) = (Color.Hex(0xe0825a), Color.Hex(0xffdc6b), Color.Hex(0xff9db8));
        // Head, petals and the paint on them are placed from this point, but the hat, eyes and
        // smile have heights of their own and must be moved with it.
        Vector3 bloom = new(0, 47, 2);
        p.Body(Gait.TwoLegs, Drum(new(0, 6, 0), 19, 11, 14.5f, 2.5f), clay);
        p.CollarAt(23.5f, tilt: 0, margin: 2);
        // The pot's top is at 25, so this colours just the soil there. It comes before the stem
        // and bloom, which also stand above 24.4.
        p.Paint(Above(24.4f), Color.Hex(0x6b4a3a));
        p.Attach(Ring(new(0, 23.5f, 0), 13.8f, 2.9f), clay.Lighter(0.14f));
        p.Stamp(new(0, 14.5f, 0), Vector3.Forward, Decal.Heart(3.8f, Palette.Ivory));
        p.Attach(Limb(new(0, 23, 0), new(0, 38, 0), 3), Green);
        p.NewClay(2);
        p.Head(Egg(bloom, new(15.5f, 14, 11)), face);
        p.HatAt(57, 11);
        // Paints what lies behind Z -1, the back of the flower's head, like the green under a real
        // bloom.
        p.Paint(Beyond(bloom - new Vector3(0, 0, 3), -Vector3.Forward), Green);
        p.Eyes(7, 47, 3.5f, Color.Hex(0xc47a2c));
        p.Smile(42, 2.8f);
        Around(10, way =>
        {
            // Stands the ring upright by using Z as height, a little flattened, and leans the
            // petals back. They start 10 from the centre, inside the head's radius of 15.5, so
            // their roots are hidden.
            var outward = new Vector3(way.X, way.Z * 0.92f, -0.12f);
            // The topmost petals go into the ears group, which PetLook turns into a separate mesh;
            // the others stay with the body.
            p.Group = way.Z > 0.7f ? PetSculpt.EarsGroup : "";
            p.Attach(Blade(bloom + outward * 10, bloom + outward * 26, 6, 2, Vector3.Forward), petal)
                .Paint(Ball(bloom, 15), Color.White, 6);
        }, 18);
        // The group keeps its last value, so it is cleared here to keep arms and legs out of the
        // ears mesh.
        p.Group = "";
        p.Arms(new(12, 22, 2), () => p.Leaf(new(11, 23, 3), new(30, 21, 7), 5, Green, new(0, 0.7f, 1)));
        p.Legs(new(6, 9, 0), () => p.Foot(new(6, 9, 0), 4.8f, Color.Hex(0x96603f)));
    }

    /// <summary>A plump caterpillar with curly feelers, which carries a nibbled leaf in its tail for later.</summary>
    public static void Chewer(PetSculpt p)
    {
        var (lime, pale, berry) = (Color.Hex(0xa9e066), Color.Hex(0xf4fbc8), Color.Hex(0xff8f7a));
        p.Body(Gait.ManyLegs, Egg(new(0, 16, 4), new(13, 12.5f, 11.5f)), Green);
        p.Head(Egg(new(0, 38, 9), new(18.5f, 15.5f, 15.5f)), lime, 2.5f);
        p.CollarAt(24, 6);
        p.HatAt(48);
        p.Bone(PetBones.Body);
        p.Add(Ball(new(0, 14.5f, -11), 11), lime, 1.5f);
        p.Paint(Egg(new(0, 14, 13), new(8, 9, 7)), pale);
        p.Eyes(8.8f, 38, 4, Color.Hex(0x4fae4a));
        p.Smile(32.8f, 3.6f);
        // A short white stroke under the smile serves as a tooth.
        p.Mark(0, 30.7f, Decal.Stroke(new(-0.7f, 0), default, new(0.7f, 0), 1.1f, Color.White) with { Layer = 0.7f });
        // The face was made in between, so the body is named again before its side spots are
        // stamped.
        p.Bone(PetBones.Body);
        p.Mirrored(() => p.Stamp(new(0, 15, -12), new(1, 0.35f, 0), Decal.Oval(2.8f, 2.8f, berry) with { Sides = 12 }));
        p.Ears(new(7, 51, 8), () => p.Attach(Tube(18, Curl), berry));
        p.Arms(new(11, 19, 9), () => p.Attach(Limb(new(10, 19, 9), new(15, 16, 15), 2.8f, 3.2f), berry));
        // One pair of legs for each bone, 10 apart from front to back. The pivot is at X 2, well
        // inside the body, while the visible leg starts at X 6.
        foreach (var (bone, z) in (ReadOnlySpan<(string, float)>)[(PetBones.Leg, 7), (PetBones.MidLeg, -3), (PetBones.BackLeg, -13)])
            p.Legs(new(2, 9, z), () => p.Attach(Limb(new(6, 9, z), new(10, 3.4f, z + 1), 2.8f, 3.5f), berry), bone);
        p.Tail(new(0, 15, -17), () =>
        {
            var leaf = Blade(new(-13, 33, -30), new(-31, 53, -27), 8.5f, 2.4f, Vector3.Forward);
            p.Attach(Ball(new(-2, 15, -23), 9), Green);
            p.Attach(Ball(new(-9, 22, -30), 7), lime);
            p.Attach(Limb(new(-10, 27, -30), new(-16, 36, -29), 1.4f), pale);
            // Two balls are cut from the leaf's edge as bites. They are small, 4.4 and 3.6 in
            // radius, so the leaf has a fine cell of its own to keep them crisp.
            p.Attach(leaf.Minus(Ball(new(-30, 42, -28), 4.4f), 1.5f).Minus(Ball(new(-32, 47, -28), 3.6f), 1.5f), Green, ownCell: 1.5f);
        });

        // Gives the feeler's centre in X, Y and Z and its radius in W, for a share that runs from
        // 0 at the root to 1 at the tip. It starts at (6.5, 50, 8), close to the ear's pivot, and
        // ends near (11.7, 58, 8).
        static Vector4 Curl(float share)
        {
            // Squaring the share makes the feeler turn slowly at first and curl tightly near the
            // tip. The whole turn is 4.8 radians, about 275 degrees.
            var (sin, cos) = MathF.SinCos(share * share * 4.8f);
            var spiral = 5.5f - 2.5f * share;
            // The spiral's centre climbs 11 over the first half and then stays, so the lower half
            // reads as a stalk and the upper half as a curl. The radius grows from 1.3 to 1.8.
            return new(12 - spiral * cos, 50 + 11 * MathF.Min(1, share * 2) + spiral * sin, 8, 1.3f + 0.5f * share);
        }
    }
}
