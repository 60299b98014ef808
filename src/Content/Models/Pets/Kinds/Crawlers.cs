using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Crawlers
{
    /// <summary>A fuzzy berry in striped stockings, with a heart on its back.</summary>
    public static void Spider(PetSculpt p)
    {
        var (berry, dark, pink) = (Color.Hex(0xd070b8), Color.Hex(0x7d4a96), Color.Hex(0xffd3e6));
        p.Body(Gait.ManyLegs, Egg(new(0, 30, -14), new(17, 17, 17)), dark);
        p.Head(Egg(new(0, 27, 7), new(18, 16, 15)), berry, 2.5f);
        p.CollarAt(16.5f, 7, tilt: 0, margin: 0.5f);
        p.HatAt(37.5f, 12.5f);
        p.Paint(Egg(new(0, 20, 19), new(8, 5.5f, 8)), pink, 1.5f);
        p.Eyes(8.2f, 27, 4.2f, Color.Hex(0x9b6fe0));
        p.Mirrored(() => p.Mark(3.6f, 34.6f, Decal.Oval(1.5f, 1.7f, Palette.Ink) with { Sides = 10 }));
        p.Mirrored(() => p.Mark(3.9f, 35.1f, Decal.Oval(0.5f, 0.5f, Color.White) with { Sides = 6, Layer = 2 }));
        p.Smile(21.5f, 3.2f, fangs: true);
        p.Crest(new(0, 41, 7), () =>
        {
            foreach (var x in (float[])[-5, 0, 5])
                p.Attach(Curve(new(x / 3, 41, 8), new(x * 0.6f, 46, 9), new(x * 1.2f, 51 - MathF.Abs(x) / 2, 7), 2.4f, 0.8f), berry);
        });
        p.Bone(PetBones.Body);
        p.Stamp(new(0, 30, -14), new(0, 0.8f, -0.7f), Decal.Heart(7.5f, pink) with { Rings = 3 });
        p.Arms(new(12, 19, 11), () => Leg(new(12, 19, 11), new(21, 21, 19), new(22, 3, 25)));
        p.Legs(new(13, 19, 4), () => Leg(new(13, 19, 4), new(27, 24, 8), new(32, 3, 11)));
        p.Legs(new(12, 19, -3), () => Leg(new(12, 19, -2), new(27, 24, -5), new(33, 3, -6)), PetBones.MidLeg);
        p.Legs(new(10, 19, -9), () => Leg(new(10, 19, -8), new(23, 22, -17), new(27, 3, -23)), PetBones.BackLeg);

        void Leg(Vector3 hip, Vector3 knee, Vector3 foot) => p.Attach(Curve(hip, knee, foot, 2.3f, 3.1f), dark, 3)
            .Paint(Region(at => MathF.Abs(at.Y - 11) - 1.6f), pink).Paint(Below(6), pink);
    }

    /// <summary>Coral armour, big mittens of claws and a tail of beads.</summary>
    public static void Scorpion(PetSculpt p)
    {
        var (coral, pale) = (Color.Hex(0xf0705a), Color.Hex(0xffd2a8));
        p.Body(Gait.ManyLegs, Egg(new(0, 17, -10), new(13, 10, 16)), coral);
        p.Head(Egg(new(0, 27, 7), new(17.5f, 15, 14.5f)), coral, 3);
        p.CollarAt(16.5f, 7, tilt: 0, margin: 0.5f);
        p.HatAt(36.5f);
        p.Paint(Region(at => MathF.Max(at.Z + 7, MathF.Cos(at.Z * 0.85f) + 0.6f)), coral.Darker(0.2f));
        p.Paint(Egg(new(0, 17, 14), new(14, 8, 12)), pale);
        p.Eyes(8.4f, 28, 3.9f, Color.Hex(0xe89a3c));
        p.Smile(22, 3.4f);
        p.Ears(new(7, 39, 8), () => p.Attach(Curve(new(7, 38, 9), new(10, 44, 10), new(9, 49, 9), 3, 0.9f), pale));
        Pincers(p, new(12, 17, 7), new(24, 15, 19), 7, coral, pale);
        SixLegs(p, 11, 21, coral.Darker(0.2f));
        p.Tail(new(0, 20, -23), () =>
        {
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
        p.CollarAt(14.5f, tilt: 4);
        p.HatAt(34.5f);
        p.Paint(Egg(new(0, 11, 10), new(17, 9.5f, 16)), pale);
        p.Eyes(9, 24, 4.4f, Color.Hex(0x2fb5a8));
        p.Smile(18.5f, 2.4f, feline: true);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(0, 33, 2.2f), (-5, 34.5f, 1.5f), (5, 34.5f, 1.5f)])
            p.Mark(x, y, Decal.Oval(size, size, mint.Darker(0.18f)) with { Sides = 10 });
        Pincers(p, new(14, 16, 7), new(22, 15, 15), 4.8f, mint, drop);
        SixLegs(p, 10, 19, mint.Darker(0.18f), 8);
        p.Tail(new(0, 20, -15), () =>
        {
            p.Attach(Curve(new(0, 18, -14), new(0, 32, -27), new(0, 47, -20), 6, 2.8f), mint)
                .Paint(Region(at => MathF.Cos(at.Y * 0.8f) + 0.4f), pale);
            p.Attach(Limb(new(0, 50, -17), new(0, 57, -11), 5.6f, 1), drop, 1.6f);
        });
    }

    static void Pincers(PetSculpt p, Vector3 shoulder, Vector3 palm, float size, Color shell, Color tips) => p.Arms(shoulder, () =>
    {
        p.Attach(Limb(shoulder, palm, size * 0.4f), shell.Darker(0.15f));
        Finger(new(0, 0, 0), new(0.1f, 0.75f, 0.9f), new(-0.3f, 0.6f, 1.9f), 0.95f);
        Finger(new(0, -0.2f, 0), new(0, -0.65f, 0.9f), new(-0.3f, -0.3f, 1.7f), 0.7f);

        void Finger(Vector3 from, Vector3 middle, Vector3 to, float girth) =>
            p.Attach(Curve(palm + from * size, palm + middle * size, palm + to * size, girth * size, size * 0.2f), shell)
                .Paint(Beyond(palm + new Vector3(0, 0, size * 1.3f), Vector3.Forward), tips, size / 3);
    });

    static void SixLegs(PetSculpt p, float hipX, float footX, Color color, float shift = 0)
    {
        foreach (var (bone, z) in (ReadOnlySpan<(string, float)>)[(PetBones.Leg, -1), (PetBones.MidLeg, -9), (PetBones.BackLeg, -17)])
        {
            Vector3 hip = new(hipX - 2, 14, z + shift), foot = new(footX, 2.2f, z * 1.25f + 2 + shift);
            p.Legs(hip, () => p.Attach(Curve(hip, Vector3.Lerp(hip, foot, 0.6f) + new Vector3(1.5f, 4, 0), foot, 2.9f, 2.1f), color, 3), bone);
        }
    }
}
