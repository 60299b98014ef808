/*
 * Puts the face on the clay of the head, so Head or Blob has to come first. Features are given as
 * x and y seen from the front; OnFace turns these into a surface point and a facing, at which
 * decals are stamped or forms attached. Each expression gets a bone of its own under the skull.
 * Eyes, Smile and Beak make the skull current again when they end, while Nose and Mark use
 * whichever bone is current.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

sealed partial class PetSculpt
{
    static readonly Color Blush = Color.Hex(0xff7f96);
    static readonly Color Gullet = Color.Hex(0x7a2440);
    static readonly Color Tongue = Color.Hex(0xff8da0);

    /// <summary>
    /// Set by Smile, through OpenMouth, and by Beak; the later call wins. Finish hangs the nose and
    /// toy mounts on it, so without either call they would sit at the origin.
    /// </summary>
    Vector3 snout;

    /// <summary>The colour of mouth, brows and closed eyes: light for a dark face.</summary>
    public Color Lines { get; set; } = Palette.Ink;

    /// <summary>Eyes with all their expressions, and a blush under each.</summary>
    /// <param name="white">Surrounds the pupil, so that the eye shows on a dark face.</param>
    public void Eyes(float x, float y, float size, Color iris, Color? white = null, bool blush = true)
    {
        Bone(PetBones.Skull);
        var (eye, facing) = OnFace(x, y);
        if (blush)
            Mirrored(() => Cheek(x + size * 0.95f, y - size * 1.55f, size));
        Pair(PetBones.Eye, PetBones.Skull, eye + facing * 0.2f, () => OpenEye(eye, facing, size, iris, white));
        var (half, line) = (size * 0.85f, size * 0.19f);
        Feature(PetBones.HappyEyes, Decal.Stroke(new(-half, -size * 0.3f), new(0, size * 0.4f), new(half, -size * 0.3f), line, Lines));
        Feature(PetBones.ShutEyes, Decal.Stroke(new(-half, 0), new(0, -size * 0.5f), new(half, 0), line, Lines));
        Feature(PetBones.AngryBrows, Brow(0.75f, 1.5f, 0));
        Feature(PetBones.SadBrows, Brow(2.05f, 1.25f, -0.12f));
        Bone(PetBones.Skull);

        // The middle lies halfway between the ends, plus the arch. Angry brows pass 0.75, 1.125
        // and 1.5 sizes, a straight line rising outwards; sad ones pass 2.05, 1.53 and 1.25,
        // sagging a little.
        Decal Brow(float inner, float outer, float arch) => Decal.Stroke(
            new(-half, inner * size), new(0, ((inner + outer) / 2 + arch) * size), new(half, outer * size), line * 0.8f, Lines);

        void Feature(string bone, Decal decal)
        {
            // Made outside Mirrored, so one bone at the middle of the head carries the stamps of
            // both sides.
            Bone(bone, PetBones.Skull, head.Center);
            Sunken(1 / PetBones.FeatureShown, () => Mirrored(() => Stamp(eye, facing, decal with { Layer = 4 })));
        }
    }

    /// <param name="feline">Two curves under the nose instead of one.</param>
    public void Smile(float y, float halfWidth = 2.8f, bool feline = false, bool fangs = false)
    {
        Bone(PetBones.Skull);
        var (mouth, facing) = OnFace(0, y);
        // The ends rise half of this and the middle falls half: at the default width of 2.8 it is
        // 1.26, giving 0.63 up and 0.63 down.
        var dip = halfWidth * 0.45f;
        Bone(PetBones.Pout, PetBones.Skull, head.Center);
        Sunken(1 / PetBones.FeatureShown,
            () => Stamp(mouth, facing, Decal.Stroke(new(-2.4f, -1), new(0, 0.2f), new(2.4f, -1), 0.5f, Lines)));
        // Also current for the fangs, which therefore belong to the smile and not to the open
        // mouth.
        Bone(PetBones.Smile, PetBones.Skull, head.Center);
        if (feline)
            Mirrored(() => Stamp(mouth, facing, Decal.Stroke(new(0, 0.5f), new(halfWidth / 2, -0.7f), new(halfWidth, 0.4f), 0.42f, Lines)));
        else
            Stamp(mouth, facing, Decal.Stroke(new(-halfWidth, dip / 2), new(0, -dip / 2), new(halfWidth, dip / 2), 0.5f, Lines));
        if (fangs)
            Mirrored(() => Stamp(mouth, facing, Fang(new(halfWidth * 0.55f, -1.3f))));
        OpenMouth(mouth, facing, MathF.Max(3.4f, halfWidth));
    }

    public void Nose(float y, float size, Color color) =>
        Attach(Egg(OnFace(0, y).Point, new Vector3(1, 0.72f, 0.72f) * size), color, ownCell: 1.4f);

    public void Beak(float y, float width, float length, Color color)
    {
        snout = OnFace(0, y).Point;
        Bone(PetBones.Skull);
        Attach(Limb(snout + new Vector3(0, 0.5f, -1), snout + new Vector3(0, -0.8f, length), width, 1).Scaled(y: 0.66f), color, 1.4f);
        // The hinge lies 2 behind the snout, inside the root of the beak, and only the lower half
        // is attached to it.
        Bone(PetBones.Jaw, PetBones.Skull, snout - new Vector3(0, 0, 2));
        var lower = Limb(snout + new Vector3(0, -1.4f, -1), snout + new Vector3(0, -2, length * 0.7f), width * 0.8f, 1);
        Attach(lower.Scaled(y: 0.55f), Color.Blend(color, Gullet, 0.2f), 1.4f);
        Bone(PetBones.Skull);
    }

    /// <summary>Stamps a decal on the face, where it is seen at x and y from the front.</summary>
    public void Mark(float x, float y, Decal decal)
    {
        var (point, facing) = OnFace(x, y);
        Stamp(point, facing, decal);
    }

    /// <summary>
    /// Sine and cosine are swapped so that angle 0 points down. With corners at 0, 120 and 240
    /// degrees, the tip hangs 1.7 below the given point and the flat top lies 0.85 above it.
    /// </summary>
    static Decal Fang(Vector2 at) =>
        new(angle => at + new Vector2(MathF.Sin(angle) * 1.2f, -MathF.Cos(angle) * 1.7f), Color.White)
        {
            Sides = 3,
            Rings = 1,
            Layer = 0.7f,
        };

    (Vector3 Point, Vector3 Facing) OnFace(float x, float y)
    {
        var point = Surface(new(x, y, head.Center.Z), Vector3.Forward);
        // Dividing by the squared size gives the normal of an ellipsoid filling the head's bounds.
        // It is then turned 30% towards the front: on a round head (0.6, 0, 0.8) becomes (0.42, 0,
        // 0.86) before normalizing.
        var rounded = ((point - head.Center) / (head.Size * head.Size)).Normalized;
        return (point, Vector3.Lerp(rounded, Vector3.Forward, 0.3f).Normalized);
    }

    void Cheek(float x, float y, float size)
    {
        var radii = new Vector2(0.95f, 0.66f) * size;
        // Dividing by the radii maps the oval to a unit circle, so the blush is strongest up to
        // 0.55 of the way out and has all but faded at the rim.
        Mark(x, y, Decal.Oval(radii.X, radii.Y, Blush) with
        {
            Shading = point => Blush.WithAlpha(0.72f * Num.SmoothStep(1.02f, 0.55f, (point / radii).Length())),
            Rings = 3,
            Sides = 12,
            Layer = 0.4f,
        });
    }

    void OpenEye(Vector3 eye, Vector3 facing, float size, Color iris, Color? white)
    {
        // With a white the pupil shrinks to 80% and shifts towards the nose, which leaves more
        // white showing on the outer side.
        var pupil = white is null ? size : size * 0.8f;
        var inward = white is null ? default : new Vector2(-0.1f * size, 0);
        if (white is { } surround)
            Stamp(eye, facing, Decal.Oval(size * 1.02f, size * 1.18f, surround) with { Sides = 20 });
        Stamp(eye, facing, Decal.Oval(pupil * 0.9f, pupil * 1.12f, Palette.Ink, inward) with { Sides = 20, Layer = 2 });
        // Ink at mid-height turns to full iris colour at 0.95 pupils below, so the iris has no
        // visible upper edge.
        Stamp(eye, facing, Decal.Oval(pupil * 0.68f, pupil * 0.62f, iris, inward + new Vector2(0, -0.34f * pupil)) with
        {
            Shading = point => Color.Blend(Palette.Ink, iris, Num.Share(0, -0.95f * pupil, point.Y)),
            Sides = 12,
            Layer = 2.6f,
        });

        // Both eyes catch the light from the same side.
        Glint(new(0.28f * Side, 0.42f), 0.33f, 12);
        // Side cancels the mirroring of x.
        Glint(new(-0.36f * Side, -0.36f), 0.15f, 8);

        void Glint(Vector2 at, float radius, int sides) => Stamp(eye, facing,
            Decal.Oval(radius * pupil, radius * pupil, Color.White, inward + at * pupil) with { Sides = sides, Rings = 1, Layer = 3.3f });
    }

    void OpenMouth(Vector3 mouth, Vector3 facing, float size)
    {
        snout = mouth;
        Bone(PetBones.Mouth, PetBones.Skull, mouth + facing * 0.15f);
        Sunken(1 / PetBones.MouthOpen, () =>
        {
            Stamp(mouth, facing, new(Outline, Gullet) { Layer = 2 });
            Stamp(mouth, facing, Decal.Oval(size * 0.6f, size * 0.36f, Tongue, new(0, -size * 0.66f)) with { Sides = 10, Layer = 3 });
        });
        Bone(PetBones.Skull);

        // The upper half is flattened and the lower one deepened: at size 3.4 the mouth reaches
        // 1.26 up and 3.67 down, just enough to hold the tongue, which ends at 3.47.
        Vector2 Outline(float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle) * (angle < MathF.PI ? 0.25f : 1.2f) + 0.12f) * size;
    }
}
