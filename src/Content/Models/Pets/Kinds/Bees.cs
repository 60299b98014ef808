/*
 * Sculpts two hovering insects on the PetSculpt passed in. Bee has a separate body and head, with
 * its striped tail as a part of its own; Bumble is one blob, banded directly. Both get feelers and
 * wings from the shared helpers, which attach them under the sculpt's ears and wings.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

static class Bees
{
    static readonly Color Stripe = Color.Hex(0x5a3b34);
    static readonly Color Gauze = Color.Hex(0xd8f4ff);

    /// <summary>Slender, with a long striped tail and two pairs of wings.</summary>
    public static void Bee(PetSculpt p)
    {
        var honey = Color.Hex(0xffcf3f);
        p.Body(Gait.Hovering, Egg(new(0, 27, -1), new(8.5f, 9, 8.5f)), Stripe);
        p.Head(Egg(new(0, 45, 3), new(17, 15, 15)), honey, 2.5f);
        p.CollarAt(29.5f, -1, tilt: 14);
        p.HatAt(54.5f);
        // The cap starts at 53, and the egg draws it down to a peak at 50 on the brow.
        p.Paint(Above(53).Plus(Egg(new(0, 54, 15), new(3, 4, 8)), 5), Stripe);
        p.Eyes(8.4f, 43.5f, 3.9f, Color.Hex(0xd98a2b));
        p.Smile(38.5f);
        Feelers(p, new(6, 57, 4), new(14, 72, 8), honey);
        p.Arms(new(7, 28, 2), () => p.Attach(Limb(new(7, 28, 2), new(13, 23, 7), 2.1f, 2.7f), Stripe));
        p.Tail(new(0, 24, -4), () =>
        {
            // Points down the tail, about 33 degrees below level, to match the pitch of the egg.
            // Change one and the bands no longer cross it squarely.
            var along = new Vector3(0, -0.55f, -0.83f);
            p.Attach(Egg(new(0, 20, -11), new(12, 12, 15)).Turned(pitch: -33), honey, 1.4f)
                .Paint(Region(at => MathF.Cos(Vector3.Dot(at, along) * 0.68f) + 0.2f), Stripe);
            p.Attach(Limb(new(0, 13, -22), new(0, 11, -29), 2.8f, 0.7f), Stripe);
        });
        p.Wings(new(4, 31, -7), () =>
        {
            Wing(p, new(4, 31, -7), new(33, 46, -14), 7.5f);
            Wing(p, new(4, 30, -8), new(27, 27, -14), 5);
        });
    }

    /// <summary>A fat, fluffy ball on wings far too small for it.</summary>
    public static void Bumble(PetSculpt p)
    {
        var amber = Color.Hex(0xffa63d);
        p.Blob(Gait.Hovering, Egg(new(0, 33, -2), new(21, 20, 23)), amber);
        p.CollarAt(22.5f, tilt: 10, margin: 0.5f);
        p.HatAt(48.5f);
        // Each band is 7 wide: z from -2.5 to 4.5, and from -15.5 to -8.5.
        p.Paint(Region(at => MathF.Abs(at.Z - 1) - 3.5f), Stripe).Paint(Region(at => MathF.Abs(at.Z + 12) - 3.5f), Stripe);
        p.Paint(Egg(new(0, 31, 20), new(16, 12.5f, 14)), Color.Hex(0xffe9b8));
        p.Eyes(8.3f, 33.5f, 3.7f, Color.Hex(0xb5651d));
        p.Smile(28.5f, 3.2f, feline: true);
        p.NewClay();
        // Nine overlapping balls, half a radian apart, make a ruff: the middle one is at height
        // 48.6, and the last pair, at 2 radians, at x 15.6 either way and height 26.5.
        for (var tuft = -4; tuft <= 4; tuft++)
        {
            var (sin, cos) = MathF.SinCos(tuft * 0.5f);
            p.Add(Ball(new(sin * 17.2f, 33 + cos * 15.6f, 9), 5.4f), Palette.Ivory, 1.5f);
        }

        Feelers(p, new(6, 50, 6), new(13, 64, 11), Color.Hex(0xff8fa3));
        p.Tail(new(0, 31, -23), () => p.Attach(Ball(new(0, 32, -26), 6), Palette.Ivory));
        p.Arms(new(13, 21, 10), () => p.Attach(Limb(new(13, 22, 10), new(16, 17, 15), 2.8f, 3.2f), Stripe));
        p.Legs(new(8, 16, -4), () => p.Attach(Limb(new(8, 17, -4), new(9, 10, -3), 2.8f, 3.4f), Stripe));
        p.Wings(new(12, 47, -6), () => Wing(p, new(11, 46, -6), new(29, 58, -11), 6));
    }

    static void Feelers(PetSculpt p, Vector3 root, Vector3 tip, Color bobble) => p.Ears(root, () =>
    {
        // The midpoint is pushed inward, up and back, so the stalk bows instead of running
        // straight.
        p.Attach(Curve(root, Vector3.Lerp(root, tip, 0.5f) + new Vector3(-1.8f, 1.5f, -1), tip, 1.1f), Stripe);
        p.Attach(Ball(tip, 3.2f), bobble);
    });

    static void Wing(PetSculpt p, Vector3 root, Vector3 tip, float halfWidth) =>
        p.Attach(Blade(root, tip, halfWidth, 0.9f, new(0, 0.3f, 1)), Gauze).Paint(Ball(root, 6), Color.Hex(0x8fd4ff), 16);
}
