/*
 * Checks that each language button in the settings really switches the current language. Check
 * opens the language window, reaches its buttons by reflection and passes them to ChooseEach in a
 * chosen order. ChooseEach clicks one, waits, and compares the current language with the button's
 * key. A failure ends the test through Break, which leaves the last language reached in place.
 */
using Panel = Tessary.DevPanel.DevMenu;

namespace Tallowfen.DevMenu;

/// <summary>Chooses every language in turn, and ends on the one that it began with.</summary>
sealed class TranslationsTest(Panel devMenu, string name) : SettingsTest(devMenu, name)
{
    const float INTERVAL_WAIT = 0.2f, INTERVAL_WINDOW = 0.5f;

    protected override float Pause => INTERVAL_WAIT;

    protected override float WindowPause => INTERVAL_WINDOW;

    protected override string SuccessMessage => "Translations — OK";

    protected override IEnumerator Check(SettingsWindowController window)
    {
        if (!Reflection.TryGetPrivateField(window, "languageButton", out Button? open))
        {
            Break("language button doesn't found!");
            yield break;
        }
        Reflection.ClickButton(open);
        yield return Wait.RealSeconds(INTERVAL_WINDOW);

        // The buttons are then sorted by IsCurrent. False sorts before true, so the starting
        // language goes last: with "en" current, en, de, fr becomes de, fr, en.
        if (!Reflection.TryGetPrivateField(window, "languagesWindowController", out LanguagesWindowController? languages))
            Break("languagesWindowController doesn't found!");
        else if (!Reflection.TryGetPrivateField(languages, "localizationButtons", out LocalizationButton[]? buttons))
            Break("localizationButtons doesn't found!");
        else
            yield return ChooseEach([.. buttons.OrderBy(IsCurrent)]);
    }

    static bool IsCurrent(LocalizationButton button) => button.languageKey == Translations.CurrentLanguage;

    static bool TryChangeLanguage(LocalizationButton button, out string failMessage)
    {
        // Set before the lookup because an out parameter needs a value on both paths; it means
        // something only when the method returns false.
        failMessage = $"{button.languageKey}: changeLanguageButton doesn't found!";
        if (!Reflection.TryGetPrivateField(button, "changeLanguageButton", out Button? inner))
            return false;
        Reflection.ClickButton(inner);
        return true;
    }

    IEnumerator ChooseEach(LocalizationButton[] buttons)
    {
        // The filter runs lazily, as each button is reached. By the time the starting language
        // comes up another one is current, so it is chosen and not skipped. If it is the only
        // language, nothing is pressed and the test passes.
        foreach (var button in buttons.Where(button => IsRunning && !IsCurrent(button)))
        {
            if (!TryChangeLanguage(button, out var failMessage))
            {
                Break(failMessage);
                yield break;
            }
            yield return Wait.RealSeconds(INTERVAL_WAIT);
            // No exit is needed after Break: IsRunning is now false, so the filter lets no further
            // button through.
            if (!IsCurrent(button))
                Break($"Can't set {button.languageKey}");
        }
    }
}
