/*
 * Builds one button for each wardrobe item, with an entry for wearing nothing in front, and tracks
 * which button is selected and which is equipped. Initialize has to run before anything else,
 * since the fallbacks look up the empty entry. UpdateButtonsStatuses then reads each item's state
 * from the wardrobe, marks the worn one and sorts the list. After that, a click moves the
 * selection and is reported through OnItemButtonClick, while SetEquippedButton is left to the
 * caller.
 */
namespace Wishnook.Game.Menus;

/// <summary>The list under one tab of the wardrobe. What the player can use comes first.</summary>
public sealed class PetWardrobeItemsContainer : Component
{
    /// <summary>
    /// The place in this array is the sorting rank. A status missing here would get -1 from IndexOf
    /// and rank level with the empty entry.
    /// </summary>
    static readonly ButtonStatus[] displayOrder =
    [
        ButtonStatus.Equipped, ButtonStatus.Opened, ButtonStatus.Ad,
        ButtonStatus.LockedByShop, ButtonStatus.LockedByDailyReward, ButtonStatus.LockedByOrvelle,
    ];

    public UiRect buttonParent = null!;
    public WardrobeItemButton buttonTemplate = null!;

    /// <summary>The empty entry, under the empty text, and then the items in the table's order.</summary>
    readonly OrderedDictionary<string, WardrobeItemButton> buttonById = [];

    /// <summary>
    /// Null means the empty entry, which SelectedButton and EquippedButton put in its place.
    /// </summary>
    WardrobeItemButton? selected, equipped;

    public event Action<WardrobeItemButton>? OnItemButtonClick;

    public WardrobeItemButton EmptyWardrobeItemButton => buttonById[""];
    public WardrobeItemButton SelectedButton => selected ?? EmptyWardrobeItemButton;
    public WardrobeItemButton EquippedButton => equipped ?? EmptyWardrobeItemButton;

    public void Initialize(List<WardrobeItem> items)
    {
        // The null in front becomes the empty entry, so it is the first one created.
        foreach (var item in items.Prepend(null))
        {
            var button = buttonTemplate.Instantiate(buttonParent.Entity);
            button.Entity.ActiveSelf = true;
            button.Initialize(item, OnWardrobeItemButtonClick);
            // Add throws on a repeated key, so the item ids must differ, and a second Initialize
            // would fail on the empty entry.
            buttonById.Add(item?.Id ?? "", button);
        }
    }

    public void SetActiveStatus(bool active) => Entity.ActiveSelf = active;

    /// <summary>No id stands for the empty entry.</summary>
    public bool TryGetButton(string? id, [NotNullWhen(true)] out WardrobeItemButton? button) =>
        buttonById.TryGetValue(id ?? "", out button);

    public void UpdateButtonsStatuses(string? equippedItemId)
    {
        // Reset first, so an id with no button in this list falls back to the empty entry instead
        // of keeping the previous choice.
        selected = equipped = null;
        foreach (var (id, button) in buttonById)
        {
            // No id matches the empty entry's key, so wearing nothing marks that entry.
            var worn = id == (equippedItemId ?? "");
            var (status, seen) = StateOf(button, worn);
            button.SetSelectStatus(worn);
            // Has to come before SetItemSeenStatus, which looks at the new status to tell whether
            // the item is locked.
            button.SetButtonStatus(status);
            button.SetItemSeenStatus(seen);
            if (worn)
                selected = equipped = button;
        }

        MakeSorting();
    }

    public void SetEquippedButton(WardrobeItemButton button)
    {
        // The old button is set back first, so equipping the same one again still ends as
        // Equipped. The list is not sorted again here.
        EquippedButton.SetButtonStatus(ButtonStatus.Opened);
        (equipped = button).SetButtonStatus(ButtonStatus.Equipped);
    }

    public void SetSelectedButton(WardrobeItemButton button)
    {
        SelectedButton.SetSelectStatus(false);
        (selected = button).SetSelectStatus(true);
    }

    static (ButtonStatus Status, bool Seen) StateOf(WardrobeItemButton button, bool worn)
    {
        // The empty entry has no id to ask the wardrobe about. It cannot be locked and counts as
        // seen.
        if (button.WardrobeItemId is not { } id)
            return (worn ? ButtonStatus.Equipped : ButtonStatus.Opened, true);
        var wardrobe = WardrobeManager.Instance;
        // For the three locked states the seen value has no effect, since the button hides its
        // marker while it is locked.
        return wardrobe.GetWardrobeItemStatus(id) switch
        {
            WardrobeItemStatus.Opened => worn ? (ButtonStatus.Equipped, false) : (ButtonStatus.Opened, WardrobeManager.IsItemSeen(id)),
            WardrobeItemStatus.LockedByOrvelle => (ButtonStatus.LockedByOrvelle, false),
            WardrobeItemStatus.LockedByShop => (ButtonStatus.LockedByShop, false),
            WardrobeItemStatus.LockedByDailyReward => (ButtonStatus.LockedByDailyReward, false),

            // Also for an item whose stored status is damaged, so that it can be won back.
            _ => (ButtonStatus.Ad, WardrobeManager.IsItemSeenFirstTime(id)),
        };
    }

    void MakeSorting()
    {
        // OrderBy is stable, so buttons of equal rank keep the table's order.
        foreach (var button in buttonById.Values.OrderBy(Rank))
            button.Entity.MoveToFront();

        // The empty entry gets -1 and comes before Equipped at 0, Opened at 1 and Ad at 2.
        // LockedByOrvelle is last, at 5.
        static int Rank(WardrobeItemButton button) => button.IsEmpty ? -1 : Array.IndexOf(displayOrder, button.CurrentButtonStatus);
    }

    void OnWardrobeItemButtonClick(WardrobeItemButton button)
    {
        // Selected before the event goes out, so listeners already find the new button in
        // SelectedButton.
        SetSelectedButton(button);
        OnItemButtonClick?.Invoke(button);
    }
}
