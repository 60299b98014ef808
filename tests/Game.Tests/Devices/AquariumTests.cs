/*
 * Plays the aquarium from broken to fully stocked, once with tickets and once with rewarded ads.
 * Both tests open its menus through the robot, as a player would, and then read the controller,
 * the current view and the tutorial's markers. The ticket run also restarts the game to see that
 * the progress was saved, and the ad run alternates skipped and watched ads.
 */
using Wishnook.Services.Platform;
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Devices;

public sealed class AquariumTests
{
    [Fact]
    public void TicketsRepairAndStockItAndThenItIsOnlyThereToBeLookedAt()
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().WithMoneyFor(CurrencyType.Ticket, 5));
        // The ledger is made before the first purchase, so its expected -5 covers the repair and
        // all the fishes.
        var (robot, aquarium, ledger) = (game.Robot, game.Find<AquariumController>(), new Ledger());
        Assert.Contains(aquarium.Entity, TutorialManager.Instance.PointedObjects);
        robot.Act(aquarium);
        robot.Press(aquarium.aquariumMenu.btnGetTicket);
        // A repair by ticket closes the window, while one by ad goes straight on to the fish menu.
        Assert.Null(UIManager.Instance.CurrentView);
        Assert.Equal((false, true), (aquarium.lockedAquarium.IsActive, aquarium.activeAquarium.IsActive));

        for (var i = 0; i < aquarium.fishes.Length; i++)
        {
            // The menu is opened anew for each fish, and after button i there must be i + 1 fishes
            // out.
            robot.Act(aquarium);
            robot.Press(game.Find<InteractAquariumMenu>().fishButtons[i].openFishTicketButton);
            Assert.Equal(i + 1, aquarium.fishes.Count(fish => fish.Entity.IsActive));
        }

        ledger.Expect((CurrencyType.Ticket, -5));
        game.StepSeconds(0.5f);
        Assert.Empty(game.Find<InteractableFinder>().GetAllFound());
        Assert.DoesNotContain(aquarium.Entity, TutorialManager.Instance.PointedObjects);

        game.Restart();
        aquarium = game.Find<AquariumController>();
        Assert.True(aquarium.activeAquarium.IsActive && aquarium.IsAllFishesActive);
        Assert.DoesNotContain(aquarium.Entity, TutorialManager.Instance.PointedObjects);
        var swimmer = aquarium.fishes[0];
        // The tour goes past the last listed point back to 0 and on to 1, which shows that the
        // swim is a loop. Each leg gets its own duration and 0.3 s to spare.
        foreach (var point in ((int[])[1, 2, 3, 0, 1]).Select(index => swimmer.movePoints[index].Position))
            game.StepUntil(() => Vector3.Distance(swimmer.Entity.Position, point) < 0.02f, swimmer.moveDuration + 0.3f);
    }

    [Fact]
    public void OnlyAWatchedAdPaysAndARepairByAdLeadsOnToTheFishes()
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().WithCurrency(CurrencyType.Ticket, 0));
        var (robot, aquarium) = (game.Robot, game.Find<AquariumController>());
        robot.Act(aquarium);
        Watch(game, aquarium.aquariumMenu.btnGetAd, AdOutcome.Skipped);
        Assert.False(AquariumController.isAquariumOpened);
        Watch(game, aquarium.aquariumMenu.btnGetAd);

        var button = Assert.IsType<InteractAquariumMenu>(UIManager.Instance.CurrentView).fishButtons[1];
        Watch(game, button.openFishAdButton, AdOutcome.Skipped);
        Assert.False(aquarium.fishes[1].IsUnlockStatus);
        Watch(game, button.openFishAdButton);
        Assert.Null(UIManager.Instance.CurrentView);
        // Four ads were shown, but only the two watched to the end are logged, the repair before
        // the fish.
        Assert.Collection(
            AnalyticsLog.Current.Entries.Where(entry => entry.Name == "reward_watch"),
            repair => Assert.Contains("aquarium_fix", repair.Details),
            fish => Assert.Contains(button.appMetricaFishName, fish.Details));

        robot.Act(aquarium);
        Assert.True(button.openedFishButton.IsActive && !button.openFishAdButton.IsActive);
        robot.CloseWindow();
    }

    /// <summary>
    /// With no outcome given nothing is queued, and the ad plays out as the mediation decides,
    /// which here pays the reward. The outcome is queued just before the press, so that this ad is
    /// the one to take it.
    /// </summary>
    static void Watch(PlaySession game, Button button, AdOutcome? outcome = null)
    {
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
        if (outcome is { } forced)
            ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(forced);
        game.Robot.Press(button);
        game.StepSeconds(4);
    }
}
