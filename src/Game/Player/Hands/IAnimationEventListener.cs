/*
 * Hears the current clip's events from PlayerAnimatorController before its named callbacks run.
 */
namespace Wishnook.Game.Player;

public interface IAnimationEventListener
{
    void OnAnimationEvent(AnimationEvent evnt);
}
