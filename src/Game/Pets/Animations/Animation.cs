namespace Wishnook.Game.Pets;

/// <summary>One animation of one kind of pet.</summary>
public sealed class Animation : Asset
{
    public AnimationClip clip = null!;
    public float speed = 1;

    /// <summary>Chains of clips that lead here: coming from a clip of a chain, the rest of that chain plays first.</summary>
    public List<TransitionSettings> transitions = [];

    public sealed record TransitionSettings(List<AnimationClip> clips);
}
