namespace Wishnook.Game.Framework;

/// <summary>Passes on the text events of the clips that play on its entity.</summary>
public sealed class AnimationEventListener : Component
{
    public event Action<AnimationEvent>? onAnimationEvent;

    public void OnAnimationEvent(AnimationEvent evnt) => onAnimationEvent?.Invoke(evnt);

    protected override void OnCreate() => Get<AnimationSource>()?.EventFired += OnAnimationEvent;

    protected override void OnDestroy() => Get<AnimationSource>()?.EventFired -= OnAnimationEvent;
}
