/*
 * Lets the player choose the game's language on a panel that takes the place of the settings
 * panel. The settings window calls OnOpenPanel directly, and IsOpen tells it whether this panel
 * must be closed along with it. Initialize hands OnChangeLanguage to the language buttons; a click
 * goes from there to the localization service, and the check mark moves only when the service
 * accepts the change. There are two ways out: the close button leaves through GoBack, while the
 * settings button closes at once and shows the settings window again.
 */
using Localization;

namespace Wishnook.Game.Menus;

/// <summary>Stands in for the settings window, which stays the menu stack's current view meanwhile.</summary>
public sealed class LanguagesWindowController : AnimatedPanelMenu
{
    public Entity languageWindow = null!;
    public LocalizationButton[] localizationButtons = [];
    public Button openSettingsWindowButton = null!;
    public SettingsWindowController settingsWindowController = null!;

    /// <summary>Found in the scene when not set.</summary>
    public L2LocalizationService? localizationService;

    /// <summary>
    /// Null until a button is first marked. It has to be the one button whose check mark is on,
    /// because only this one is cleared when the mark moves.
    /// </summary>
    LocalizationButton? lastActiveLocalizationButton;

    public static string CurrentActiveLanguage => L2LocalizationService.CurrentLanguage;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    protected override Entity Panel => languageWindow;

    /// <summary>
    /// Looked up at the first use and then kept, so a service set beforehand is used without a
    /// search.
    /// </summary>
    L2LocalizationService Service => localizationService ??= World.Find<L2LocalizationService>()!;

    public override void Initialize()
    {
        foreach (var button in localizationButtons)
            button.Initialize(this, Service, OnChangeLanguage);
        closeWindowButton.Clicked += () => OnClosePanel(isImmediately: false);
        openSettingsWindowButton.Clicked += OnOpenSettingsPanel;
    }

    public void OnOpenPanel(bool isImmediately)
    {
        IsOpen = true;
        Reveal();
        // The mark is matched to the current language at each opening. If no button has that key,
        // it stays where it was.
        if (Array.Find(localizationButtons, button => button.LanguageKey == CurrentActiveLanguage) is { } current)
            ChangeLastActiveLocalizationButton(current);
        settingsWindowAnimator.Play(isImmediately ? idlePanelAnimationKey : openPanelAnimationKey);
        if (isImmediately)
            SetInteractable(true);
        else
            uiSoundWindowComponent.WindowOpenSoundPlay();
    }

    public void OnClosePanel(bool isImmediately)
    {
        // Cleared before GoBack, so that if the settings window's Hide runs as a result, it does
        // not close this panel a second time.
        IsOpen = false;
        Dismiss(isImmediately);
        if (isImmediately)
            return;
        uiSoundWindowComponent.WindowCloseSoundPlay();
        GoBack();
    }

    public void OnOpenSettingsPanel()
    {
        // An immediate close returns before GoBack, so the menu stack is left alone and the
        // settings window can take its place back.
        OnClosePanel(isImmediately: true);
        settingsWindowController.Show();
    }

    public void OnChangeLanguage(LocalizationButton button)
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        // Choosing the current language again only plays the tap; the service is not asked.
        if (button.LanguageKey != CurrentActiveLanguage && Service.TrySetLanguageByLanguageKey(button.LanguageKey))
            ChangeLastActiveLocalizationButton(button);
    }

    /// <summary>Moves the check mark.</summary>
    public void ChangeLastActiveLocalizationButton(LocalizationButton button)
    {
        // The old mark goes first, so passing the button that is already marked leaves it checked.
        lastActiveLocalizationButton?.SetCheckboxStatus(false);
        lastActiveLocalizationButton = button;
        button.SetCheckboxStatus(true);
    }

    protected override void SetInteractable(bool interactable)
    {
        foreach (var button in localizationButtons)
            button.SetInteractable(interactable);
        closeWindowButton.Interactable = openSettingsWindowButton.Interactable = interactable;
    }
}
