using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

/// <summary>
/// The vocabulary of a pet's recipe, which rigs the pet as it is modelled. Recipes are in centimetres, face +Z, and describe
/// the right one of each pair.
/// </summary>
sealed partial class PetSculpt() : Sculpt(Cell, Centimetre)
{
    public const string EarsGroup = "Ears";
    public const string FurGroup = "Fur";

    const float Cell = 2.4f;
    const float Centimetre = 0.01f;

    Gait gait;
    Bounds body, head;
    Color coat;

    public Anatomy Anatomy => new(gait, Skeleton, InMetres(body), InMetres(head));

    /// <summary>The bones that follow through, and where their tips are.</summary>
    public List<(int Bone, Vector3 Tip)> Swaying { get; } = [];

    string Trunk => body == head ? PetBones.Skull : PetBones.Body;

    /// <summary>Begins a pet that has a separate head.</summary>
    public void Body(Gait walk, Form form, Color color)
    {
        Begin(walk, form.Bounds);
        Add(form, color);
    }

    public void Head(Form form, Color color, float blend = 4)
    {
        (head, coat) = (form.Bounds, color);
        Bone(PetBones.Skull, PetBones.Body, Vector3.Lerp(head.Center, body.Center, 0.5f));
        Add(form, color, blend);
    }

    /// <summary>Begins a pet whose head is its body.</summary>
    public void Blob(Gait walk, Form form, Color color)
    {
        Begin(walk, form.Bounds);
        (head, coat) = (body, color);
        Bone(PetBones.Skull, PetBones.Body, head.Center);
        Add(form, color);
    }

    public void Legs(Vector3 hip, Action leg, string bone = PetBones.Leg) => Pair(bone, PetBones.Pivot, hip, leg);

    public void Arms(Vector3 shoulder, Action arm) => Pair(PetBones.Arm, gait == Gait.FourLegs ? PetBones.Pivot : Trunk, shoulder, arm);

    /// <summary>Wings that never stop beating. Those of a pet with no arms also gesture.</summary>
    public void Wings(Vector3 root, Action wing, bool asArms = false) => Mirrored(() =>
    {
        if (asArms)
            Bone(PetBones.Arm, Trunk, root);
        Bone(PetBones.Wing, asArms ? PetBones.Arm : Trunk, root);
        wing();
    });

    public void Tail(Vector3 root, Action tail) => Floppy(PetBones.Tail, Trunk, root, new(0, 10, -14), tail);

    /// <summary>Ears or feelers, which some hats hide.</summary>
    public void Ears(Vector3 root, Action ear) =>
        UnderHats(() => Mirrored(() => Floppy(PetBones.Ear, PetBones.Skull, root, new(5, 14, 0), ear)));

    /// <summary>Whatever grows on top of the head and gives way to a hat.</summary>
    public void Crest(Vector3 root, Action crest) => UnderHats(() => Floppy(PetBones.Crest, PetBones.Skull, root, new(0, 16, 0), crest));

    /// <summary>A flat ear with a lining.</summary>
    public void PointedEar(Vector3 root, Vector3 tip, float width, Color outer, Color lining)
    {
        var bulge = Vector3.Lerp(root, tip, 0.5f);
        Attach(Curve(root, bulge, tip, width, 1.5f, width * 0.78f).Scaled(z: 0.55f), outer);
        var inner = Curve(root, bulge, Vector3.Lerp(root, tip, 0.86f), width * 0.62f, 0.8f, width * 0.46f);
        Attach(inner.Scaled(z: 0.5f).Moved(new(0, 0, width * 0.33f)), lining);
    }

    /// <summary>A stubby leg with a rounded foot.</summary>
    public void Foot(Vector3 hip, float size, Color color)
    {
        Attach(Limb(hip, hip with { Y = size * 0.7f }, size * 0.62f), color);
        Attach(Egg(new(hip.X, size * 0.62f, hip.Z + size * 0.45f), new Vector3(1, 0.64f, 1.35f) * size).Turned(yaw: 12), color);
    }

    public void Leaf(Vector3 root, Vector3 tip, float halfWidth, Color color, Vector3 facing) =>
        Attach(Blade(root, tip, halfWidth, 1.1f, facing), color).Paint(Ball(root, 4), color.Darker(0.14f), Vector3.Distance(root, tip) / 2);

    static Bounds InMetres(Bounds bounds) => new(bounds.Min * Centimetre, bounds.Max * Centimetre);

    void Begin(Gait walk, Bounds trunk)
    {
        (gait, body) = (walk, trunk);
        Bone(PetBones.Root, null, default);
        Bone(PetBones.Pivot, PetBones.Root, new(0, body.Center.Y, 0));
        Bone(PetBones.Body, PetBones.Pivot, body.Center - new Vector3(0, body.Size.Y / 4, 0));
    }

    void Pair(string name, string parent, Vector3 at, Action build) => Mirrored(() =>
    {
        Bone(name, parent, at);
        build();
    });

    // Clips turn the outer bone and the spring turns the inner one, so neither undoes the other's work.
    void Floppy(string name, string parent, Vector3 root, Vector3 tip, Action build)
    {
        Bone(name, parent, root);
        Bone(name + "Sway", name, root);
        Swaying.Add((Skeleton.Joints.Count - 1, tip with { X = tip.X * Side } * Centimetre));
        build();
        Bone(PetBones.Skull);
    }

    void UnderHats(Action build)
    {
        Group = EarsGroup;
        build();
        Group = "";
    }
}
