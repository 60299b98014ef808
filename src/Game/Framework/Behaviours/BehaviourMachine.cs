namespace Jorn.Behaviours;

/// <summary>Runs one <see cref="BehaviourState"/> at a time, until its job ends or another is set.</summary>
public sealed class BehaviourMachine : Component
{
    public bool autoUpdate;

    public BehaviourState? currentState { get; private set; }
    public IEnumerator? currentJob { get; private set; }

    /// <summary>Setting the current state again starts it anew.</summary>
    public void SetState(BehaviourState? state)
    {
        ExitState();
        currentState = state.IfAlive();
        currentState?.Enter();
        currentJob = currentState?.Job();
    }

    public void UpdateState()
    {
        // A step may itself set another state, which the end of the old job must leave alone.
        if (currentState.IsAlive() && currentJob is { } job && !Advance(job) && currentJob == job)
            ExitState();
    }

    protected override void Update()
    {
        if (autoUpdate)
            UpdateState();
    }

    static bool Advance(IEnumerator routine) => (routine.Current is IEnumerator nested && Advance(nested)) || routine.MoveNext();

    void ExitState()
    {
        var state = currentState.IfAlive();
        (currentState, currentJob) = (null, null);
        state?.Exit();
    }
}
