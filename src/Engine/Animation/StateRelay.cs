namespace Wishnook.Engine.Animation;

/// <summary>An animator state as it plays. <paramref name="NormalizedTime"/> runs past 1.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, AnimationClip Clip);

/// <summary>Hears about one state of one animator. It is entered as the fade in starts, and left as the fade out ends.</summary>
public abstract class StateRelay
{
    protected internal virtual void OnEnter(StateInfo info) { }

    protected internal virtual void OnUpdate(StateInfo info) { }

    protected internal virtual void OnExit(StateInfo info) { }
}
