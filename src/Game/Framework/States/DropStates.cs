namespace Wishnook.Game.Framework;

/// <summary>Withdraws requests that the state machine has not yet acted on.</summary>
public sealed class DropStates : Component
{
    public List<TransitionCondition> conditions = [];

    public void Drop() => conditions.ForEach(condition => condition.SetState(false));
}
