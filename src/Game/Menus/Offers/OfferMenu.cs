namespace Wishnook.Game.Menus;

/// <summary>A window that sells one thing: for tickets while the player has enough, and otherwise for an ad.</summary>
public abstract class OfferMenu : Menu
{
    const float LockSeconds = 1;

    public Button btnGetAd = null!, btnGetTicket = null!;
    public int adTicketsPrice = 1;

    protected bool TryPayTickets() => CurrencyManager.Instance.TrySubtractCurrencyValue((CurrencyType.Ticket, adTicketsPrice));

    /// <summary>Against double taps.</summary>
    protected void LockButtonsBriefly()
    {
        btnGetAd.Interactable = btnGetTicket.Interactable = false;
        ScheduleManager.Instance.Schedule(this, LockSeconds, UnlockButtons, useUnscaledTime: true);
    }

    protected override void OnEnable()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += SwapButtons;
        SwapButtons(CurrencyType.Ticket);
    }

    protected override void OnDisable() => CurrencyManager.Existing?.OnCurrencyValueChange -= SwapButtons;

    void UnlockButtons() => btnGetAd.Interactable = btnGetTicket.Interactable = true;

    void SwapButtons(CurrencyType changed)
    {
        if (changed != CurrencyType.Ticket)
            return;
        var affordable = CurrencyManager.Instance.IsCurrencyEnough(CurrencyType.Ticket, adTicketsPrice);
        (btnGetAd.Entity.ActiveSelf, btnGetTicket.Entity.ActiveSelf) = (!affordable, affordable);
    }
}
