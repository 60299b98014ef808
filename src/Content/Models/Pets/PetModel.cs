namespace Wishnook.Content.Models.Pets;

/// <summary>A kind's rigged model in a scene or template. The animator belongs on <see cref="Entity"/>.</summary>
public sealed class PetModel
{
    readonly Entity[] bones;

    PetModel(PetLook look, Entity? parent)
    {
        Look = look;
        Entity = new("Model", parent);
        bones = look.Sculpt.Skeleton.Build(Entity);
        foreach (var (bone, tip) in look.Sculpt.Swaying)
            bones[bone].Add(new SwayBone { Tip = tip });
        foreach (var (name, bone, position, rotation, scale) in look.Sculpt.Mounts)
            _ = new Entity(name, bones[bone]) { LocalPosition = position, LocalRotation = rotation, LocalScale = scale };

        Body = Skin("BodyMesh", look.Body);
        Ears = look.Ears is { } ears ? Skin("EarsMesh", ears) : null;
        Fur = Skin("Fur", look.Fur).Entity;
        Fur.ActiveSelf = false;
    }

    public PetLook Look { get; }

    /// <summary>At the pet's feet, facing +Z. Its scale is the pet's size.</summary>
    public Entity Entity { get; }

    public MeshRenderer Body { get; }
    public MeshRenderer? Ears { get; }

    /// <summary>Untidy tufts, switched off until the pet wants brushing.</summary>
    public Entity Fur { get; }

    /// <summary>For hats. Like the other mounts it is posed and scaled to the kind, so items fit with no offset.</summary>
    public Entity Head => Bone(PetBones.Head);

    /// <summary>For collars that go round the neck.</summary>
    public Entity Neck1 => Bone(PetBones.Neck1);

    /// <summary>For things pinned at the throat.</summary>
    public Entity Neck4 => Bone(PetBones.Neck4);

    public static PetModel Build(SkeletonType kind, Entity? parent) => new(PetLook.Of(kind), parent);

    /// <param name="name">One of <see cref="PetBones"/>.</param>
    public Entity Bone(string name) => Entity.FindDescendant(name) ?? throw new ArgumentException($"There is no bone called {name}.");

    MeshRenderer Skin(string name, Mesh mesh) => Entity.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Bones = bones });
}
