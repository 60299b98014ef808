using Wishnook.Game.Ads;

namespace Wishnook.Game.Economy;

// The two cards that are paid for with an ad or with tickets. Either presses whichever of its buttons is shown.
public sealed partial class IapShop
{
    public AdButton heartsOffer = null!, ballsOffer = null!;
    public ShopItemCard heartsAdCard = null!, ballsAdCard = null!;
    public int heartsAdProgress;
    public int ballsBoughtCount = 1, ballsAdFlyCount;

    void ConnectOffers()
    {
        Connect(heartsAdCard, heartsOffer, "iap_shop", "exp_booster", () => ShowHeartsPurchase(heartsAdCard, heartsAdProgress));
        Connect(ballsAdCard, ballsOffer, "rew_sphere_shop", "sphere", GrantBalls);
    }

    void Connect(ShopItemCard card, AdButton offer, string placement, string adParameter, Action grant)
    {
        offer.placement = placement;
        offer.sendAnalytics = true;
        offer.adAnalyticsKey = $"reward_watch>{adParameter}>shop";
        offer.tickestsAnalyticsKey = "ticket_watch>exp_booster>shop";
        offer.OnClick += grant;
        offer.OnClick += LockOffersBriefly;
        card.Button.Clicked += offer.Clicked;
    }

    void GrantBalls()
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, ballsBoughtCount));
        ShowBallsPurchase(ballsAdCard, ballsAdFlyCount);
    }

    void LockOffersBriefly() => TicketOffers.LockBriefly(this, heartsAdCard.Button, ballsAdCard.Button);
}
