/*
 * Shows the switches for music, sounds and ads, and opens the languages panel in its own place.
 * Each click on a switch goes through Change, which flips the stored value and redraws the
 * switches from what is stored, so the controls keep no state of their own. The window stays the
 * current menu while the languages panel is open, which is why Hide has to deal with both panels.
 */
namespace Wishnook.Game.Menus;

/// <summary>Music, sounds, interest-based ads, and the way to the languages.</summary>
public sealed class SettingsWindowController : AnimatedPanelMenu
{
    const string InterestBasedAdsKey = "InterestBasedAds";

    public Entity settingsWindow = null!;
    public DefaultSettingsButtonControl musicButton = null!, soundsButton = null!;
    public ToggleSettingsButtonControl adsToggleButton = null!;
    public Button languageButton = null!;

    /// <summary>Takes the presses beside the panel.</summary>
    public PointerTrigger closeWindowTrigger = null!;

    public LanguagesWindowController languagesWindowController = null!;

    protected override Entity Panel => settingsWindow;

    /// <summary>
    /// On until the player turns it off: a missing entry reads as 1. Only exactly 1 counts as on.
    /// </summary>
    static bool InterestBasedAds
    {
        get => Prefs.GetInt(InterestBasedAdsKey, 1) == 1;
        set => Prefs.SetInt(InterestBasedAdsKey, value ? 1 : 0);
    }

    SoundManager Sounds => uiSoundWindowComponent.SoundManager;
    SettingsButtonControl[] Switches => [musicButton, soundsButton, adsToggleButton];

    public override void Initialize()
    {
        // The switch knows only off and full. A volume of 0.4 goes to 0, and the next click brings
        // 1, not 0.4.
        musicButton.Initialize(() => Change(() => Sounds.MusicVolume = Sounds.MusicVolume > 0 ? 0 : 1));
        soundsButton.Initialize(() => Change(() => Sounds.SoundVolume = Sounds.SoundVolume > 0 ? 0 : 1));
        adsToggleButton.Initialize(() => Change(() => InterestBasedAds = !InterestBasedAds));
        languageButton.Clicked += OpenLanguages;
    }

    public static void OnOpenPanel() => UIManager.Instance.Show<SettingsWindowController>();

    public void Close() => GoBack();

    public override void Show()
    {
        Reveal();
        // Drawn at each showing, since Initialize only wires the clicks and draws nothing.
        DrawSwitches();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        settingsWindowAnimator.Play(openPanelAnimationKey);
    }

    public override void Hide()
    {
        // An entity that is not active is skipped, which also spares the closing sound.
        if (Entity.ActiveSelf)
            OnClosePanel(isImmediately: true);

        // The languages window is not on the menu stack, and would stay behind whatever replaces this one.
        if (languagesWindowController.IsOpen)
            languagesWindowController.OnClosePanel(isImmediately: true);
    }

    /// <summary>
    /// Only puts the panel away and does not go back in the menu stack; Close does that. The sound
    /// plays for an immediate close too.
    /// </summary>
    public void OnClosePanel(bool isImmediately)
    {
        uiSoundWindowComponent.WindowCloseSoundPlay();
        Dismiss(isImmediately);
    }

    protected override void SetInteractable(bool interactable)
    {
        foreach (var control in Switches)
            control.SetInteractable(interactable);
        languageButton.Interactable = closeWindowButton.Interactable = closeWindowTrigger.Enabled = interactable;
    }

    protected override void OnDestroy()
    {
        foreach (var control in Switches)
            control.DeInitialize();
        languageButton.RemoveAllHandlers();
    }

    /// <summary>
    /// The flip has to come before the drawing, because DrawSwitches reads the stored values back.
    /// </summary>
    void Change(Action flip)
    {
        flip();
        DrawSwitches();
        uiSoundWindowComponent.ButtonTapSoundPlay();
    }

    void DrawSwitches()
    {
        musicButton.UpdateSettingsButtonStatus(Sounds.MusicVolume > 0);
        soundsButton.UpdateSettingsButtonStatus(Sounds.SoundVolume > 0);
        adsToggleButton.UpdateSettingsButtonStatus(InterestBasedAds);
    }

    void OpenLanguages()
    {
        // The own panel goes first, without GoBack, so this window remains the current menu behind
        // the languages.
        OnClosePanel(isImmediately: true);
        languagesWindowController.OnOpenPanel(isImmediately: false);
    }
}
