/*
 * Wires the fish buttons on creation, and refreshes them all whenever the window is enabled or one
 * of them sells a fish, since tickets spent on one can leave another out of reach.
 */
namespace Wishnook.Game.Menus;

/// <summary>Lists the aquarium's fishes. Each button takes its own payment.</summary>
public sealed class InteractAquariumMenu : Menu
{
    public OpenFishButton[] fishButtons = [];
    public AquariumController aquariumController = null!;

    protected override void OnCreate()
    {
        foreach (var button in fishButtons)
        {
            button.Initialize(aquariumController, uiSoundWindowComponent);
            button.onFishOpenBtnClickSuccess += UpdateButtons;
        }
    }

    protected override void OnEnable() => UpdateButtons();

    void UpdateButtons()
    {
        foreach (var button in fishButtons)
            button.UpdateButtonStatus();
    }
}
