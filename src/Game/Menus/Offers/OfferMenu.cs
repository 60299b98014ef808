namespace Wishnook.Game.Menus;

/// <summary>A window that sells one thing: for tickets while the player has enough, and otherwise for an ad.</summary>
public abstract class OfferMenu : Menu
{
    public Button btnGetAd = null!, btnGetTicket = null!;
    public int adTicketsPrice = 1;

    protected bool TryPayTickets() => TicketOffers.TryPay(adTicketsPrice);

    protected void LockButtonsBriefly() => TicketOffers.LockBriefly(this, btnGetAd, btnGetTicket);

    protected override void OnEnable()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += SwapButtons;
        SwapButtons(CurrencyType.Ticket);
    }

    protected override void OnDisable() => CurrencyManager.Existing?.OnCurrencyValueChange -= SwapButtons;

    void SwapButtons(CurrencyType changed)
    {
        if (changed == CurrencyType.Ticket)
            TicketOffers.ShowPayButton(btnGetAd.Entity, btnGetTicket.Entity, adTicketsPrice);
    }
}
