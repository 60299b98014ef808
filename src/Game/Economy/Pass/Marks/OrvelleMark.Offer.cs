namespace Wishnook.Game.Economy;

// Paying for the reward, or for hurrying it. Keys and balls have no such buttons.
public abstract partial class OrvelleMark
{
    public Button? btnGetAd, btnGetTicket;
    public string adPlacement = "notset";
    public int adTicketsPrice = 1;

    /// <summary>Paid for, with an ad or with tickets.</summary>
    public event Action<OrvelleMark>? onAdWatched;

    public void GetForAD()
    {
        if (!AdsService.Instance.IsAdReady(AdType.Rewarded))
            return;
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (watched)
                OnPaid();
        }, adPlacement);
    }

    public void GetForTicket()
    {
        if (TicketOffers.TryPay(adTicketsPrice))
            OnPaid();
    }

    void OnPaid()
    {
        onAdWatched?.Invoke(this);
        TicketOffers.LockBriefly(this, btnGetAd!, btnGetTicket!);
    }

    void ShowPayButton(CurrencyType changed)
    {
        if (changed == CurrencyType.Ticket && btnGetAd is not null && btnGetTicket is not null)
            TicketOffers.ShowPayButton(btnGetAd.Entity, btnGetTicket.Entity, adTicketsPrice);
    }
}
