using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Plants
{
    static readonly Color Green = Color.Hex(0x6cc35e);

    /// <summary>An acorn in its cup.</summary>
    public static void Seed(PetSculpt p)
    {
        var (nut, cup) = (Color.Hex(0xeab072), Color.Hex(0x96603f));
        p.Blob(Gait.TwoLegs, Egg(new(0, 25, 0), new(17.5f, 19, 16.5f)), nut);
        p.CollarAt(14.5f, tilt: 4);
        p.HatAt(44, 13.5f, z: -1);
        p.Paint(Below(11), Color.Hex(0xffdfae), 6);
        p.Eyes(8, 25.5f, 3.7f, Color.Hex(0xb5651d));
        p.Smile(20.5f, 2.4f);
        p.Attach(Egg(new(0, 39, -1), new(18.5f, 10, 17.5f)), cup);
        PetSculpt.Around(13, outward => p.Attach(Ball(outward * 16 + new Vector3(0, 36 + outward.Z, -1), 4.5f), cup.Lighter(0.12f), 3.5f));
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
        p.CollarAt(14, tilt: 4);
        p.HatAt(36);
        p.Paint(Above(32), rose, 7);
        p.Eyes(8.8f, 24, 3.9f, rose);
        p.Smile(19.3f, 2.6f);
        p.Crest(new(0, 41, 0), () =>
        {
            foreach (var tip in (Vector3[])[new(0, 74, -5), new(19, 65, 0), new(-19, 65, 0)])
            {
                var root = Vector3.Lerp(new(0, 41, 0), tip, 0.22f);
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
        Vector3 bloom = new(0, 47, 2);
        p.Body(Gait.TwoLegs, Drum(new(0, 6, 0), 19, 11, 14.5f, 2.5f), clay);
        p.CollarAt(23.5f, tilt: 0, margin: 2);
        p.Paint(Above(24.4f), Color.Hex(0x6b4a3a));
        p.Attach(Ring(new(0, 23.5f, 0), 13.8f, 2.9f), clay.Lighter(0.14f));
        p.Stamp(new(0, 14.5f, 0), Vector3.Forward, Decal.Heart(3.8f, Palette.Ivory));
        p.Attach(Limb(new(0, 23, 0), new(0, 38, 0), 3), Green);
        p.NewClay(2);
        p.Head(Egg(bloom, new(15.5f, 14, 11)), face);
        p.HatAt(57, 11);
        p.Eyes(7, 47, 3.5f, Color.Hex(0xc47a2c));
        p.Smile(42, 2.8f);
        PetSculpt.Around(10, way =>
        {
            var outward = new Vector3(way.X, way.Z * 0.92f, -0.12f);
            p.Group = way.Z > 0.7f ? PetSculpt.EarsGroup : "";
            p.Attach(Blade(bloom + outward * 10, bloom + outward * 26, 6, 2, Vector3.Forward), petal).Paint(Ball(bloom, 15), Color.White, 6);
        }, 18);
        p.Group = "";
        p.Arms(new(12, 22, 2), () => p.Leaf(new(11, 23, 3), new(30, 21, 7), 5, Green, new(0, 0.7f, 1)));
        p.Legs(new(6, 9, 0), () => p.Foot(new(6, 9, 0), 4.8f, Color.Hex(0x96603f)));
    }

    /// <summary>A flytrap puppy with a wide grin, a ruff of leaves and a vine for a tail.</summary>
    public static void Chewer(PetSculpt p)
    {
        var (lime, lip) = (Color.Hex(0x9bd65a), Color.Hex(0xff8fa3));
        p.Body(Gait.FourLegs, Egg(new(0, 16, -6), new(11, 9.5f, 14)), Green);
        p.Head(Egg(new(0, 38, 6), new(21, 14, 18)), lime, 3);
        p.CollarAt(23, 0, tilt: 14, margin: 1);
        p.HatAt(47.5f);
        p.Arms(new(7, 14, 2), () => p.Add(Limb(new(7, 13, 2), new(8.5f, 4.4f, 3), 4, 4.5f), Green, 3));
        p.Legs(new(7, 14, -13), () => p.Add(Limb(new(7, 13, -13), new(8.5f, 4.4f, -14), 4, 4.5f), Green, 3));
        p.Paint(Below(5), Color.Hex(0xc9a070)).Paint(Region(at => MathF.Abs(at.Y - 29) - 4).Within(Beyond(default, Vector3.Forward)), Color.Hex(0xe6f5b0), 1.5f);
        p.Eyes(10, 41.5f, 3.7f, Color.Hex(0xe8609a), blush: false);
        p.Smile(33, 5.5f);
        p.Attach(Tube(16, t => new(Grin(t * 2 - 1), 1.7f)), lip);
        for (var tooth = -3.5f; tooth < 4; tooth++)
            p.Attach(Limb(Grin(tooth / 4.6f), Grin(tooth / 4.6f) + new Vector3(0, -4.2f, 0), 1.9f, 0.7f), Color.White, 4);
        p.Ears(new(13, 47, 1), () => p.Leaf(new(11, 46, 1), new(26, 59, -2), 5.5f, Green, new(-0.3f, 0.4f, 1)));
        p.Bone(PetBones.Body);
        PetSculpt.Around(7, way => p.Leaf(new(0, 25, 0), way * 19 + new Vector3(0, 21 - way.Z * 3, 0), 5, Green.Darker(0.12f), Vector3.Up), 26);
        p.Tail(new(0, 19, -18), () =>
        {
            p.Attach(Curve(new(0, 18, -18), new(0, 24, -28), new(0, 36, -27), 2.4f, 1.3f), Green);
            p.Attach(Limb(new(0, 39, -26.5f), new(0, 44, -25), 4.4f, 1.4f), lip);
        });

        static Vector3 Grin(float across) => new(20.2f * MathF.Sin(across * 1.25f), 34.2f + 2.6f * across * across, 6 + 17.3f * MathF.Cos(across * 1.25f));
    }
}
