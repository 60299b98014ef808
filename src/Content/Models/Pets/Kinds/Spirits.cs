/*
 * Builds two hovering, legless ghosts on a PetSculpt. Spook is a single blob whose skirt and hem
 * are merged into the same clay, while Shade has a separate head and body and parts that float
 * free. In both, p.Bone names the body before work on the lower half, so that it goes with the
 * body and not with the face.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Spirits
{
    /// <summary>A bedsheet with a frilled hem and a mended patch.</summary>
    public static void Spook(PetSculpt p)
    {
        var (sheet, hem) = (Color.Hex(0xfcfaff), Color.Hex(0xc9c2f5));
        p.Blob(Gait.Hovering, Egg(new(0, 34.5f, 0), new(18.5f, 24.5f, 17.5f)), sheet);
        p.Bone(PetBones.Body);
        p.Add(Drum(new(0, 13, -1), 19, 19, 15, 4), sheet, 5);
        // The ring is turned by half of its 45-degree step, so a gap between two folds, not a
        // fold, faces front. The balls reach down to 9, below the skirt's edge at 13, and make the
        // frill.
        Around(8, outward => p.Add(Ball(outward * 16.5f + new Vector3(0, 14, -1), 5), sheet, 3), 22.5f);
        p.NecklaceAt(28);
        p.HatAt(52);
        p.Paint(Below(15), hem, 7);
        // Aimed about 29 degrees to one side, so the patch sits off centre.
        p.Stamp(new(0, 22, 0), new(0.55f, 0, 1), Decal.Heart(3.2f, Color.Hex(0xffa9c4)));
        p.Eyes(7.8f, 41.5f, 3.9f, Color.Hex(0x8a7ae8));
        p.Smile(36.3f, 2.6f, feline: true);
        p.Arms(new(15, 33, 2), () => p.Attach(Curve(new(14, 33, 2), new(21, 33, 5), new(26, 29, 8), 4.6f, 2.6f), sheet));
        p.Crest(new(0, 56, 0), () => p.Attach(Curve(new(0, 55, 0), new(1, 63, -2), new(7, 66, -4), 5.5f, 1.2f), sheet));
        p.Tail(new(0, 18, -15), () => p.Attach(Curve(new(0, 19, -13), new(0, 17, -24), new(0, 25, -31), 6.5f, 1.2f), hem.Lighter(0.4f)));
    }

    /// <summary>A shy teal wisp in a hood, with floating mittens and a lantern on the hood's tip.</summary>
    public static void Shade(PetSculpt p)
    {
        var (cloak, face, glow) = (Color.Hex(0x3f9fb0), Color.Hex(0xdcfbf2), Color.Hex(0xffe98a));
        p.Body(Gait.Hovering, Egg(new(0, 25, -1), new(11, 11, 10)), cloak);
        p.Head(Egg(new(0, 44, 0), new(18.5f, 16.5f, 16)), cloak);
        p.CollarAt(29);
        p.HatAt(54.5f);
        p.Paint(Egg(new(0, 42.5f, 14), new(14.5f, 11.5f, 14)), face);
        p.Eyes(7, 42.5f, 3.6f, cloak);
        p.Smile(37.5f, 1.8f);
        // The ring is made lying flat, so its Z becomes its height once it is pitched upright.
        // Scaling comes first for that reason: the hood's edge ends up 14 by 11.2, close to the
        // painted face of 14.5 by 11.5.
        p.Attach(Ring(new(0, 42.5f, 11.6f), 14, 2.3f).Scaled(z: 0.8f).Turned(pitch: 90), cloak.Lighter(0.3f));
        p.Bone(PetBones.Body);
        p.Stamp(new(0, 24, 0), Vector3.Forward, Decal.Star(3.2f, glow));
        p.Crest(new(0, 56, -2), () =>
        {
            p.Attach(Curve(new(0, 54, -3), new(5, 68, -5), new(19, 68, -3), 9, 1.2f, 4.2f), cloak, 1.8f);
            // The lantern's radius of 4 just reaches the thin tip of the hood, some 4.9 away, so
            // it looks hung from it.
            p.Attach(Ball(new(21, 63.5f, -3), 4), glow);
        });
        // No limb joins the mitten to the body. The pivot stays at the shoulder, so it still
        // swings like a hand on an arm.
        p.Arms(new(9, 28, 1), () => p.Attach(Egg(new(18, 24, 5), new(4, 4.6f, 3.6f)), face));
        // The pale paint is centred on the tail's end point; move the two together.
        p.Tail(new(0, 22, -1), () => p.Attach(Curve(new(0, 22, -1), new(0, 11, -7), new(6, 12, -21), 9.5f, 1, 5.4f), cloak, 1.8f)
            .Paint(Ball(new(6, 12, -21), 8), face, 9));
    }
}
