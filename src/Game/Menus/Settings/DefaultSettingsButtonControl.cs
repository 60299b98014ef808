namespace Wishnook.Game.Menus;

/// <summary>Shows its state by its face and its icon's tint.</summary>
public sealed class DefaultSettingsButtonControl : SettingsButtonControl
{
    public Sprite enableButtonImage = null!, disableButtonImage = null!;
    public Color enableIconImage, disableIconImage;

    protected override void UpdateButtonVisual(bool status) =>
        (buttonImage.Sprite, iconImage.Color) = status ? (enableButtonImage, enableIconImage) : (disableButtonImage, disableIconImage);
}
