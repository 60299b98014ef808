namespace Wishnook.Game.Pets;

/// <summary>One meaning, such as idle or walk, for every kind of pet.</summary>
public sealed class AnimationsContainer : Asset
{
    public List<Settings> animations = [];

    public Animation? GetAnimation(SkeletonType kind)
    {
        foreach (var entry in animations)
        {
            if (entry.skeletonType == kind)
                return entry.animation;
        }

        return null;
    }

    /// <summary>In seconds.</summary>
    public float GetDuration(SkeletonType kind, float fallback) =>
        GetAnimation(kind) is { } found ? found.clip.Length / found.speed : fallback;

    public sealed record Settings(SkeletonType skeletonType, Animation animation);
}
