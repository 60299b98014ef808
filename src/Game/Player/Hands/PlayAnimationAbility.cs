namespace Wishnook.Game.Player;

/// <summary>Pairs the empty hands with a target that chooses their animations, such as the punching dummy.</summary>
public sealed class PlayAnimationAbility : InteractAbility
{
    public TakeItemAbility takeItemAbility = null!;
    public PlayerAnimatorController animController = null!;

    HandsAnimationSettings? idleAnimation;
    IAnimationsTransaction? pairedTarget;

    public bool IsFreeHands => takeItemAbility.currentItem is null;
    public override bool running => pairedTarget.IsAlive();

    public override bool CanUse(IInteractable? interf) =>
        IsFreeHands && interf is IAnimationsTransaction target && base.CanUse(interf) && target.IsReady();

    public override bool InteractWith(IInteractable interf)
    {
        // Playing over a take would replace its callbacks, and leave the hands busy for good.
        if (!IsFreeHands || takeItemAbility.animating)
            return false;
        if (interf is not IAnimationsTransaction target)
            return true;
        if (!running)
            Pair(target);

        target.GetAnimation(out var info);
        var animation = info.animation;
        if (animation.type == HandsAnimationType.Generic)
        {
            Log.Info($"Unsupported animation type {animation.type}!");
            return true;
        }

        // An idle pose for both hands would hide a clip for one.
        animController.ResetHands();
        animController.PlayClip(animation.clip, animation.hand);
        foreach (var key in animation.addedAnimationEventKeys)
            animController.AddCallback(key, () => target.ApplyAnimationEvent(key));
        animController.AddCallback(HandsEvents.Done, target.Interact);
        animController.AddCallback(HandsEvents.Done, ResetHands);
        return true;
    }

    public void Pair(IAnimationsTransaction target)
    {
        pairedTarget = target;
        target.Pair(this, out var settings);
        ResetHands();
        idleAnimation = settings.Idle;
        if (settings.Prepare is not { } prepare)
            return;
        animController.PlayClip(prepare.clip, prepare.hand);
        animController.AddCallback(HandsEvents.Done, ResetHands);
    }

    public void Disconnect()
    {
        (pairedTarget, idleAnimation) = (null, null);
        ResetHands();
    }

    void ResetHands()
    {
        animController.ResetHands();
        if (idleAnimation is not null)
            animController.PlayClip(idleAnimation.clip, idleAnimation.hand);
    }

    /// <param name="Prepare">Played once, as the pairing starts.</param>
    /// <param name="Idle">Held between interactions.</param>
    public readonly record struct PairSettings(HandsAnimationSettings? Prepare, HandsAnimationSettings? Idle);

    public readonly record struct AnimationInfo(HandsAnimationSettings animation);
}
