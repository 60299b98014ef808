/*
 * Opens the developer panel on a named tab, finds widgets there by their text, and presses them
 * through the session's robot.
 */
using Tessary.DevPanel;

namespace Wishnook.Playing;

/// <summary>Works the developer panel with keys and mouse.</summary>
public static class DevPanelDriver
{
    extension(PlaySession game)
    {
        public bool IsPanelOpen => game.Find<DevMenu>().menuVisualRoot.IsActive;

        public void OpenPanel(string section)
        {
            // The keys are held together until the panel shows, and let go before the tab is
            // pressed.
            Bindings.DeveloperPanel.ForEach(game.Host.Input.Press);
            game.StepUntil(() => game.IsPanelOpen);
            game.Host.Input.ReleaseAll();
            game.Step(2);
            var tab = game.Find<DevMenu>().tabControl.tabsButtonsContent.FindChild(section)!.Require<TabButton>();
            if (tab.Interactable)
                game.Robot.Press(tab);
        }

        /// <summary>The widgets on show that have this label or caption.</summary>
        public List<T> PanelWidgets<T>(string text) where T : Widget => game.Find<DevMenu>().Entity.GetAllInChildren<T>()
            .FindAll(widget => widget.Label?.Contains(text) == true || (widget as ButtonWidget)?.Caption == text);

        // Only the first match counts, and with none the index throws.
        public T PanelWidget<T>(string text) where T : Widget => game.PanelWidgets<T>(text)[0];

        public void PressInPanel(string text) => game.Robot.Press(game.PanelWidget<Widget>(text).Entity.GetInChildren<Button>()!);
    }
}
