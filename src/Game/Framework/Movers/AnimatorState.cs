/*
 * Turns the relay's enter, update and exit calls into two events and a clip position within the
 * current loop.
 */
namespace Wishnook.Game.Framework;

/// <summary>Tells when one animator state begins and ends, and how far through its clip it is.</summary>
public sealed class AnimatorState : StateRelay
{
    public string state = "";
    public bool running;
    public float prevNormalizedPosition;
    public float normalizedPosition;
    public StateInfo stateInfo;

    public event Action<AnimatorState>? onEnter, onExit;

    protected override void OnEnter(StateInfo info)
    {
        running = true;
        onEnter?.Invoke(this);
        // Reset after the event, so onEnter listeners still see the positions and stateInfo of the
        // previous run.
        prevNormalizedPosition = normalizedPosition = 0;
        stateInfo = info;
    }

    protected override void OnUpdate(StateInfo info)
    {
        running = true;
        prevNormalizedPosition = normalizedPosition;
        // Drops whole loops: 2.25 becomes 0.25, while exactly 1 stays 1.
        normalizedPosition = info.NormalizedTime > 1 ? info.NormalizedTime % 1 : info.NormalizedTime;
        stateInfo = info;
    }

    protected override void OnExit(StateInfo info)
    {
        running = false;
        onExit?.Invoke(this);
        stateInfo = info;
    }
}
