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
        // (wishes)
    }
}
