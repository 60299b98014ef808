/*
 * Draws one wardrobe entry from three separate inputs: its status, whether it has been seen, and
 * whether it is selected. Initialize binds the item, or null for the entry that stands for none,
 * and passes clicks on to the list with the button itself. The list sets the status before the
 * seen state, because the marker for new items depends on both. The stored status also serves the
 * list for sorting.
 */
namespace Wishnook.Game.Menus;

/// <summary>
/// The order matters: IsLocked takes each value from LockedByOrvelle on as locked, so a status that
/// is not locked has to stand before it.
/// </summary>
public enum ButtonStatus : byte { None, Equipped, Ad, Opened, LockedByOrvelle, LockedByShop, LockedByDailyReward }

/// <summary>A hat or a collar in its list, or the entry that stands for wearing none.</summary>
public sealed class WardrobeItemButton : Component
{
    public Button _button = null!;
    public Image _buttonImage = null!, _itemIcon = null!, _crossIcon = null!, _newItemIcon = null!, _lockVisual = null!;

    /// <summary>The frame round the selected one.</summary>
    public Image _lineImage = null!;

    public UiRect _adPoint = null!, iconShop = null!;
    public Sprite _btnOrange = null!, _btnGreen = null!, _btnBlue = null!, btnPurple = null!;

    /// <summary>In place of an item of the season pass, and of a daily reward.</summary>
    public Sprite icnCity = null!, icnReward = null!;

    public float _defaultScale = 1, _selectScale = 1.1f;

    public event Action<WardrobeItemButton>? onButtonClick;

    public WardrobeItem? WardrobeItem { get; private set; }
    public ButtonStatus CurrentButtonStatus { get; private set; }
    public string? WardrobeItemId => WardrobeItem?.Id;

    /// <summary>
    /// Lets the compiler treat the item and its id as present wherever IsEmpty has been found
    /// false.
    /// </summary>
    [MemberNotNullWhen(false, nameof(WardrobeItem), nameof(WardrobeItemId))]
    public bool IsEmpty => WardrobeItem is null;

    /// <summary>It has to be earned somewhere else.</summary>
    public bool IsLocked => CurrentButtonStatus >= ButtonStatus.LockedByOrvelle;

    public void Initialize(WardrobeItem? item, Action<WardrobeItemButton> onClick)
    {
        // Set first, because IsEmpty, used in the lines below, reads it.
        WardrobeItem = item;
        // Assigned, not added, so the list's handler replaces an earlier one.
        onButtonClick = onClick;
        _itemIcon.Sprite = item?.ItemIcon;
        _crossIcon.Entity.ActiveSelf = IsEmpty;
        // The empty entry's background is fully transparent, so the sprite that its status chooses
        // does not show.
        _buttonImage.Alpha = IsEmpty ? 0 : 1;
        Entity.Name += IsEmpty ? "_EMPTY" : "_" + WardrobeItemId;
        _button.Clicked += () => onButtonClick?.Invoke(this);
        // No marker for a new item until the list has supplied the real state.
        SetItemSeenStatus(true);
    }

    public void SetButtonStatus(ButtonStatus status)
    {
        // These two hide the item behind a substitute picture. An item locked by the shop still
        // shows its own icon.
        var isSecret = status is ButtonStatus.LockedByOrvelle or ButtonStatus.LockedByDailyReward;
        CurrentButtonStatus = status;
        // Opened shares the blue sprite with the two secret states; the lock picture tells them
        // apart.
        _buttonImage.Sprite = status switch
        {
            ButtonStatus.Equipped => _btnGreen,
            ButtonStatus.Ad => _btnOrange,
            ButtonStatus.LockedByShop => btnPurple,
            _ => _btnBlue,
        };
        _itemIcon.Entity.ActiveSelf = !IsEmpty && !isSecret;
        _lockVisual.Entity.ActiveSelf = isSecret;
        // Set for each status, but seen only while the lock picture is active, so the second
        // sprite does no harm elsewhere.
        _lockVisual.Sprite = status == ButtonStatus.LockedByOrvelle ? icnCity : icnReward;
        _adPoint.Entity.ActiveSelf = status == ButtonStatus.Ad;
        iconShop.Entity.ActiveSelf = status == ButtonStatus.LockedByShop;
    }

    /// <summary>
    /// Worked out from the status at the time of the call. A later SetButtonStatus does not bring
    /// it up to date, so call this afterwards.
    /// </summary>
    public void SetItemSeenStatus(bool isItemSeen) => _newItemIcon.Entity.ActiveSelf = !isItemSeen && !IsEmpty && !IsLocked;

    public void SetSelectStatus(bool selected)
    {
        // Scales x and y alike and keeps z at 1: with the default values, 1.1 when selected and 1
        // otherwise.
        _buttonImage.Entity.LocalScale = new(new Vector2(selected ? _selectScale : _defaultScale), 1);
        _lineImage.Entity.ActiveSelf = selected;
    }
}
