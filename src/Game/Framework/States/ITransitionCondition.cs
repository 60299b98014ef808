namespace SimpleFSM;

public interface ITransitionCondition
{
    /// <summary>Called after every check.</summary>
    void UpdateCondition();

    bool IsFulfilled();
}

/// <summary>A condition that knows its own edge.</summary>
public abstract class TransitionCondition<T> : ITransitionCondition
{
    public required T fromState;
    public required T toState;

    public abstract void UpdateCondition();

    public abstract bool IsFulfilled();
}
