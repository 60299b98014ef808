using Localization;
using Wishnook.Content.Sounds;
using Wishnook.Content.Tables;

namespace Wishnook.Content.Scenes;

/// <summary>
/// What the house and the forest have in common, while one of them is being built. A feature takes the scene, adds
/// itself to it, and leaves in a property whatever later features need. No hook runs until the whole scene stands.
/// </summary>
public abstract class PlayScene
{
    const int SortingOrder = 10;

    // The same gates in every scene, for the services that hold on to them.
    static readonly PerRun<GameActionsManager> gates = new(() => World.Template(() => new Entity("Gates").Add<GameActionsManager>()));

    readonly Entity managers = new("Managers");

    protected PlayScene()
    {
        Canvas = Canvas.OnScreen("MainCanvas", SortingOrder);
        HudLayer = AddLayer("HUD");
        WindowLayer = AddLayer("Windows");
        TopLayer = AddLayer("Top");
        Menus = AddManager(new UIManager
        {
            m_Root = Canvas.Entity,
            enterMenuCondition = Flow.EnterMenu,
            exitMenuCondition = Flow.ExitMenu,
        });
        Gates = gates.Value.Instantiate(managers);
        Loader = AddManager(new GameLoader { gameLoadedCondition = Flow.GameLoaded });
        Realtime = AddManager(new RealtimeService());
        Language = AddManager(new L2LocalizationService());
        Currencies = AddManager(new CurrencyManager());
        AddManager(SoundBank.Library());
        AddManager(new SoundManager { playMusicOnStart = true });
        AddManager(new ScheduleManager());
        AddManager(new CharactersManager());
        var floors = AddManager(new FloorMeshHeightProvider { layerMask = LayerMask.Of(Layers.Floor) });
        AddManager(new FloorHeightManager { heightAreas = [floors] });
        AddManager(new DatabasesManager { OrvelleDatabase = Tables.Pass, wishesDatabase = Tables.WishScores });
        AddManager(new RewardsManager { rewardsDatabase = Tables.Rewards });
        Hud = new(this);
    }

    // The windows ask their scene for these; that every scene shares the run's own is the scene's business.
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Read through the scene.")]
    public GameFlow Flow => GameFlow.Current;
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Read through the scene.")]
    public GameTables Tables => GameTables.Current;

    public Canvas Canvas { get; }

    /// <summary>The canvas's three full-screen layers, back to front. The top one is for flying icons.</summary>
    public Entity HudLayer { get; }

    /// <summary>The menu stack finds a window by itself. Build it switched off.</summary>
    public Entity WindowLayer { get; }

    public Entity TopLayer { get; }

    public Hud Hud { get; }
    public TutorialManager Pointers { get; protected set; } = null!;
    public UIManager Menus { get; }
    public GameActionsManager Gates { get; }
    public GameLoader Loader { get; }
    public RealtimeService Realtime { get; }
    public L2LocalizationService Language { get; }
    public CurrencyManager Currencies { get; }
    public PlayerTemplate Player { get; protected set; } = null!;

    /// <summary>Puts it on an entity of its own.</summary>
    public T AddManager<T>(T manager) where T : Component => managers.AddChild(manager.GetType().Name).Add(manager);

    /// <summary>A manager that an earlier feature added, without waking it as its <c>Instance</c> would.</summary>
    public T Manager<T>() where T : Component =>
        managers.GetInChildren<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has not been added to the scene yet.");

    Entity AddLayer(string name) => Canvas.Entity.AddChild(name).Rect.Stretch().Entity;
}
