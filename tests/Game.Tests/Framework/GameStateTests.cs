/*
 * Checks the game's state graph and the machine beneath it: how conditions move it from state to
 * state, that state ids are unique, and how links between nodes are stored. States made through
 * AddState write their name on entry, so the shared list shows the path taken, including states
 * passed through within a few frames.
 */
using SimpleFSM;

namespace Wishnook.Game.Tests.Framework;

public class GameStateTests : WorldTest
{
    readonly List<string> entered = [];

    [Fact]
    public void EveryFulfilledEdgeFiresInOrderAndIsUsedUp()
    {
        var (graph, inner) = (Place(new GameStatesGraph()), Place(new GameStatesGraph()));
        var (toB, toNest, toA) = (Place(new TransitionCondition()), Place(new TransitionCondition()), Place(new TransitionCondition()));
        var (a, b, nest) = (AddState(graph, "A"), AddState(graph, "B"), graph.CreateNode<SubGraph>("Nest"));
        nest.subGraph = inner;
        inner.CreateNode<DefaultState>("Default").AddChild(AddState(inner, "Inner"));
        graph.CreateNode<DefaultState>("Default").AddChild(a);
        graph.Connect(a, b, toB);
        graph.Connect(a, nest, toNest);
        graph.Connect(graph.CreateNode<AnyState>("Any"), a, toA);
        var manager = Place(new GameStateManager { graph = graph });

        // Both conditions are set before the first step. A is entered first, then B, then the
        // nest, whose default leads to Inner.
        toB.SetState(true);
        toNest.SetState(true);
        Host.Step(2);
        Assert.Equal((true, false), (nest.running, a.running));
        toA.SetState(true);
        Host.Step(2);

        // B does not follow the last A, although the edge to it was fulfilled before: firing used
        // up its condition.
        Assert.Equal(["A", "B", "Inner", "A"], entered);
        Assert.Equal("A", manager.currentState);
    }

    [Fact]
    public void AStateIdMayBeUsedOnce()
    {
        var machine = new FiniteStateMachine<int>("FSM1");
        machine.AddState(1, new GameState());
        // The message has to name both the id and the machine, so the text is compared and any
        // exception type will do.
        Assert.Equal("State 1 already added to FSM1", Assert.ThrowsAny<Exception>(() => machine.AddState(1, new GameState())).Message);
    }

    [Fact]
    public void LinksAreKeptOnBothNodesAndAsOneEdge()
    {
        var graph = Place(new GameStatesGraph());
        var (a, b, start) = (AddState(graph, "A"), AddState(graph, "B"), graph.CreateNode<DefaultState>("Default"));
        a.AddChild(b);
        a.AddChild(b);
        a.AddParent(b);
        start.AddChild(a);
        start.AddChild(b);

        // Linking A to B twice leaves one edge. The default node keeps one child, so linking it to
        // B drops its link to A, also from A's parents.
        Assert.Equal(["AB", "BA", "DefaultB"], graph.transitions.Select(edge => edge.node1.title + edge.node2.title));
        Assert.Equal([b], a.parents);
        // A and B point at each other, so the walk has to end at a node already visited; A counts
        // as its own successor.
        Assert.Equal([b, a], a.GetAllSuccessors());
        Assert.Equal((true, false), (a.IsDescendantOf(start), start.IsDescendantOf(a)));
    }

    GameStateNode AddState(GameStatesGraph graph, string id)
    {
        var state = new GameState { stateName = id };
        state.onEnter += () => entered.Add(id);
        return graph.AddState(state);
    }
}
