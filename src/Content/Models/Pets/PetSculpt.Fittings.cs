using static Wishnook.Content.Models.Kit.Forms;

namespace Wishnook.Content.Models.Pets;

/// <summary>A place to hang something on, in the space of its bone.</summary>
readonly record struct Mount(string Name, int Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale);

sealed partial class PetSculpt
{
    /// <summary>Hats are modelled with a rim of this radius at their origin, in centimetres.</summary>
    public const float HatRadius = 13;

    /// <summary>Collars are modelled round a neck of this radius.</summary>
    public const float NeckRadius = 12;

    /// <summary>Yaw and elevation from the middle of the head, clear of the face and of a raised tail.</summary>
    static readonly IReadOnlyList<(float Yaw, float Pitch)> TuftBearings =
        [(18, 50), (80, 66), (55, 34), (98, 36), (78, 4), (115, 8), (135, 42), (145, 12)];

    public List<Mount> Mounts { get; } = [];

    /// <summary>Fits hats so that their rim lies round the head at this height. Call it before anything is attached up there.</summary>
    public void HatAt(float y, float? radius = null, float z = 0)
    {
        var center = new Vector3(0, y, head.Center.Z + z);
        var size = radius ?? (Girth(center, Vector3.Right) + Girth(center, Vector3.Forward)) / 2;
        AddMount(PetBones.Head, PetBones.Skull, center, 0, new(size / HatRadius));
    }

    /// <summary>Fits collars round the clay as it is now, so call it before adding arms.</summary>
    /// <param name="tilt">How many degrees the collar dips at the front.</param>
    public void CollarAt(float y, float z = 0, float tilt = 8, float margin = 0)
    {
        var (through, forward) = (new Vector3(0, y, z), Quaternion.Euler(tilt, 0, 0) * Vector3.Forward);
        var (front, back) = (Girth(through, forward) + margin, Girth(through, -forward) + margin);
        var center = through + forward * (front - back) / 2;
        FitCollar(Trunk, center, Girth(center, Vector3.Right) + margin, (front + back) / 2, tilt);
    }

    /// <summary>For a pet with no neck, on which a level collar would be a belt: it hangs from the nape down to this height.</summary>
    public void NecklaceAt(float y)
    {
        const float tilt = 20;
        CollarAt(y + Girth(Vector3.Up * y, Vector3.Forward) * MathF.Tan(tilt * Num.ToRadians), tilt: tilt, margin: -0.6f);
    }

    /// <summary>Fits collars under the chin of a pet whose body lies behind its head.</summary>
    public void ChinStrapAt(float y)
    {
        var center = head.Center with { Y = y };
        FitCollar(PetBones.Skull, center, Girth(center, Vector3.Right), Girth(center, Vector3.Forward) + 0.5f, tilt: 0);
    }

    /// <summary>Adds what every pet has: a nose, a place for a toy, and the tufts of a coat that wants brushing.</summary>
    public PetSculpt Finish()
    {
        AddMount(PetBones.Nose, PetBones.Skull, snout, 0, Vector3.One);
        AddMount(PetBones.Toy, PetBones.Skull, snout + new Vector3(0, -4, 6), 0, Vector3.One);
        Group = FurGroup;
        Bone(PetBones.Skull);
        var random = new Random(0);
        Mirrored(() =>
        {
            foreach (var (yaw, pitch) in TuftBearings)
                Tuft(Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward, random);
        });
        return this;
    }

    void FitCollar(string bone, Vector3 center, float halfWidth, float halfDepth, float tilt)
    {
        var (wide, deep) = (halfWidth / NeckRadius, halfDepth / NeckRadius);
        AddMount(PetBones.Neck1, bone, center, tilt, new(wide, MathF.Sqrt((wide + deep) / 2), deep));
        AddMount(PetBones.Neck4, bone, center + Quaternion.Euler(tilt, 0, 0) * Vector3.Forward * halfDepth, 0, Vector3.One);
    }

    void Tuft(Vector3 outward, Random random)
    {
        var root = Surface(head.Center, outward);
        for (var strand = 0; strand < 2; strand++)
        {
            var stray = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 10 - new Vector3(5);
            Attach(Limb(root - outward, root + outward * 5 + stray * 0.8f, 2.9f, 1.1f), coat.Lighter(0.3f * strand), ownCell: 8);
        }
    }

    float Girth(Vector3 center, Vector3 outward)
    {
        var reach = 0f;
        while (Clay.Distance(center + outward * reach) < 0)
            reach += 0.25f;
        return reach;
    }

    void AddMount(string name, string bone, Vector3 at, float pitch, Vector3 scale)
    {
        var index = Skeleton.IndexOf(bone);
        Mounts.Add(new(name, index, at * Centimetre - Skeleton.Joints[index].Position, Quaternion.Euler(pitch, 0, 0), scale));
    }
}
