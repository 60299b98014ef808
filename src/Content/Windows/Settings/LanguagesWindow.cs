/*
 * Builds the window for choosing a language, which opens from the settings and leads back to them.
 * AddTo makes one LocalizationButton per language and gives them, with the language service and
 * the settings' controller, to a LanguagesWindowController on the root; PanelStates then connects
 * that controller to the frame.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Windows;

public static class LanguagesWindow
{
    public static LanguagesWindowController AddTo(PlayScene scene, SettingsWindowController settings)
    {
        var frame = new WindowFrame(scene.WindowLayer.Rect, "Languages", "Settings/language", Palette.Mint, width: 500);
        // The rows and the back button join the column as the initializer runs, so the back button
        // stays last only while its field follows the list.
        var languages = frame.Root.Add(new LanguagesWindowController
        {
            languageWindow = frame.Panel,
            localizationButtons =
            [
                AddLanguage(frame, "English", "English", Flags.English),
                AddLanguage(frame, "Russian", "Русский", Flags.Russian),
                AddLanguage(frame, "Spanish", "Español", Flags.Spanish),
            ],
            openSettingsWindowButton = frame.Body.AddButton("UI/back", Tones.Plain, Icons.ArrowLeft, width: 220),
            settingsWindowController = settings,
            localizationService = scene.Language,
        });
        PanelStates.Connect(languages, frame);
        return languages;
    }

    // Each is named in its own language, so that a player who chose the wrong one finds the way back.
    static LocalizationButton AddLanguage(WindowFrame frame, string key, string ownName, Sprite flag)
    {
        var button = frame.Body.AddImage(Faces.Button(Palette.Ivory), frame.InnerWidth, 80).Named(key).AsButton(hoverScale: 1.03f);
        var row = button.AsRow(18, new(20, Faces.Lip, 20, 0));
        row.AddIcon(flag, 68);
        row.AddText(ownName, Texts.Heading).Aligned(Anchor.Left).Growing();
        // The checkbox is the tick alone, without its disc, so an unchosen language still shows an
        // empty well. The key also names the row's entity.
        return button.Entity.Add(new LocalizationButton
        {
            languageKey = key,
            changeLanguageButton = button,
            checkboxImageTransform = row.AddDisc(44, Tones.Well).AddIcon(Icons.Tick, 50).CenteredAt(Anchor.Center, 3, 4).Entity,
            enableButtonSprite = Faces.Button(Palette.Ivory),
            disableButtonSprite = Faces.Button(Tones.Off),
        });
    }
}
