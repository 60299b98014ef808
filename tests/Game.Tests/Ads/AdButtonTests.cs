/*
 * Takes one offer button, priced at two tickets, through both of its ways to pay in a house that
 * starts with four tickets. Ticket clicks use up the balance, the button then turns to ads, and
 * the OnClick handler notes LastButtonType for each payment. That list and the analytics log show
 * what was paid and reported.
 */
using Wishnook.Content.Windows.Kit;
using Wishnook.Game.Ads;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Ads;

public sealed class AdButtonTests
{
    [Fact]
    public void Tickets_pay_while_they_last_then_ads_do_and_a_double_click_pays_once()
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 4));
        var offer = World.Assemble(() => Canvas.OnScreen("Offer", sortingOrder: 30).AddOffer("test", tickets: 2));
        var paid = new List<AdButton.ButtonType>();
        offer.OnClick += () => paid.Add(offer.LastButtonType);
        (offer.sendAnalytics, offer.adAnalyticsKey) = (true, "offer_paid>place>test>spare");

        game.Host.Click(offer.buttonTickets);
        // The pointer still rests on the button, so this tap is a second click: 4 - 2 leaves 2,
        // while a second payment would leave 0.
        game.Host.Tap(Key.MouseLeft);
        Assert.Equal(2, game.Balance(CurrencyType.Ticket));
        game.Host.Click(offer.buttonTickets);
        Assert.Equal((true, false), (offer.buttonAd.IsActive, offer.buttonTickets.IsActive));

        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        // The first ad takes the queued Skipped outcome and pays nothing, the second pays, so two
        // ads add one entry.
        for (var ads = 0; ads < 2; ads++)
        {
            game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
            game.Host.Click(offer.buttonAd);
            game.StepSeconds(4);
        }

        Assert.Equal([AdButton.ButtonType.Ticket, AdButton.ButtonType.Ticket, AdButton.ButtonType.Ad], paid);
        Assert.Contains("spare", Assert.Single(AnalyticsLog.Current.Entries, entry => entry.Name == "offer_paid").Details);
    }
}
