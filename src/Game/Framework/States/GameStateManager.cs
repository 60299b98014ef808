using SimpleFSM;

namespace Wishnook.Game.Framework;

/// <summary>Runs the game's top-level flow: loading, play and menus.</summary>
public sealed class GameStateManager : AbstractSingleton<GameStateManager>
{
    public const string LoadingState = "Loading";

    public GameStatesGraph graph = null!;

    /// <summary>Set on the way home from the forest; the house clears it.</summary>
    public bool comeFromForest;

    // The first is the top machine.
    readonly List<FiniteStateMachine<string>> fsms = [];

    /// <summary>True while a scene is on its way in or out, when clean-up work is pointless. It never makes a manager.</summary>
    public static bool IsLoading => Existing?.currentState == LoadingState;

    public bool Initied { get; private set; }
    public string currentState => Initied ? fsms[0].currStateID : "null";

    protected override bool dontDestroy => true;

    protected override void OnStart()
    {
        if (Existing != this || graph is null)
            return;
        ParseGraph();
        fsms[0].Enter();
        Initied = true;
    }

    protected override void Update()
    {
        if (Initied)
            fsms[0].Update();
    }

    protected override void OnDisable()
    {
        if (Initied)
            fsms[0].Exit();
    }

    void ParseGraph()
    {
        List<GameStatesGraph> graphs = [graph];
        fsms.Add(new("FSM1"));
        for (var i = 0; i < graphs.Count; i++)
        {
            foreach (var node in graphs[i].GetNodes())
                AddNode(fsms[i], node, graphs);
            foreach (var edge in graphs[i].transitions.OfType<Transition>())
                fsms[i].AddTransition(edge.node1.title, edge.node2.title, edge.condition);
        }
    }

    void AddNode(FiniteStateMachine<string> machine, INode node, List<GameStatesGraph> graphs)
    {
        switch (node)
        {
            case SubGraph { subGraph: { } inner } sub when !graphs.Contains(inner):
                var nested = new FiniteStateMachine<string>();
                graphs.Add(inner);
                fsms.Add(nested);
                machine.AddState(sub.title, nested);
                nested.onEnter += () => sub.running = true;
                nested.onExit += () => sub.running = false;
                break;
            case SubGraph:
                break;
            case DefaultState:
                machine.SetDefaultState(node.children[0].title);
                break;
            case AnyState:
                machine.SetAnyState(node.title);
                break;
            case GameStateNode leaf:
                machine.AddState(leaf.title, leaf.state);
                leaf.state.onEnter += () => leaf.running = true;
                leaf.state.onExit += () => leaf.running = false;
                break;
            default:
                machine.AddState(node.title, new FSMState(node.title));
                break;
        }
    }

    /// <summary>Stands for a node that is no state, and complains if the machine ever gets there.</summary>
    sealed record FSMState(string id) : IFSMState
    {
        public void Enter() => throw new NotImplementedException($"The node {id} is not a state.");

        public void Update() => Enter();

        public void Exit() => Enter();
    }
}
