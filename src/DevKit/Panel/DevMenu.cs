namespace Tessary.DevPanel;

/// <summary>The developer panel: a window of tabs that its pages fill with widgets, and overlays that stay when it is closed.</summary>
public sealed partial class DevMenu : SelfInstancingMono
{
    /// <summary>Long enough for the loading screen to be drawn first, even on a slow machine.</summary>
    const float LaunchDelay = 0.25f;

    static readonly PerRun<Action<bool>?> stateChanged = new();

    public Entity menuVisualRoot = null!;
    public TabControl tabControl = null!;
    public Button closeButton = null!;
    public Image background = null!, topPanel = null!;
    public Canvas selfCanvas = null!;
    public Entity overlayVisualRoot = null!;

    bool isLaunched;

    /// <summary>Whether the window is shown. It repeats for as long as the opening gesture lasts.</summary>
    public static event Action<bool>? OnStateChanged
    {
        add => stateChanged.Value += value;
        remove => stateChanged.Value -= value;
    }

    protected override bool ShouldBeCreatedFromPrefab => true;

    protected override bool ShouldCreateSelfInstanceAutomatically => false;

    static DevMenuSettings Settings => DevMenuSettings.Instance;

    // On a desktop the mouse is the only finger.
    static int TouchCount => Controls.IsHeld(Key.MouseLeft) ? 1 : 0;

    public void SwitchMenuState(bool enabled)
    {
        menuVisualRoot.ActiveSelf = enabled;
        stateChanged.Value?.Invoke(enabled);
    }

    protected override void Initialize() => Entity.KeepAcrossScenes();

    protected override void OnLaunch()
    {
        if (!IsEmptyObject)
            StartRoutine(Launch());
    }

    protected override void Update()
    {
        if (isLaunched && (AreKeysHeld() || (Settings.UseTouches && TouchCount >= Settings.MinTouchesCount)))
            SwitchMenuState(true);
    }

    protected override void OnDestroy() => SceneDirector.Loaded -= OnSceneLoaded;

    static bool AreKeysHeld() =>
        Settings.UseLegacyInputKeys && TextField.Editing is null && Settings.PressedLegacyInputKeys.TrueForAll(Controls.IsHeld);

    IEnumerator Launch()
    {
        yield return Wait.RealSeconds(LaunchDelay);
        closeButton.Clicked += () => SwitchMenuState(false);
        SceneDirector.Loaded += OnSceneLoaded;
        selfCanvas.OverrideSorting = true;
        selfCanvas.SortingOrder = Settings.SortingOrder;
        RegisterSections();
        RegisterWidgets();
        BuildPages();
        SwitchMenuState(false);
        background.Color = Settings.BackgroundColor;
        topPanel.Color = Settings.TopPanelColor;
        isLaunched = true;
    }
}
