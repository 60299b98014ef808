namespace Wishnook.Game.Framework;

public sealed class GameStateNode : NodeBase
{
    public GameState state = null!;

    public override bool IsValid() => state is not null;
}

/// <summary>A nested graph that runs as one state.</summary>
public sealed class SubGraph : NodeBase
{
    public GameStatesGraph? subGraph;
}

/// <summary>Its one child is the state that the machine starts in.</summary>
public sealed class DefaultState : NodeBase
{
    public override bool allowMultipleNodes => false;
}

/// <summary>Its one edge is checked from every state.</summary>
public sealed class AnyState : NodeBase
{
    public override bool allowMultipleNodes => false;
}
