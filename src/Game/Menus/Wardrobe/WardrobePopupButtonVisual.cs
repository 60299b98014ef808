/*
 * Gives one wardrobe tab its open or closed look and shows or hides its mark for new items;
 * WardrobeWindowController calls both methods for each tab it holds.
 */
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
        var visual = active ? _popupButtonVisualActive : _popupButtonVisualDeactive;
        _popupButtonImage.Sprite = visual.buttonImage;
        _popupButtonText.OutlineColor = visual.iconColor;
        // The open tab takes no presses, so its category can't be opened again while it is already
        // showing.
        _popupButton.Interactable = !active;
        Entity.LocalScale = visual.ButtonScale;
    }

    public void SetMarkIconStatus(bool shown) => _newItemsMark.Entity.ActiveSelf = shown;

    public sealed record PopupButtonVisualData(Sprite buttonImage, Color iconColor, float buttonScale)
    {
        public Vector3 ButtonScale => new(buttonScale, buttonScale, 1);
    }
}
