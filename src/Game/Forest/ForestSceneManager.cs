/*
 * Initialize prepares the visit: running time, the progress display, the tutorial if no pet was
 * ever caught, the first wild pets, and the pause that menuState switches on and off. PetCatched
 * then carries each catch through: it records the pet, tells the subscribers, ends the tutorial,
 * schedules the popup and asks for a replacement. After a catch on the first visit, the menu for
 * going home opens once all windows are hidden.
 */
namespace Wishnook.Game.Forest;

/// <summary>Runs a visit to the forest: its wild pets, each catch, and the way home.</summary>
public sealed partial class ForestSceneManager : AbstractSingleton<ForestSceneManager>
{
    /// <summary>
    /// FirstScene reads the same key to choose between house and forest, so a changed value would
    /// send returning players through the tutorial again.
    /// </summary>
    public const string FIRST_MONSTER_CATCHED = "FirstMonsterCatched";

    const int MaxLevel = 99;

    // The ball has done its work by then.
    const float PopupDelay = 2.7f;

    public GameState menuState = null!;
    public CatchMonsterTutorial tutorial = null!;
    public ProgressionUI progressionUI = null!;

    /// <summary>During this visit.</summary>
    public readonly List<Pet> catchedPets = [];

    Progression progression = null!;

    public event Action? OnPetCatched;

    /// <summary>The player's first visit. It stays so after the catch.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>
    /// Initialize sets progression, and Instance runs Initialize before it hands out the manager,
    /// so BallOffer can read this in its OnStart.
    /// </summary>
    public int progressionLevel => progression.Level;

    public void PetCatched(Pet pet)
    {
        catchedPets.Add(pet);
        CatchRecord.Add(pet.initialName);
        OnPetCatched?.Invoke();
        if (isTutorial)
            EndTutorial();
        // Set now, because ShowCatchedMenu runs later and is not told which pet was caught.
        UIManager.Instance.GetView<MonsterCatchedPopup>()?.SetIcon(pet.icon);
        ScheduleManager.Instance.Schedule(this, PopupDelay, ShowCatchedMenu);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "monster_catch", pet.initialName);
        SoundManager.Instance.PlayUiSound(AudioClipID.monster_catched);
        SpawnInPlaceOf(pet);
    }

    public static void ShowCatchedMenu()
    {
        // The player did not wait for it.
        if (!UnaskedWindows.SceneIsOnShow)
            return;
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_catch_monster");
        UIManager.Instance.Show<MonsterCatchedPopup>();
    }

    public void ShowTutorialGoHome()
    {
        Log.Error("[Tutor] Show");
        // Leaves the event first, so that closing the menu opened below does not bring it up
        // again.
        UIManager.Instance.OnAllHidden -= ShowTutorialGoHome;
        UIManager.Instance.GetView<GoHomeMenu>()?.btnStay.ActiveSelf = false;
        GoHome();
    }

    public static void GoHome() => UIManager.Instance.Show<GoHomeMenu>();

    protected override void Initialize()
    {
        MyTime.timeScale = 1;

        // Only for show: the forest never adds score.
        progressionUI.progression = progression = Progression.OfHouse(DatabasesManager.Instance.OrvelleDatabase.levelScore, MaxLevel);
        progressionUI.Init();
        isTutorial = !Prefs.GetFlag(FIRST_MONSTER_CATCHED);
        if (isTutorial)
            tutorial.StartTutorial();
        // Must come after isTutorial is set, which decides whether firstStartPoints are used.
        SpawnFirstPets();
        menuState.onEnter += Pause;
        menuState.onExit += Resume;
    }

    protected override void OnDisable()
    {
        menuState.onEnter -= Pause;
        menuState.onExit -= Resume;
    }

    void Pause() => MyTime.timeScale = 0;

    void Resume() => MyTime.timeScale = 1;

    void EndTutorial()
    {
        Prefs.SetFlag(FIRST_MONSTER_CATCHED);
        tutorial.StopTutorial();
        // isTutorial stays true, so a second catch on the first visit comes here again. Removing
        // the handler before adding it keeps it subscribed once.
        UIManager.Instance.OnAllHidden -= ShowTutorialGoHome;
        UIManager.Instance.OnAllHidden += ShowTutorialGoHome;
    }
}
