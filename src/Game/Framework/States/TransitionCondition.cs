using SimpleFSM;

namespace NodeGraph;

/// <summary>A one-shot flag: set by code, and used up by the state machine's next look at it.</summary>
public sealed class TransitionCondition : Component, ITransitionCondition
{
    bool _state;

    public bool state => _state;

    public void SetState(bool value) => _state = value;

    public bool IsFulfilled() => _state;

    public void UpdateCondition()
    {
        if (_state)
            Log.Info($"Reset state of {this}");
        _state = false;
    }
}
