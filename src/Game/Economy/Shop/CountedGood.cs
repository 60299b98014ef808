/*
 * Ties a shop card's button to Grant, which plays the purchase display and, for tickets and balls,
 * adds BoughtCount to the currency. Nothing is remembered, so each click grants again.
 */
using System.Globalization;

namespace Wishnook.Game.Economy;

/// <summary>An amount of something, which can be had again and again.</summary>
public abstract class CountedGood : Component
{
    public ShopItemCard itemCard = null!;
    public int BoughtCount, FlyItemCount;

    public abstract void Grant();

    protected override void OnCreate()
    {
        // 1500 shows as 1,500, and 0 as empty text.
        itemCard.TxtHeader.Text = BoughtCount.ToString("###,###,###", CultureInfo.InvariantCulture);
        itemCard.Button.Clicked += Grant;
    }
}

public sealed class IapTickets : CountedGood
{
    public override void Grant()
    {
        itemCard.Shop.ShowTicketsPurchase(itemCard, FlyItemCount);
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, BoughtCount));
    }
}

public sealed class IapBalls : CountedGood
{
    public override void Grant()
    {
        itemCard.Shop.ShowBallsPurchase(itemCard, FlyItemCount);
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, BoughtCount));
    }
}

public sealed class IapHearts : CountedGood
{
    /// <summary>
    /// Adds no currency itself: the shop is handed the full BoughtCount, not FlyItemCount.
    /// </summary>
    public override void Grant() => itemCard.Shop.ShowHeartsPurchase(itemCard, BoughtCount);
}
