/*
 * Sends one analytics event when an item is taken, called from Taked before the new holder is set.
 * The item type picks the key: a pet sends the key alone, while the other reported types pair it
 * with itemName.
 */
namespace Wishnook.Game.Player;

public partial class Item
{
    public InteractiveItemType _interactiveItemType;
    public string _pickUpKeyMessage = "pick_up";
    public string _pickUpCatKeyMessage = "pick_up_pet";
    public string _pickUpWishItemKeyMessage = "pick_up_wish_item";
    public string _pickUpNotWishItemKeyMessage = "pick_up_nonwish_item";
    public string _pickUpInteractiveItemKeyMessage = "pick_up_interactive_item";

    void ReportPickUp()
    {
        switch (_interactiveItemType)
        {
            case InteractiveItemType.Pet:
                AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _pickUpKeyMessage, _pickUpCatKeyMessage);
                break;
            case InteractiveItemType.WishItem:
                ReportPickUp(IsWishedFor() ? _pickUpWishItemKeyMessage : _pickUpNotWishItemKeyMessage);
                break;
            case InteractiveItemType.InteractiveItem:
                ReportPickUp(_pickUpInteractiveItemKeyMessage);
                break;
            // Catches values outside the enum's names; None matches no case and so goes unreported
            // without a log line.
            case not InteractiveItemType.None:
                Log.Info($"Unknown item type {_interactiveItemType}.");
                break;
        }
    }

    void ReportPickUp(string key) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _pickUpKeyMessage, (key, itemName));

    /// <summary>
    /// One wish in the manager's list that finds this item appropriate is enough.
    /// </summary>
    bool IsWishedFor() => WishesManager.Instance.wishes.Exists(template => template.IsAppropriateItem(this));
}
