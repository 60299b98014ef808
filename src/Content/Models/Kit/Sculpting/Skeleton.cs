namespace Wishnook.Content.Models.Kit;

/// <summary>A bone at rest: unturned, at a position in the model's space, in metres. The root's parent is -1.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Position);

/// <summary>The bones of a sculpt, parents first.</summary>
[Shared]
public sealed class Skeleton
{
    readonly List<Joint> joints = [];

    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>-1 when there is no such bone.</summary>
    public int IndexOf(string name) => joints.FindIndex(joint => joint.Name == name);

    public Vector3 LocalPosition(int bone) =>
        joints[bone].Position - (joints[bone].Parent < 0 ? default : joints[joints[bone].Parent].Position);

    /// <summary>Creates an entity for each bone, in the order that <see cref="MeshRenderer.Bones"/> wants.</summary>
    public Entity[] Build(Entity model)
    {
        var bones = new Entity[joints.Count];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = (joints[i].Parent < 0 ? model : bones[joints[i].Parent]).AddChild(joints[i].Name, LocalPosition(i));
        return bones;
    }

    internal int Add(Joint joint)
    {
        joints.Add(joint);
        return joints.Count - 1;
    }
}
