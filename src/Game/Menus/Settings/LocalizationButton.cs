/*
 * Ties one language key to a clickable button with a check mark. Initialize asks the service
 * whether the language is offered, and that answer settles the sprite, the click handler and each
 * later SetInteractable. The button does not change the language itself: it passes itself to the
 * callback, and the window moves the mark.
 */
using Localization;

namespace Wishnook.Game.Menus;

/// <summary>One language in the languages window.</summary>
public sealed class LocalizationButton : Component
{
    public Entity checkboxImageTransform = null!;
    public Button changeLanguageButton = null!;
    public Sprite enableButtonSprite = null!, disableButtonSprite = null!;
    public string languageKey = "";

    bool isOffered;

    public string LanguageKey => languageKey;

    public void Initialize(LanguagesWindowController window, L2LocalizationService service, Action<LocalizationButton> onChangeLanguage)
    {
        // Has to be known before SetInteractable below, which combines it with the requested
        // state.
        isOffered = service.IsContainsLanguage(languageKey);
        changeLanguageButton.Require<Image>().Sprite = isOffered ? enableButtonSprite : disableButtonSprite;
        SetInteractable(true);
        // Cleared before the current language is marked further down; in the other order the new
        // mark would be wiped out.
        SetCheckboxStatus(false);
        // Without a click handler, a language that is not offered can neither be chosen nor marked
        // here.
        if (!isOffered)
            return;
        changeLanguageButton.Clicked += () => onChangeLanguage(this);
        if (languageKey == L2LocalizationService.CurrentLanguage)
            window.ChangeLastActiveLocalizationButton(this);
    }

    public void SetCheckboxStatus(bool status) => checkboxImageTransform.ActiveSelf = status;

    /// <summary>A language that the game does not offer stays disabled.</summary>
    public void SetInteractable(bool isInteractable) => changeLanguageButton.Interactable = isInteractable && isOffered;

    protected override void OnDestroy() => changeLanguageButton.RemoveAllHandlers();
}
