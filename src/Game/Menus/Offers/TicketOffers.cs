namespace Wishnook.Game.Menus;

/// <summary>What all offers share: they are paid with tickets while the player has enough, and otherwise with an ad.</summary>
public static class TicketOffers
{
    public const float LockSeconds = 1;

    public static bool CanPay(int tickets) => CurrencyManager.Instance.IsCurrencyEnough(CurrencyType.Ticket, tickets);

    public static bool TryPay(int tickets) => CurrencyManager.Instance.TrySubtractCurrencyValue((CurrencyType.Ticket, tickets));

    public static void ShowPayButton(Entity adButton, Entity ticketButton, int tickets)
    {
        var affordable = CanPay(tickets);
        adButton.ActiveSelf = !affordable;
        ticketButton.ActiveSelf = affordable;
    }

    /// <summary>Against double taps.</summary>
    public static void LockBriefly(Component owner, Button first, Button second)
    {
        first.Interactable = second.Interactable = false;
        ScheduleManager.Instance.Schedule(owner, LockSeconds, () => first.Interactable = second.Interactable = true, useUnscaledTime: true);
    }
}
