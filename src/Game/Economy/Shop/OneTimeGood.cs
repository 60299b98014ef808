namespace Wishnook.Game.Economy;

/// <summary>A good that is had once and for all. It stands outside the shop's window, so that it starts with the house.</summary>
public abstract class OneTimeGood : Component
{
    public ShopItemCard itemCard = null!;
    public string id = "";

    public bool IsGranted => Prefs.GetFlag(GrantedKey);

    string GrantedKey => $"IapShop:granted:{id}";

    public void Grant()
    {
        if (IsGranted || !TryGive())
            return;
        itemCard.Shop.ShowImagePurchase(itemCard);
        Prefs.SetFlag(GrantedKey);
        itemCard.Hide();
    }

    protected abstract bool TryGive();

    /// <summary>Gives again whatever nothing else has stored.</summary>
    protected virtual void Restore() { }

    protected override void OnCreate() => itemCard.Button.Clicked += Grant;

    // After the devices' creation, which switches their automatic mode off.
    protected override void OnStart()
    {
        if (!IsGranted)
            return;
        Restore();
        itemCard.Hide();
    }
}
