/*
 * Sculpts one arm in centimetres, mirrors it for the other, and turns both into one mesh with
 * bones. Shape runs once, on first need, through two Lazy fields; the mesh is then shared, while
 * AddTo builds a skeleton for the entity it is given. Within Shape the sleeve comes first, then
 * the palm, then fingers and thumb, since each hangs its bones on one declared before.
 */
using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Arms;

/// <summary>Two plump gloved hands in knitted sleeves. At rest they point straight ahead, palms inward and thumbs up.</summary>
public static class ArmsModel
{
    const float Centimetre = 0.01f;

    // Any skin tone is lost against the wooden floors.
    static readonly Color Glove = Color.Hex(0xf6f7ff);
    static readonly Color Pad = Color.Hex(0xffa9b4);
    static readonly Color Wool = Color.Hex(0x9c86dc);

    // Long for a person, so that what the hands hold out is seen whole, with the elbows still bent.
    static readonly Vector3 Shoulder = new(20, -26, -6);
    static readonly Vector3 Elbow = Shoulder + new Vector3(0, 0, 42);
    static readonly Vector3 Wrist = Elbow + new Vector3(0, 0, 38);

    /// <summary>
    /// Being lazy also matters for order: Fingers is initialised further down, and Shape would find
    /// it null if it ran here.
    /// </summary>
    static readonly Lazy<Sculpt> sculpt = new(Shape);
    static readonly Lazy<Mesh> mesh = new(() => sculpt.Value.ToMesh());

    /// <summary>The middle of the right fist, from its wrist.</summary>
    public static Vector3 GripOffset => new Vector3(-3.4f, 0, 7.4f) * Centimetre;

    /// <summary>From the thumb's side down. Each has a second joint, named with "Tip".</summary>
    public static IReadOnlyList<string> Fingers { get; } = ["Index", "Middle", "Little"];

    public static void WarmUp() => _ = mesh.Value;

    public static void AddTo(Entity arms) =>
        arms.Add(new MeshRenderer { Mesh = mesh.Value, Bones = sculpt.Value.Skeleton.Build(arms), CastsShadow = false });

    static Sculpt Shape()
    {
        var s = new Sculpt(cell: 0.62f, Centimetre);
        s.Mirrored(() =>
        {
            Sleeve(s);
            Palm(s);
            Finger(s, Fingers[0], height: 2.95f, length: 6.2f, spread: 1.2f);
            Finger(s, Fingers[1], height: 0, length: 6.6f, spread: -0.1f);
            Finger(s, Fingers[2], height: -2.85f, length: 5.4f, spread: -1.5f);
            Thumb(s);
        });
        return s;
    }

    /// <summary>
    /// Takes centimetres from the wrist: negative x is towards the palm, positive y towards the
    /// thumb, positive z towards the fingertips.
    /// </summary>
    static Vector3 OnHand(float x, float y, float z) => Wrist + new Vector3(x, y, z);

    static void Sleeve(Sculpt s)
    {
        s.Bone("Shoulder", null, Shoulder);
        s.Attach(Limb(Shoulder, Elbow, 4.2f), Wool, ownCell: 3);
        s.Bone("Elbow", "Shoulder", Elbow);
        // Starts with the upper arm's 4.2, so that the elbow shows no step, and ends 6.5 short of
        // the wrist, where the cuff's rings take over.
        var taper = Tube(16, t => new(Vector3.Lerp(Elbow, OnHand(0, 0, -6.5f), t), float.Lerp(4.2f, 3.9f, t)));
        var forearm = s.Attach(taper, Wool, ownCell: 1.5f);
        foreach (var along in (float[])[-9, -16, -23, -30])
            forearm.Paint(Block(OnHand(0, 0, along), new(14, 14, 3), 0), Wool.Lighter(0.4f));
        s.Attach(Ring(OnHand(0, 0, -3.3f), 3.1f, 1.5f).Turned(pitch: 90), Palette.Butter, ownCell: 0.7f);
        s.Attach(Ring(OnHand(0, 0, -1.5f), 2.7f, 1.35f).Turned(pitch: 90), Palette.Butter, ownCell: 0.7f);
    }

    static void Palm(Sculpt s)
    {
        s.Bone("Wrist", "Elbow", Wrist);
        s.NewClay();
        s.Add(Ball(Wrist, 2.9f), Glove);
        s.Add(Egg(OnHand(0, 0, 5.3f), new(2.45f, 4.5f, 4.6f)), Glove, blend: 2.5f);
        s.Paint(Egg(OnHand(-3, -0.5f, 5.8f), new(2, 2.3f, 1.9f)), Pad);
        foreach (var height in (float[])[-1.3f, 1.3f])
            s.Attach(Limb(OnHand(2.15f, height * 0.7f, 4), OnHand(2.05f, height, 6.6f), 0.44f), Wool.Lighter(0.45f), ownCell: 0.3f);
    }

    static void Finger(Sculpt s, string name, float height, float length, float spread)
    {
        // The root sits at 0.9 of the height and the tip strays by spread, so the fingers fan out:
        // the index rises from 2.66 to 4.15.
        var (root, tip) = (OnHand(0, height * 0.9f, 7.8f), OnHand(0, height + spread, 7.8f + length));
        var knuckle = Vector3.Lerp(root, tip, 0.55f);
        s.Bone(name, "Wrist", root);
        s.Add(Limb(root, knuckle, 1.55f, 1.5f), Glove, blend: 0.5f);
        s.Bone(name + "Tip", name, knuckle);
        // Both limbs measure 1.5 at the knuckle, so they meet without a step.
        s.Add(Limb(knuckle, tip, 1.5f, 1.65f), Glove, blend: 0.1f);
        // Centred 1.6 inward of the tip with a radius of 1, the ball colours only the palm's side.
        s.Paint(Ball(tip - Vector3.Right * 1.6f, 1), Pad);
    }

    static void Thumb(Sculpt s)
    {
        var (root, knuckle, tip) = (OnHand(-0.7f, 2, 3.2f), OnHand(-1.7f, 4.9f, 4.8f), OnHand(-2.3f, 6.7f, 6.9f));
        // The thumb's bones are not in Fingers, so a loop over that list leaves them out.
        s.Bone("Thumb", "Wrist", root);
        s.Add(Limb(root, knuckle, 2.1f, 1.65f), Glove, blend: 1.2f);
        s.Bone("ThumbTip", "Thumb", knuckle);
        s.Add(Limb(knuckle, tip, 1.65f), Glove, blend: 0.1f);
    }
}
