/*
 * Builds the graph of game states and holds the conditions that move it. Scenes reach it through
 * Current and pass the conditions to their own managers. GameLoaded leads from loading to game,
 * EnterMenu from game to menu and ExitMenu back again.
 */
namespace Wishnook.Content.Scenes;

/// <summary>The game-state graph. It outlives scenes, so every scene must raise these very conditions.</summary>
public sealed class GameFlow
{
    static readonly PerRun<GameFlow> current = new(() => new());

    readonly Entity root = new("GameStateManager");

    GameFlow()
    {
        LoadStarted = AddCondition("Load started");
        SceneLoaded = AddCondition("Scene loaded");
        GameLoaded = AddCondition("Game loaded");
        EnterMenu = AddCondition("Enter menu");
        ExitMenu = AddCondition("Exit menu");
        // The conditions must exist before this, as BuildGraph connects its edges with them.
        // MenuState is already set, because property initializers run before the constructor's
        // body.
        root.Add(new GameStateManager { graph = BuildGraph() });
    }

    public static GameFlow Current => current.Value;

    public TransitionCondition LoadStarted { get; }
    public TransitionCondition SceneLoaded { get; }
    public TransitionCondition GameLoaded { get; }
    public TransitionCondition EnterMenu { get; }
    public TransitionCondition ExitMenu { get; }

    /// <summary>Current while a window is open.</summary>
    public GameState MenuState { get; } = new() { stateName = "Menu" };

    /// <summary>
    /// Puts each condition on a child entity of its own, named for it.
    /// </summary>
    TransitionCondition AddCondition(string name) => root.AddChild(name).Add<TransitionCondition>();

    GameStatesGraph BuildGraph()
    {
        var graph = root.AddChild("Graph").Add<GameStatesGraph>();
        var loading = graph.AddState(new() { stateName = GameStateManager.LoadingState });
        var game = graph.AddState(new() { stateName = StringConstants.GAME_STATE_GAME });
        var menu = graph.AddState(MenuState);
        graph.CreateNode<DefaultState>("Default").AddChild(loading);
        // Leaves from the Any node, so one edge serves a load that starts in the game or in the
        // menu.
        graph.Connect(graph.CreateNode<AnyState>("Any"), loading, LoadStarted);
        graph.Connect(loading, game, GameLoaded);
        graph.Connect(game, menu, EnterMenu);
        graph.Connect(menu, game, ExitMenu);
        return graph;
    }
}
