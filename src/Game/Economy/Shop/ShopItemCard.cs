/*
 * Holds the look, button and panel template of one good for the shop to use.
 */
namespace Wishnook.Game.Economy;

public enum IapShopSection { Special, Tickets, Hearts }

/// <summary>What one of the shop's goods looks like.</summary>
public sealed class ShopItemCard : Component
{
    public IapShopSection Section;
    public IapShop Shop = null!;
    public Image? Image;

    /// <summary>The amount.</summary>
    public Label TxtHeader = null!;

    public Button Button = null!;
    public PanelSuccessPurchased? SuccessPanelTemplate;

    public Sprite? Sprite => Image?.Sprite;

    public void Hide()
    {
        Entity.ActiveSelf = false;
        // A hidden card may have been the last special one, so the section is checked again.
        Shop.RefreshRect();
    }
}
