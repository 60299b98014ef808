namespace NodeGraph;

/// <summary>An edge that is followed when its condition is set; never, if it has none.</summary>
public sealed class Transition : TransitionBase
{
    public TransitionCondition? condition;
}
