namespace Wishnook.Game.Player;

/// <summary>A target that pairs with the empty hands and chooses their animations.</summary>
public interface IAnimationsTransaction
{
    void GetAnimation(out PlayAnimationAbility.AnimationInfo info);

    bool IsReady() => true;

    /// <summary>At the end of the animation.</summary>
    void Interact();

    void ApplyAnimationEvent(string animationEventKey);

    void Pair(PlayAnimationAbility player, out PlayAnimationAbility.PairSettings settings);

    void Disconnect();
}
