/*
 * Trades hearts and balls for a watched ad or for tickets. ConnectOffers wires each card to both
 * ways of paying, and both end in the same grant, which queues a panel and then locks the two
 * cards for a moment. UpdateAdButton decides which button of each pair can be pressed, so it has
 * to run whenever the shop is enabled or the tickets change.
 */
using Wishnook.Game.Ads;

namespace Wishnook.Game.Economy;

// The two cards that are paid for with an ad or with tickets. Either card presses whichever of its buttons is shown.
public sealed partial class IapShop
{
    public Button getHeartsCardButton = null!, btnGetHeartsAd = null!, btnGetHeartsTicket = null!;
    public Button getBallsCardButton = null!, btnGetBallsAd = null!, btnGetBallsTicket = null!;
    public int adHeartsTicketsPrice = 1, adBallsTicketsPrice = 1;
    public ShopItemCard heartsAdCard = null!, ballsAdCard = null!;
    public int heartsAdProgress;
    public int ballsBoughtCount = 1, ballsAdFlyCount;

    public void UpdateAdButton()
    {
        TicketOffers.ShowPayButton(btnGetHeartsAd.Entity, btnGetHeartsTicket.Entity, adHeartsTicketsPrice);
        TicketOffers.ShowPayButton(btnGetBallsAd.Entity, btnGetBallsTicket.Entity, adBallsTicketsPrice);
    }

    /// <summary>
    /// Must run only once, from Initialize: a second run would add every handler again, and one
    /// click would then grant twice.
    /// </summary>
    void ConnectOffers()
    {
        // The price goes in as a function, so a click uses the field's value at that moment and
        // not the one from start-up.
        Connect(getHeartsCardButton, btnGetHeartsAd, btnGetHeartsTicket, () => adHeartsTicketsPrice, "iap_shop", "exp_booster", GrantHearts);
        Connect(getBallsCardButton, btnGetBallsAd, btnGetBallsTicket, () => adBallsTicketsPrice, "rew_sphere_shop", "sphere", GrantBalls);
    }

    void Connect(Button card, Button ad, Button ticket, Func<int> price, string placement, string adParameter, Action grant)
    {
        card.Clicked += () => (ad.Entity.ActiveSelf ? ad : ticket).Click();
        ad.Clicked += () => PayWithAd(placement, adParameter, grant);
        ticket.Clicked += () => PayWithTickets(price(), grant);
    }

    void PayWithAd(string placement, string adParameter, Action grant)
    {
        if (!AdsService.Instance.IsAdReady(AdType.Rewarded))
            return;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        // The grant waits for the callback, so an ad that was not watched to its reward gives
        // nothing and reports nothing.
        AdsService.Instance.ShowRewarded(watched =>
        {
            if (!watched)
                return;
            grant();
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "reward_watch", (adParameter, "shop"));
        }, placement);
    }

    // The good comes first and the tickets go after, so a wallet never shows the price gone with nothing yet in return.
    void PayWithTickets(int price, Action grant)
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        if (!TicketOffers.CanPay(price))
            return;
        grant();
        CurrencyManager.Instance.SubtractCurrencyValue((CurrencyType.Ticket, price));
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "ticket_watch", ("exp_booster", "shop"));
    }

    void GrantHearts()
    {
        ShowHeartsPurchase(heartsAdCard, heartsAdProgress);
        LockOffersBriefly();
    }

    void GrantBalls()
    {
        // Balls are credited at once, while ballsAdFlyCount only sets how many icons fly.
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, ballsBoughtCount));
        ShowBallsPurchase(ballsAdCard, ballsAdFlyCount);
        LockOffersBriefly();
    }

    void LockOffersBriefly() => TicketOffers.LockBriefly(this, getHeartsCardButton, getBallsCardButton);

    /// <summary>
    /// Heard only while the shop is enabled; OnEnable refreshes the buttons itself to catch earlier
    /// changes.
    /// </summary>
    void OnCurrencyChanged(CurrencyType type)
    {
        if (type == CurrencyType.Ticket)
            UpdateAdButton();
    }
}
