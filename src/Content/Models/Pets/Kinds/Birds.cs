/*
 * Sculpts four two-legged birds on the PetSculpt passed in, each from its own body shape, markings
 * and crest or ears. Wings and Shanks give them all the same build of wing and foot, fitted by the
 * shoulder, tip and leg height that the caller passes. Those numbers have to agree with the body,
 * since limb roots are meant to be hidden inside it. Floor level is 0 and the beak points along
 * +Z.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Birds
{
    static readonly Color Orange = Color.Hex(0xff9a3d);

    /// <summary>A blue songbird with a swept crest and a fan of a tail.</summary>
    public static void Bird(PetSculpt p)
    {
        var (blue, deep) = (Color.Hex(0x55b2ea), Color.Hex(0x3f78cf));
        p.Body(Gait.TwoLegs, Egg(new(0, 23, -2), new(14.5f, 14.5f, 16)), blue);
        p.Head(Egg(new(0, 45, 3), new(16.5f, 15, 15)), blue, 5);
        p.CollarAt(32, tilt: 14);
        p.HatAt(54);
        p.Paint(Egg(new(0, 20, 10), new(11, 13, 12)), Palette.Ivory).Paint(Egg(new(0, 28, 13), new(8, 5, 8)), Color.Hex(0xffa889), 2.5f);
        // The two eggs overlap at the middle, so the white runs unbroken behind the beak.
        p.Paint(Egg(new(7, 43, 14), new(8, 8.5f, 10)).Plus(Egg(new(-7, 43, 14), new(8, 8.5f, 10))), Palette.Ivory);
        p.Eyes(8.2f, 44.5f, 3.6f, blue);
        p.Beak(41, 3.8f, 7.5f, Palette.Butter);
        p.Crest(new(0, 57, 3), () =>
        {
            for (var i = 0; i < 3; i++)
                p.Attach(Curve(new(0, 56, 7 - 4 * i), new(0, 66 - 3 * i, 5 - 6 * i), new(0, 73 - 6 * i, -3 - 7 * i), 2, 1.2f, 3.6f), deep);
        });
        Wings(p, new(13, 30, 0), new(24, 16, -6), deep, blue);
        Shanks(p, 6, 12);
        p.Tail(new(0, 20, -15), () =>
        {
            foreach (var x in (float[])[-11, 0, 11])
            {
                // The outer tips sit 5.5 lower than the middle one, at 32.5 against 38, so the fan
                // is arched.
                Vector3 tip = new(x, 38 - MathF.Abs(x) / 2, -37);
                p.Attach(Blade(new(0, 18, -13), tip, 5, 1.4f, new(0, 1, 1)), deep).Paint(Ball(tip, 6), Palette.Ivory);
            }
        });
    }

    public static void Chick(PetSculpt p)
    {
        var yolk = Color.Hex(0xffd84a);
        p.Blob(Gait.TwoLegs, Egg(new(0, 27, 0), new(20, 21, 19)), yolk);
        // As wide as the blob but centred 7 lower, with the same lowest point at 6, so the chick
        // is broadest near the bottom.
        p.Add(Egg(new(0, 20, -2), new(20, 14, 19)), yolk, 3);
        p.NecklaceAt(20);
        p.HatAt(42.5f);
        p.Paint(Egg(new(0, 12, 14), new(12, 9, 11)), Color.Hex(0xfff4c2), 1.5f);
        p.Eyes(9, 31.5f, 3.8f, Color.Hex(0xc47a2c));
        p.Beak(27.5f, 4, 4.5f, Orange);
        p.Crest(new(0, 46, 0), () =>
        {
            p.Attach(Curve(new(0, 46, 0), new(0, 53, 0), new(1, 58, 3), 1.5f, 3), yolk);
            p.Mirrored(() => p.Attach(Curve(new(1, 46, 0), new(3, 51, 0), new(7, 54, 0), 1.3f, 2.4f), yolk));
        });
        Wings(p, new(18, 26, 0), new(29, 17, -2), Color.Hex(0xffc233), yolk);
        Shanks(p, 7.5f, 9);
        p.Tail(new(0, 18, -18), () => p.Mirrored(() => p.Attach(Limb(new(1, 18, -17), new(3, 26, -26), 4.5f, 2), yolk)));
    }

    /// <summary>Half hatched: it wears one half of its shell as trousers and the other as a cap.</summary>
    public static void Egglet(PetSculpt p)
    {
        var (down, shell, speckle) = (Color.Hex(0xffb3a0), Color.Hex(0xfff6e6), Color.Hex(0x86cfc0));
        p.Body(Gait.TwoLegs, Egg(new(0, 21, 0), new(19, 16, 18)), shell);
        p.Head(Egg(new(0, 34, 0), new(17, 17, 16)), down, 6);
        p.CollarAt(21, tilt: 4);
        p.HatAt(45);
        // Body and head overlap between 17 and 37, so the two colours are parted by height and not
        // by part.
        p.Paint(Above(24), down).Paint(Below(24), shell);
        p.Eyes(7.8f, 35.5f, 3.6f, Color.Hex(0xd9705c));
        p.Beak(32, 3.2f, 3.5f, Palette.Butter);
        p.Bone(PetBones.Body);
        // The roots lie at 22, under the colour seam at 24, so the teeth rise across it and give
        // the shell a broken edge.
        Around(11, outward => Shard(outward * 17.4f + new Vector3(0, 22, 0), outward * 17.6f + new Vector3(0, 28, 0)), 16);
        // The sine varies the downward slant between -0.18 and -0.42, so the speckles do not line
        // up in one ring.
        Around(7, outward => p.Stamp(new(0, 20, 0), outward + new Vector3(0, -0.3f + 0.12f * MathF.Sin(outward.X * 9), 0),
            Decal.Oval(2.8f, 2.4f, speckle) with { Sides = 12 }), 20);
        p.Crest(new(0, 45, 0), () =>
        {
            p.Attach(Egg(new(0, 47, -1), new(14, 10.5f, 13.4f)), shell, 1.6f).Paint(Ball(new(7, 55, 6), 4), speckle);
            // Here the tips are below the roots, so these teeth hang from the cap.
            Around(9, outward => Shard(outward * 12.4f + new Vector3(0, 47, -0.5f), outward * 14.4f + new Vector3(0, 41.5f, 0)));
        });
        Wings(p, new(17, 27, 0), new(27, 22, 1), down, down);
        Shanks(p, 7.5f, 9);

        // The order matters: the tooth is made upright at the origin and thinned along its own Z,
        // and only then turned to face outward and moved to its root. Of the tip only the height
        // is used. A hanging tooth gets a negative length and a tilt of 22 degrees, close to the
        // slope of 2 out for 5.5 down that its caller describes.
        void Shard(Vector3 root, Vector3 tip) => p.Attach(Limb(default, (tip.Y - root.Y) * Vector3.Up, 4.6f, 0.7f).Scaled(z: 0.35f)
            .TurnedAbout(default, root.Y > tip.Y ? -22 : 0, MathF.Atan2(root.X, root.Z) * Num.ToDegrees).Moved(root), shell, 4);
    }

    /// <summary>An owlet with spectacles of pale down.</summary>
    public static void Fledgling(PetSculpt p)
    {
        var (tawny, dark) = (Color.Hex(0xd49e6c), Color.Hex(0xa06c48));
        p.Body(Gait.TwoLegs, Egg(new(0, 19, 0), new(16, 14.5f, 15)), tawny);
        p.Head(Egg(new(0, 39, 1), new(20.5f, 16, 16.5f)), tawny, 6);
        p.CollarAt(25.5f);
        p.HatAt(50);
        p.Paint(Egg(new(0, 16, 11), new(11, 11, 10)), Palette.Cream);
        // The dark discs on both sides go before the pale ones, which are 1.3 smaller and leave a
        // rim. They reach 1.8 past the middle, so painting one side completely first would let the
        // second dark disc cut into the first pale one.
        p.Mirrored(() => p.Paint(Limb(new(8, 39, 8), new(8, 39, 30), 9.8f), dark));
        p.Mirrored(() => p.Paint(Limb(new(8, 39, 8), new(8, 39, 30), 8.5f), Palette.Ivory));
        p.Eyes(8.3f, 39.5f, 4.8f, Orange, white: Palette.Butter);
        p.Beak(35, 2.6f, 3.5f, Orange);
        p.Bone(PetBones.Body);
        // Two ticks above and one below, all aimed forward from inside the body so that they land
        // on the breast.
        foreach (var at in (Vector3[])[new(-4, 19, 0), new(4, 19, 0), new(0, 14, 0)])
            p.Stamp(at, Vector3.Forward, Decal.Stroke(new(-2, 0.8f), new(0, -0.8f), new(2, 0.8f), 0.5f, tawny));
        p.Ears(new(13, 50, 2), () =>
        {
            p.Attach(Curve(new(11, 49, 3), new(17, 55, 3), new(20, 62, 2), 4.5f, 1).Scaled(z: 0.6f), dark);
            p.Attach(Curve(new(13, 48, 2), new(19, 51, 2), new(24, 55, 1), 3.5f, 1).Scaled(z: 0.6f), dark);
        });
        Wings(p, new(15, 26, 0), new(23, 11, -3), dark, tawny);
        Shanks(p, 7, 7);
        p.Tail(new(0, 12, -13), () => p.Attach(Blade(new(0, 11, -9), new(0, 15, -25), 6.5f, 2, Vector3.Up), dark));
    }

    static void Wings(PetSculpt p, Vector3 shoulder, Vector3 tip, Color feathers, Color coverts) => p.Arms(shoulder, () =>
    {
        // Set 2 inward from the shoulder, so that the wing grows out of the body without a gap.
        var (root, facing) = (shoulder + new Vector3(-2, 2, 0), new Vector3(0.7f, 0.6f, 0.5f));
        p.Attach(Blade(root, tip, 6, 2.4f, facing), feathers).Paint(Ball(root, 7), coverts, 4);
        // A narrower second blade whose tip lies 6 further back, so it shows behind the first. It
        // gets no coverts colour.
        p.Attach(Blade(root, tip + new Vector3(-2, -1, -6), 4.5f, 1.8f, facing), feathers);
    });

    /// <summary>
    /// The hip is 3 above the given height and has to fall inside the body: Bird's is at 15, and
    /// its body starts at 8.5.
    /// </summary>
    static void Shanks(PetSculpt p, float x, float height) => p.Legs(new(x, height + 3, 1), () =>
    {
        p.Attach(Limb(new(x, height + 3, 1), new(x, 2, 1), 1.7f), Orange);
        // The toes are centred on 0.5 instead of 0, which turns the foot slightly outward. At the
        // tip, radius and height are both 1.9, so it just touches the floor.
        foreach (var spread in (float[])[-3.2f, 0.5f, 4.2f])
            p.Attach(Limb(new(x, 2, 1), new(x + spread, 1.9f, 7.5f - MathF.Abs(spread) / 3), 1.7f, 1.9f), Orange, 4);
    });
}
