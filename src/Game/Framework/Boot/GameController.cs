using Wishnook.Game.Forest;

namespace Wishnook.Game.Framework;

/// <summary>Holds the house together: its progression, the pause behind windows, and what happens on each arrival.</summary>
// First of all, because it clears the event buses that the others subscribe to as they are created.
[RunOrder(-1000)]
public sealed partial class GameController : Component
{
    static readonly PerRun<GameController?> instance = new();
    static readonly PerRun<bool> paused = new();

    public GameState menuState = null!;
    public int maxLevel = 8;
    public Vector3 testPoit = new(-10.82245f, 2.5756283f, -7.182282f);

    Progression? progression;

    /// <summary>Only while the house is open; see <see cref="Existing"/>.</summary>
    public static GameController Instance => instance.Value!;

    public static GameController? Existing => instance.Value.IfAlive();

    public static bool gamePaused
    {
        get => paused.Value;
        private set => paused.Value = value;
    }

    public Progression Progression => progression ?? BuildProgression();

    /// <summary>Calls back after so many real seconds, unless the house has gone.</summary>
    public static void Invoke(Action? callback, float delay) => Existing?.StartRoutine(CallLater(callback, delay));

    public int GetLevelScore(int l) => Progression.GetLevelScore(l);

    public void ShowMainMenu()
    {
        if (!GameActionsManager.Instance.lockInterface.IsActionAllowed(this))
            return;
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_progress_bar_house_open");
        UIManager.Instance.Show<GoToForestMenu>(id: "GoToForest");
    }

    public static void ShowOrvelle() => UIManager.Instance.Show<Orvelle>(id: Orvelle.ViewId);

    /// <summary>A developer's check of where <see cref="testPoit"/> lies in one stretch of floor.</summary>
    public void TestPoint()
    {
        object[] answers = [testPoit.X > -13.5f, testPoit.X < -9, testPoit.Z < -6.25f, testPoit.Z > -7.75f, (testPoit.X + 13.5f) / 4.5f];
        foreach (var answer in answers)
            Log.Error($"{answer}");
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Events<GameEvents>.Clear();
        Events<WishEvents>.Clear();
    }

    protected override void OnStart()
    {
        SetPaused(false);
        _ = Progression;
        menuState.onEnter += OnEnterMenu;
        menuState.onExit += OnExitMenu;
        AdsService.Instance.onAdShowComplete += GameController_onUnfreeze;
        if (AdsService.Instance.IsNoAdsActive)
            AdsService.Instance.HideBanner();
        else
            AdsService.Instance.ShowBanner();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, "tj_app_opened");
        if (!GameStateManager.Instance.comeFromForest)
            return;
        GameStateManager.Instance.comeFromForest = false;
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_scene_switch_forest");
    }

    protected override void OnDisable()
    {
        menuState.onEnter -= OnEnterMenu;
        menuState.onExit -= OnExitMenu;
    }

    protected override void OnDestroy() => AdsService.Instance.IfAlive()?.onAdShowComplete -= GameController_onUnfreeze;

    static IEnumerator CallLater(Action? callback, float delay)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    static void SetPaused(bool pause)
    {
        gamePaused = pause;
        MyTime.timeScale = pause ? 0 : 1;
    }

    Progression BuildProgression()
    {
        progression = Progression.OfHouse(DatabasesManager.Instance.OrvelleDatabase.levelScore, maxLevel);
        progression.onNextLevelReached += Progression_onNextLevelReached;
        progressionUI.progression = progression;
        progressionUI.Init();
        return progression;
    }

    void OnEnterMenu() => SetPaused(true);

    void OnExitMenu() => SetPaused(false);

    // An ad stops time; a window that is still open keeps it stopped.
    void GameController_onUnfreeze(AdType adType, bool success)
    {
        if (!gamePaused)
            MyTime.timeScale = 1;
    }
}
