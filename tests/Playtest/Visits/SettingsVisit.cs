/*
 * Mutes the music from the settings window and picks a language, in the house or, through a
 * subclass that changes only Start, in the forest.
 */
namespace Wishnook.Playtest.Visits;

/// <summary>And on to the languages, which Esc then closes.</summary>
class SettingsVisit : WindowVisit
{
    protected override void Open(PlaySession game) => PressSideButton(game, "Settings");

    protected override void Use(PlaySession game)
    {
        var settings = game.Find<SettingsWindowController>();
        game.Robot.Press(settings.musicButton.optionsButton);
        game.Robot.Press(settings.languageButton);
        // The last button must be the Spanish one, or the wait below cannot succeed.
        game.Robot.Press(settings.languagesWindowController.localizationButtons[^1]);
        game.StepUntil(() => SoundManager.Instance.MusicVolume == 0 && Translations.CurrentLanguage == "Spanish");
    }
}

sealed class ForestSettingsVisit : SettingsVisit
{
    protected override PlaySession Start() => StartInForest();
}
