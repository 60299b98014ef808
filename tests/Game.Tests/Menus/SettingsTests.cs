/*
 * Operates the settings and language windows by mouse and keyboard and checks what they store,
 * show and leave open. The first test changes options, closes the window and restarts the session
 * to read them back. The others try the ways out, from either window, and a language that is not
 * on offer. The helper reads the ticked languages from the check marks themselves.
 */
namespace Wishnook.Game.Tests.Menus;

public sealed class SettingsTests
{
    const string HudButton = "MainCanvas/HUDRight/Settings";

    [Fact]
    public void SwitchesAndLanguageAreSetByMouseAndSurviveARestart()
    {
        using var game = PlaySession.InHouse();
        var settings = game.Find<SettingsWindowController>();
        game.Host.Click(HudButton);
        // The buttons refuse clicks at first and accept them within four steps. Game time stands
        // still meanwhile, so the opening cannot depend on it.
        Assert.False(settings.musicButton.optionsButton.IsUsable);
        game.Step(4);
        Assert.True(settings.musicButton.optionsButton.IsUsable);
        Assert.Equal(0, Time.Scale);

        game.Host.Click(settings.musicButton.optionsButton);
        game.Host.Click(settings.adsToggleButton.optionsButton);
        game.Host.Click(settings.languageButton);
        var languages = settings.languagesWindowController;
        game.Host.Click(languages.localizationButtons[1]);
        Assert.Equal(["Russian"], Checked(languages));
        game.Host.Click(languages.openSettingsWindowButton);
        // The settings window must come back in the new language without being built again by a
        // restart.
        Assert.Contains(settings.Entity.GetAllInChildren<Label>(), label => label.Text == "Настройки");
        game.Host.Click(settings.closeWindowButton);
        game.StepUntil(() => game.State == "Game");

        game.Restart();
        Assert.Equal((0, 1), (SoundManager.Instance.MusicVolume, SoundManager.Instance.SoundVolume));
        // The fallback of 1 means that a switch which was never stored would fail here.
        Assert.Equal((0, "Russian"), (Prefs.GetInt("InterestBasedAds", 1), Translations.CurrentLanguage));
        Assert.Equal(["Russian"], Checked(game.Find<LanguagesWindowController>()));
    }

    [Theory]
    [InlineData("Esc", false)]
    [InlineData("Esc", true)]
    [InlineData("click beside", false)]
    [InlineData("menu stack", true)]
    public void EveryWayOutLeavesNoWindowBehind(string way, bool fromLanguages)
    {
        using var game = new PlaySession();
        game.Host.Click(HudButton);
        if (fromLanguages)
            game.Host.Click(game.Find<SettingsWindowController>().languageButton);
        game.StepSeconds(0.3f);

        // Beside the window, where the click must land to count as one outside. The other ways out
        // ignore the pointer.
        game.Host.Input.MovePointer(new(50, 360));
        if (way == "menu stack")
            UIManager.Instance.GoBack();
        else
            game.Host.Tap(way == "Esc" ? Key.Escape : Key.MouseLeft);
        // Checks state and panels together, so leaving from the languages must not stop at the
        // settings window.
        game.StepUntil(() => game.State == "Game" && World.Find<AnimatedPanelMenu>() is null, seconds: 1);
    }

    [Fact]
    public void ALanguageThatIsNotOfferedStaysDisabledWhenTheWindowOpens()
    {
        using var game = PlaySession.InHouse();
        var window = game.Find<LanguagesWindowController>();
        var french = window.localizationButtons[2];
        // Turns the third button into one for a language that is not offered, then initialises it
        // again to apply the new key.
        french.languageKey = "French";
        french.Initialize(window, game.Find<Localization.L2LocalizationService>(), window.OnChangeLanguage);
        window.OnOpenPanel(isImmediately: false);
        game.StepSeconds(0.5f);
        // Opening enables the buttons on offer, and the third must not be swept along with them.
        Assert.Equal([true, true, false], window.localizationButtons.Select(button => button.changeLanguageButton.IsUsable));
    }

    /// <summary>
    /// Returns a list rather than one key, so a check mark left on the former language would show.
    /// </summary>
    static IEnumerable<string> Checked(LanguagesWindowController window) =>
        window.localizationButtons.Where(button => button.checkboxImageTransform.ActiveSelf).Select(button => button.LanguageKey);
}
