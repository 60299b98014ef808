/*
 * Draws on and off as a background colour and an icon put at one of two marker positions.
 */
namespace Wishnook.Game.Menus;

/// <summary>A sliding switch.</summary>
public sealed class ToggleSettingsButtonControl : SettingsButtonControl
{
    public Color enableToggleColor, disableToggleColor;
    public UiRect enableIconPosition = null!, disableIconPosition = null!;

    protected override void UpdateButtonVisual(bool status)
    {
        buttonImage.Color = status ? enableToggleColor : disableToggleColor;
        // The markers only lend their position, read at each draw. The icon jumps there without a
        // tween, and a marker moved later counts from the next update.
        iconImage.Entity.Position = (status ? enableIconPosition : disableIconPosition).Entity.Position;
    }
}
