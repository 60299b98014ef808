/*
 * Builds the settings window on the scene's window layer and wires it to its controller. AddTo
 * makes the frame, and AddTile and AddSwitch fill its body with controls that carry their on and
 * off looks. PanelStates.Connect then supplies the backdrop, close button and animator, and the
 * languages window is built last, with this controller passed in. A click on the close button or a
 * press on the backdrop closes it; a side button in the HUD opens it.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Windows;

public static class SettingsWindow
{
    public static void AddTo(PlayScene scene)
    {
        var frame = new WindowFrame(scene.WindowLayer.Rect, "Settings", "Settings/title", Palette.Sky, width: 560);
        var tiles = frame.Body.AddRow(18);
        var settings = frame.Root.Add(new SettingsWindowController
        {
            settingsWindow = frame.Panel,
            musicButton = AddTile(tiles, "Settings/music", Icons.Music),
            soundsButton = AddTile(tiles, "Settings/sounds", Icons.Sound),
            adsToggleButton = AddSwitch(frame, "Settings/interest_ads"),
            languageButton = frame.Body.AddButton("Settings/language", Tones.Plain, Icons.Globe, width: 280),
            closeWindowTrigger = frame.Backdrop.Entity.Add<PointerTrigger>(),
        });
        PanelStates.Connect(settings, frame);
        settings.languagesWindowController = LanguagesWindow.AddTo(scene, settings);
        frame.Close.Clicked += settings.Close;
        settings.closeWindowTrigger.Pressed += settings.Close;
        scene.Hud.AddSideButton("Settings", "Settings/title", Icons.Gear, Palette.Sky).Clicked += SettingsWindowController.OnOpenPanel;
    }

    static DefaultSettingsButtonControl AddTile(Component row, string term, Sprite icon)
    {
        var card = row.AddCard(235, 168);
        card.AddTerm(term, Texts.Heading).Sized(210, 36).At(Anchor.Bottom, 0, 12);
        // Measured down from the card's top, the button spans 16 to 112 and the label 120 to 156
        // of 168, which leaves 8 between them.
        var button = card.AddRoundButton(icon, Tones.Go, 96).CenteredAt(Anchor.Top, 0, -64);
        // The icon is taken as the round button's first child, so AddRoundButton must add it ahead
        // of anything else.
        return card.Entity.Add(new DefaultSettingsButtonControl
        {
            optionsButton = button,
            buttonImage = button.Require<Image>(),
            iconImage = button.Entity.Children[0].Require<Image>(),
            enableButtonImage = Faces.RoundButton(Tones.Go),
            disableButtonImage = Faces.RoundButton(Tones.Off),
            enableIconImage = Color.White,
            disableIconImage = Color.White.WithAlpha(0.4f),
        });
    }

    static ToggleSettingsButtonControl AddSwitch(WindowFrame frame, string term)
    {
        var row = frame.Body.AddCard(frame.InnerWidth, 84).AsRow(14, Edges.Sides(20, 0));
        row.AddIcon(Icons.Ad, 50);
        row.AddTerm(term).Aligned(Anchor.Left).Sized(0, 64).Growing();
        var groove = row.AddPlate(92, 48, Tones.Go, radius: 24);
        // On and Off are empty areas that mark where the knob's middle goes. With a radius of 21
        // and middles 24 from the ends, the knob keeps 3 of groove around it and travels 92 - 48 =
        // 44.
        return row.Entity.Add(new ToggleSettingsButtonControl
        {
            optionsButton = groove.AsButton(),
            buttonImage = groove,
            iconImage = groove.AddImage(Faces.RoundButton(Palette.Ivory), 42, 42),
            enableToggleColor = Tones.Go,
            disableToggleColor = Tones.Off,
            enableIconPosition = groove.AddArea("On").CenteredAt(Anchor.Right, -24),
            disableIconPosition = groove.AddArea("Off").CenteredAt(Anchor.Left, 24),
        });
    }
}
