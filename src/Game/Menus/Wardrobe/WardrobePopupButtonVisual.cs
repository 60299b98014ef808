namespace Wishnook.Game.Menus;

/// <summary>A tab of the wardrobe.</summary>
public sealed class WardrobePopupButtonVisual : Component
{
    public Button _popupButton = null!;
    public Image _popupButtonImage = null!, _newItemsMark = null!;
    public Label _popupButtonText = null!;
    public PopupButtonVisualData _popupButtonVisualActive = null!, _popupButtonVisualDeactive = null!;

    public void SetEnableStatusVisual(bool active)
    {
        (_popupButtonImage.Sprite, _popupButtonText.OutlineColor, var scale) =
            active ? _popupButtonVisualActive : _popupButtonVisualDeactive;
        (Entity.LocalScale, _popupButton.Interactable) = (new(scale, scale, 1), !active);
    }

    public void SetMarkIconStatus(bool shown) => _newItemsMark.Entity.ActiveSelf = shown;

    public sealed record PopupButtonVisualData(Sprite buttonImage, Color iconColor, float buttonScale);
}
