namespace Wishnook.Game.Pets;

/// <summary>One meaning, such as idle or walk, for every kind of pet.</summary>
public sealed class AnimationsContainer : Asset
{
    public List<Settings> animations = [];

    readonly Func<SkeletonType, Animation>? making;
    readonly Lock gate = new();

    public AnimationsContainer() { }

    /// <summary>Makes each kind's animation when it is first asked for, as most kinds never are.</summary>
    public AnimationsContainer(Func<SkeletonType, Animation> make) => making = make;

    public Animation? GetAnimation(SkeletonType kind)
    {
        lock (gate)
        {
            foreach (var entry in animations)
            {
                if (entry.skeletonType == kind)
                    return entry.animation;
            }

            if (making?.Invoke(kind) is not { } made)
                return null;
            animations.Add(new(kind, made));
            return made;
        }
    }

    /// <summary>In seconds.</summary>
    public float GetDuration(SkeletonType kind, float fallback) =>
        GetAnimation(kind) is { } found ? found.clip.Length / found.speed : fallback;

    public sealed record Settings(SkeletonType skeletonType, Animation animation);
}
