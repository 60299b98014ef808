namespace Wishnook.Content.Clips.Pets;

/// <summary>
/// One performance, written once and fitted to each kind when that kind first uses it. Keep it in a static field, and
/// assign it wherever an <see cref="AnimationsContainer"/> is wanted.
/// </summary>
[Shared]
public sealed class PetClip
{
    readonly Lazy<AnimationsContainer> container;

    PetClip(string name, float seconds, bool loops, Action<PetMotion> perform) => container = new(() => new(kind => new()
    {
        Name = name,
        clip = PetMotion.Record(new(name, seconds, loops), PetLook.Of(kind).Anatomy, perform),
    })
    { Name = name });

    public static implicit operator AnimationsContainer(PetClip clip) => clip.container.Value;

    public static PetClip Loop(string name, float seconds, Action<PetMotion> perform) => new(name, seconds, true, perform);

    /// <summary>Holds its last pose when it is over.</summary>
    public static PetClip Once(string name, float seconds, Action<PetMotion> perform) => new(name, seconds, false, perform);

    public AnimationClip For(SkeletonType kind) => container.Value.GetAnimation(kind)!.clip;
}
