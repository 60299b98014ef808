/*
 * Plays through the shop of a running house: goods sold once, tickets and hearts, and offers paid
 * with an ad or a ticket. Each test prepares a save, opens the shop through the ticket wallet,
 * presses cards with the robot and then compares balances, score and panels. Restarts show what
 * was really saved, and queued ad outcomes decide how a rewarded ad ends.
 */
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Economy;

public sealed class ShopTests
{
    [Fact]
    public void OneTimeGoodsAreGivenOnceAndOutliveARestart()
    {
        using var game = PlaySession.InHouse();
        OpenShop(game);
        foreach (var good in World.FindAll<OneTimeGood>())
        {
            game.Robot.Press(good.itemCard);
            game.Robot.Tap(Bindings.Back);
            // The press has already given the good, so this second grant must add nothing; the
            // single delivery found after the restart shows it.
            good.Grant();
        }

        Assert.False(game.Find<IapShop>().rtSpecial.IsActive);
        game.Restart();
        game.Step(2);
        Assert.Equal([true, true, true], World.FindAll<AutomatedDevice>().Select(device => device.IsAutomatedMode));
        Assert.DoesNotContain(World.FindAll<OneTimeGood>(), good => good.itemCard.Entity.ActiveSelf);
        var pet = Assert.Single(DeliveryManager.Instance.Deliveries).reward.id;
        // The hat is looked up on the pet that is still waiting in its box, so the item is tied to
        // the pet before the box is opened.
        Assert.Equal("pirate_hat", WardrobeManager.Instance.GetPetWardrobeItem(pet, WardrobeItemType.Hat)?.Id);
    }

    [Fact]
    public void PanelsTakeTurnsAndHeartsSurviveQuittingBeforeTheirs()
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 0));
        var (tickets, hearts) = (game.Find<IapTickets>(), game.Find<IapHearts>());
        OpenShop(game);
        game.Robot.Press(tickets.itemCard);
        // The hearts are granted while the panel for the tickets is still up, so theirs has to
        // wait and only one panel may exist.
        hearts.Grant();
        game.Step();
        Assert.Single(World.FindAll<PanelSuccessPurchased>());
        // The tickets are in the balance at once, but the hearts have not reached the score, and
        // both wallets go on showing 0.
        Assert.Equal((0, tickets.BoughtCount), (game.Score, game.Balance(CurrencyType.Ticket)));
        var wallets = World.FindAll<Wallet>().Where(wallet => wallet.CurrencyType == CurrencyType.Ticket);
        Assert.Equal(["0", "0"], wallets.Select(wallet => wallet.txtValue.Text));

        // The first restart pays out the hearts that were still waiting; the second shows that
        // they are not paid again.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal(hearts.BoughtCount, game.Score);
        }
    }

    [Fact]
    public void OffersTakeAnAdOrATicketAndHeartsCloseTheShopWhichComesBackWhole()
    {
        using var game = PlaySession.InHouse(save => save.WithMoneyFor(CurrencyType.Ticket, 1).WithCurrency(CurrencyType.Balls, 0));
        var (shop, ledger) = (game.Find<IapShop>(), new Ledger());
        OpenShop(game);
        List<CurrencyType> changes = [];
        CurrencyManager.Instance.OnCurrencyValueChange += changes.Add;
        game.Robot.Press(shop.ballsAdCard);
        game.StepUntil(() => !shop.isBusy);
        ledger.Expect((CurrencyType.Ticket, -1), (CurrencyType.Balls, 1));
        // The ball is added before the ticket is taken, and each currency reports its change once.
        Assert.Equal([CurrencyType.Balls, CurrencyType.Ticket], changes);

        // With the tickets spent, the hearts are offered for an ad.
        CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Ticket, 0));
        Assert.True(shop.btnGetBallsAd.Entity.ActiveSelf);

        game.Robot.Press(shop.btnGetHeartsAd);
        game.StepUntil(() => !shop.Entity.IsActive);
        Assert.Equal(shop.heartsAdProgress, game.Score);
        OpenShop(game);
        // The card has to be fully opaque again after the shop closed in the middle of the
        // purchase.
        Assert.Equal(1, shop.heartsAdCard.Image!.Alpha);
    }

    [Fact]
    public void AnOfferGivesNothingForASkippedAd()
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 0).WithCurrency(CurrencyType.Balls, 0).WithoutAdBreaks());
        var shop = game.Find<IapShop>();
        OpenShop(game);
        // An ad must be ready and its outcome queued before the press, because the press is what
        // uses them up.
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        game.Robot.Press(shop.btnGetBallsAd);
        game.StepSeconds(4);
        Assert.Equal((0, 0), (game.Score, (int)game.Balance(CurrencyType.Balls)));
    }

    [Fact]
    public void BrokenGoodsNeitherJamTheShopNorClaimSuccess()
    {
        using var game = PlaySession.InHouse();
        var (shop, tickets, automation) = (game.Find<IapShop>(), game.Find<IapTickets>(), game.Find<IapAutoDevice>());
        // One good loses its panel template and the other points at the shop instead of a device.
        // Neither may leave the shop busy, the second may not count as granted, and the ticket
        // wallet must be updating by itself again.
        tickets.itemCard.SuccessPanelTemplate = null;
        automation.device = shop;
        OpenShop(game);
        game.Robot.Press(tickets.itemCard);
        game.Robot.Press(automation.itemCard);
        Assert.False(shop.isBusy || automation.IsGranted);
        Assert.True(WalletsManager.Instance.IsAutoupdateActive(CurrencyType.Ticket));
    }

    // It scrolls to the tickets as it opens.
    static void OpenShop(PlaySession game)
    {
        game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");
        // The wait lets the scroll finish, so that a card stays put when it is pressed.
        game.StepSeconds(1);
    }
}
