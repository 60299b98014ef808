namespace Wishnook.Game.Framework;

/// <summary>The drawing from which <see cref="GameStateManager"/> builds a state machine. Node titles are the state ids.</summary>
public sealed class GameStatesGraph : NodeGraphBase
{
    public GameStateNode AddState(GameState state)
    {
        var node = CreateNode<GameStateNode>(state.id);
        node.state = state;
        return node;
    }

    public void Connect(NodeBase from, NodeBase to, TransitionCondition condition)
    {
        from.AddChild(to);
        ((Transition)GetTransition(from, to)!).condition = condition;
    }

    protected override TransitionBase CreateTransition() => Entity.Add<Transition>();
}
