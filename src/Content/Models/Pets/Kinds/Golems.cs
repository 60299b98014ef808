/*
 * Builds three two-legged golems of stone, lava and ice on a PetSculpt, one public method for
 * each. A recipe sets body and head, then paints a cap whose edge is a height bent by sine waves,
 * and adds the face, a crest and at last the limbs. Limbs is shared: it makes the same arms and
 * legs for all three, apart from colour and fist size, and calls back so that a recipe can dress
 * the arm.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Golems
{
    /// <summary>A mossy boulder with heavy fists and a daisy growing on top.</summary>
    public static void Earth(PetSculpt p)
    {
        var (stone, moss) = (Color.Hex(0xcbc0b4), Color.Hex(0x7fbf5a));
        p.Body(Gait.TwoLegs, Block(new(0, 19, 0), new(27, 22, 22), 9), stone.Darker(0.1f));
        p.Head(Block(new(0, 41, 1), new(37, 28, 30), 11), stone, 2);
        p.CollarAt(27, tilt: 3, margin: 1);
        p.HatAt(53, 14);
        // Negative values are painted, so moss covers what lies above the wave. Its edge wanders
        // between 45.7 and 52.3; the two waves run along X and Z at different rates, which keeps
        // it ragged.
        p.Paint(Region(at => 49 + 1.8f * MathF.Sin(at.X * 0.5f + 1) + 1.5f * MathF.Sin(at.Z * 0.6f) - at.Y), moss);
        p.Eyes(8.8f, 39.5f, 3.6f, Color.Hex(0x6fb04a));
        p.Smile(34.5f, 3.4f);
        p.Bone(PetBones.Body);
        p.Stamp(new(0, 18, 0), Vector3.Forward, Decal.Star(4.5f, Color.Hex(0x9be8c0), points: 4));
        p.Crest(new(3, 54, 0), () =>
        {
            // Stem, centre and petals all use this point, so the daisy moves as one when it is
            // changed.
            Vector3 bloom = new(6, 66, 3);
            p.Attach(Egg(new(-5, 55, -1), new(7, 3.5f, 7)), moss);
            p.Attach(Curve(new(3, 54, 0), new(3.5f, 60, 0), bloom, 0.9f), moss.Darker(0.15f));
            p.Attach(Ball(bloom + Vector3.Forward, 2.3f), Palette.Butter);
            // The directions go round in X and Z; putting Z into Y stands the ring of petals
            // upright, facing forward.
            Around(6, way => p.Attach(Blade(bloom, bloom + new Vector3(way.X, way.Z, 0) * 7, 2.1f, 0.9f, Vector3.Forward), Color.White));
        });
        // The fist is ignored here. The moss pad is attached during the callback, which runs
        // inside p.Arms, so it belongs to the arm and goes on the shoulder.
        Limbs(p, stone, 8.5f, _ => p.Attach(Egg(new(17, 28, 0), new(6, 3.4f, 6)).Turned(roll: -28), moss));
    }

    /// <summary>A little volcano with lava running down its brow and a flame for hair.</summary>
    public static void Fire(PetSculpt p)
    {
        var (basalt, lava, spark) = (Color.Hex(0x8a6870), Color.Hex(0xff7433), Color.Hex(0xffd95a));
        p.Lines = spark;
        p.Body(Gait.TwoLegs, Egg(new(0, 18, 0), new(13.5f, 12, 12)), basalt);
        p.Head(Drum(new(0, 25, 1), 27, 21.5f, 13, 9), basalt, 2);
        p.CollarAt(24.5f, tilt: 3, margin: 1);
        p.HatAt(48.5f, 13.5f);
        // Seven whole waves fit round the head, so the edge meets itself at the back without a
        // step; a fraction in place of 7 would break it. The 1.57 puts a trough at the front,
        // where the lava hangs down to 43.4, while between drips the edge rises to 48.6.
        p.Paint(Region(at => 46 + 2.6f * MathF.Sin(MathF.Atan2(at.X, at.Z) * 7 - 1.57f) - at.Y), lava).Paint(Above(51), spark, 2.5f);
        p.Paint(Ball(new(0, 16, 11), 7), lava).Paint(Ball(new(0, 16, 12), 3), spark, 2.5f);
        p.Eyes(8.6f, 37.5f, 4.1f, lava, white: Color.Hex(0xfff0b8));
        p.Smile(31.5f, 3.2f);
        p.Crest(new(0, 51, 0), () =>
        {
            Flame(new(0, 55, 1), new(2, 63, 0), new(-1, 74, -1), 7.5f);
            p.Mirrored(() => Flame(new(5, 53, 0), new(9, 58, 0), new(9, 65, -1), 4.4f));
        });
        Limbs(p, basalt, 7.2f, fist => fist.Paint(Below(12), lava, 2.5f));

        // The colour changes 2 above the middle point, so a flame keeps its bright root whatever
        // its height: the tall one turns at 65, the side ones at 60.
        void Flame(Vector3 root, Vector3 middle, Vector3 tip, float girth) =>
            p.Attach(Curve(root, middle, tip, girth, 0.7f), spark, 1.8f).Paint(Above(middle.Y + 2), lava, 7);
    }

    /// <summary>A snow-capped ice cube that sprouts crystals.</summary>
    public static void Ice(PetSculpt p)
    {
        var (ice, deep, snow) = (Color.Hex(0xb0e8ff), Color.Hex(0x6bb0ea), Color.Hex(0xfbfeff));
        p.Body(Gait.TwoLegs, Egg(new(0, 17, 0), new(13, 11.5f, 11.5f)), ice);
        p.Head(Block(new(0, 39, 1), new(34, 29, 29), 6), ice, 1.5f);
        p.CollarAt(23.5f, tilt: 3, margin: 1);
        p.HatAt(52.5f, 14);
        p.Paint(Ball(new(0, 16, 11), 7.5f), snow);
        // The cosine is the same for X and -X, so the snow line matches on both sides of the face.
        // It stays between 45.3 and 51.7, below the top of the block at 53.5.
        p.Paint(Region(at => 48.5f + 1.8f * MathF.Cos(at.X * 0.7f) + 1.4f * MathF.Sin(at.Z * 0.7f) - at.Y), snow);
        p.Eyes(8.2f, 37.5f, 3.7f, Color.Hex(0x4a9cf0));
        p.Smile(32.5f, 2.4f);
        p.Bone(PetBones.Body);
        // A stroke runs from -arm through the centre to arm, so three of them make a six-pointed
        // snowflake. The arms are about 4 long and 60 degrees apart.
        foreach (var arm in (Vector2[])[new(0, 4), new(3.5f, 2), new(3.5f, -2)])
            p.Stamp(new(0, 16, 0), Vector3.Forward, Decal.Stroke(-arm, default, arm, 0.7f, deep));
        p.Crest(new(0, 52, 0), () =>
        {
            Crystal(new(0, 51, 0), 21, 5, 0);
            p.Mirrored(() => Crystal(new(6, 51, 0), 15, 3.8f, -28));
        });
        Limbs(p, ice, 6.8f, _ => Crystal(new(15, 25, 0), 12, 3.2f, -58));

        void Crystal(Vector3 root, float height, float girth, float roll)
        {
            // Spins an outline of radius and height about the root: a flat foot, the widest point
            // at 65% of the height, then a tip. For height 21 and girth 5 the radius is 3.5 at the
            // foot, 5 at 13.65 and 0 at 21.
            var spike = Turned(root, 0.3f, new(0, 0), new(girth * 0.7f, 0), new(girth, height * 0.65f), new(0, height));

            // So coarse a cell gives it facets.
            p.Attach(spike.TurnedAbout(root, roll: roll), deep, ownCell: 8).Paint(Above(root.Y + height * 0.8f), snow, height * 0.6f);
        }
    }

    /// <summary>
    /// Gives the golem its arms and legs. The dressArm callback gets the finished fist to paint,
    /// and may attach more shapes to the same arm; it must not be null.
    /// </summary>
    static void Limbs(PetSculpt p, Color rock, float fistSize, Action<Piece> dressArm)
    {
        p.Arms(new(14, 25, 0), () =>
        {
            p.Attach(Limb(new(15.5f, 24.5f, 0), new(20, 18, 2), 5.6f, 4), rock.Darker(0.1f));
            // Width and rounding both follow fistSize, so a fist keeps its shape: 8.5 gives a
            // block 13.6 wide, rounded by 5.1. The centre stays put, so a larger fist also hangs
            // lower.
            dressArm(p.Attach(Block(new(22, 15, 3), new(fistSize * 1.6f), fistSize * 0.6f).Turned(-15, 10, 20), rock));
        });
        // The leg stands on the floor at Y 0. With a radius of 7 about X 7.5 it stops 0.5 short of
        // the middle, so the pair does not merge.
        p.Legs(new(7.5f, 12, 0), () => p.Attach(Drum(new(7.5f, 0, 1), 13, 7, 5.4f, 3), rock.Darker(0.16f)));
    }
}
