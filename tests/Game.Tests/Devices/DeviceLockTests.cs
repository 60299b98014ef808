/*
 * Checks how the robot cleaner is unlocked, by a watched ad or by a ticket, and when the tutorial
 * marks it. The tests open its offer by acting on the cleaner, press one of the buttons and read
 * the window, the marker and the saved flag. IsMarked, OpenOffer and WatchAd hold the steps they
 * share.
 */
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Devices;

public sealed class DeviceLockTests
{
    [Fact]
    public void OnlyAWatchedAdUnlocksTheCleanerAndThenForGood()
    {
        using var game = PlaySession.InHouse();
        // This reference is used again after the window is closed and reopened, so it relies on
        // the menu being the same object each time.
        var offer = OpenOffer(game);
        game.Robot.CloseWindow();
        Assert.True(IsMarked(game));

        OpenOffer(game);
        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        WatchAd(game, offer);
        // A skipped ad leaves the offer open, which lets the next WatchAd press the same button
        // without acting on the cleaner again.
        Assert.Equal((true, false), (UIManager.Instance.IsShowingSomething, game.Find<RoboCleaner>().cleaning));

        WatchAd(game, offer);
        Assert.Equal((false, false), (UIManager.Instance.IsShowingSomething, IsMarked(game)));
        Assert.NotNull(game.Find<RoboCleaner>().currentPet);
        Assert.Single(AnalyticsLog.Current.Entries, entry => entry.Name == "reward_watch");

        game.Restart();
        game.StepSeconds(1);
        Assert.False(IsMarked(game));
        // The same act that brought up the offer before now starts the cleaning at once.
        game.Robot.Act(game.Find<RoboCleaner>());
        Assert.True(game.Find<RoboCleaner>().cleaning);
    }

    [Fact]
    public void ATicketThatArrivesTakesTheAdsPlaceAndIsSpent()
    {
        using var game = PlaySession.InHouse();
        var offer = OpenOffer(game);
        Assert.Equal((true, false), (offer.btnGetAd.Entity.IsActive, offer.btnGetTicket.Entity.IsActive));
        // The ticket is added while the offer is open, so the buttons have to swap without a
        // reopening.
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, 1));
        Assert.Equal((false, true), (offer.btnGetAd.Entity.IsActive, offer.btnGetTicket.Entity.IsActive));

        game.Robot.Press(offer.btnGetTicket);
        Assert.Equal((0, 1), (CurrencyManager.Instance.GetCurrencyValue(CurrencyType.Ticket), Prefs.GetInt("RoboCleanerActive")));
    }

    [Fact]
    public void TheMarkerWaitsForTheFirstWishes()
    {
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.SetInt(FirstWishesTutorial.DoneKey, 0)));
        game.StepSeconds(1);
        Assert.False(IsMarked(game));
        // Removing the tutorial stands for finishing it: the marker is held back only while it
        // exists.
        game.Find<FirstWishesTutorial>().Destroy();
        game.StepSeconds(0.1f);
        Assert.True(IsMarked(game));
    }

    static bool IsMarked(PlaySession game) => TutorialManager.Instance.PointedObjects.Contains(game.Find<RoboCleaner>().Entity);

    static RoboCleanerMenu OpenOffer(PlaySession game)
    {
        game.Robot.Act(game.Find<RoboCleaner>());
        return Assert.IsType<RoboCleanerMenu>(UIManager.Instance.CurrentView);
    }

    /// <summary>
    /// Queues no outcome itself: a caller that wants a skipped ad has to enqueue it first.
    /// </summary>
    static void WatchAd(PlaySession game, OfferMenu offer)
    {
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded), 20, "an ad to be ready");
        game.Robot.Press(offer.btnGetAd);
        game.StepSeconds(4);
    }
}
