/*
 * Checks the bonuses that greet a player: the daily track, the subscription's daily balls, a
 * delivered catch and the decoration offer after an absence. Time passes by moving the host's
 * clock, with a restart or a loss of focus where the game has to notice the gap. Greetings share
 * the screen with the window under test, so CloseGreetings and ClaimBonus first clear what stands
 * in the way.
 */
namespace Wishnook.Game.Tests.Economy;

public sealed class BonusTests
{
    [Fact]
    public void TheTrackPaysEachDayOnceInOrderAndThenEnds()
    {
        // The stored claim time is no date at all, and the first day must still be open to claim.
        using var game = PlaySession.InHouse(save => save
            .WithCurrency(CurrencyType.Ticket, 0).With(() => Prefs.SetString("DailyRewardsManager:claimedTime", "never")));
        var track = DailyRewardsManager.Instance;
        game.Host.Clock.Now = new(2026, 6, 1, 23, 59, 0, TimeSpan.Zero);
        for (var day = 0; day < track.GetRewardsCount(); day++)
        {
            Assert.True(track.TryGetNextRewardIndex(out var next) && next == day && track.TryClaim(day));
            Assert.False(track.TryClaim(day + 1));
            // The clock moves by exactly the wait the manager reports, so the loop also proves
            // that this wait is enough to open the next day. The first claim falls a minute before
            // midnight.
            game.Host.Clock.Now += DailyRewardsManager.GetTimeUntilNextReward();
        }

        // Past the last day there is no next reward, and going back to day 0 pays nothing.
        Assert.False(track.TryGetNextRewardIndex(out _) || track.TryClaim(0));
        Assert.Equal((8, 7), (game.Score, game.Balance(CurrencyType.Ticket)));
        Assert.Empty(WardrobeManager.Instance.GetItemsByStatus(WardrobeItemStatus.LockedByDailyReward));
        Assert.Single(DeliveryManager.Instance.Deliveries);
    }

    [Fact]
    public void ACatchIsDeliveredBeforeAnyGreeting()
    {
        using var game = PlaySession.InHouse(save => save.Returning().With(() => CatchRecord.Add("bee")));
        game.StepSeconds(1);
        // The delivery window has to come up first; the daily reward may follow once the catch is
        // claimed.
        var delivery = Assert.IsType<DeliveryMenu>(UIManager.Instance.CurrentView);
        game.Robot.Press(delivery.btnClaim);
        game.StepUntil(() => UIManager.Instance.CurrentView is DailyRewardMenu);
    }

    [Fact]
    public void MissedBonusDaysAddUpAndArePaidOnce()
    {
        using var game = PlaySession.InHouse(save => save.WithExtras().WithCurrency(CurrencyType.Balls, 0));
        ClaimBonus(game);
        Assert.Equal(1, game.Balance(CurrencyType.Balls));
        Assert.True(PetsManager.Instance.GetPet(StringConstants.SUBSCRIBE_PET_ID)!.IsActive);
        Assert.Equal(PetsArchive.PlaceID.Subscription, PetsArchive.Instance.GetPlaceID(StringConstants.SUBSCRIBE_PET_ID));

        // Three days on, the claim pays 3 on top of the first 1, which makes the 4 expected below.
        game.Host.Clock.Now += TimeSpan.FromDays(3);
        game.Restart();
        ClaimBonus(game);
        game.Restart();
        // Waits until the menu has been brought up to date; before that, a closed bonus window
        // would prove nothing.
        game.StepUntil(() => game.Find<SubscribeDailyReward>().RewardMenuUpdated);
        Assert.False(game.Find<SubscribeDailyBonusMenu>().IsActive);
        Assert.Equal(4, game.Balance(CurrencyType.Balls));
    }

    /// <summary>
    /// The limit lies between the first two rows: 600 seconds away opens nothing and 601 does. The
    /// third row is away long enough but has no decoration left to offer.
    /// </summary>
    [Theory]
    [InlineData(600, true, false)]
    [InlineData(601, true, true)]
    [InlineData(601, false, false)]
    public void TheDecorationOfferGreetsALongAbsenceIfAnythingIsLeft(int secondsAway, bool anyLeft, bool opens)
    {
        using var game = PlaySession.InHouse(save => save.WithExtras());
        CloseGreetings(game);
        // Skipping one item leaves the first ad-locked decoration to be offered, the top hat
        // expected below. Skipping none unlocks them all.
        foreach (var item in WardrobeManager.Instance.GetItemsByStatus(WardrobeItemStatus.LockedByAd).Skip(anyLeft ? 1 : 0))
            WardrobeManager.Instance.SetItemStatus(item.Id, WardrobeItemStatus.Opened);

        // The absence is measured between losing and regaining focus, so the clock must move
        // between these two calls.
        game.Host.Runtime.SetFocus(false);
        game.Host.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        game.Host.Runtime.SetFocus(true);
        Assert.Equal(opens, UIManager.Instance.CurrentView is GetDecorationMenu { wardrobeItem.Id: "top_hat" });
        Assert.Equal(opens, UIManager.Instance.IsShowingSomething);
        Assert.Equal(opens, game.Find<GetDecorationPopupController>()._openGetDecorationPopupButton.IsActive);
    }

    [Fact]
    public void AnAbsenceThatEndsOnTheWayToTheForestOpensNoOfferBehindTheLoadingScreen()
    {
        using var game = PlaySession.InHouse(save => save.WithExtras());
        CloseGreetings(game);
        Assert.Empty(Leaving.ForTheForest(game, () =>
        {
            Leaving.ByTheRing(game);
            game.Host.Runtime.SetFocus(false);
            // An hour is far beyond the ten minutes that bring the offer, so here it is the
            // journey that must hold it back.
            game.Host.Clock.Now += TimeSpan.FromHours(1);
            game.Host.Runtime.SetFocus(true);
        }));
    }

    static void CloseGreetings(PlaySession game)
    {
        // Greetings can follow one another, so this goes on until 0.2 seconds pass with no window.
        // One left open would be mistaken for the offer.
        while (game.Host.TryStepUntil(() => UIManager.Instance.IsShowingSomething, 0.2f))
            game.Robot.CloseWindow();
    }

    // The second click falls while the balls are flying.
    static void ClaimBonus(PlaySession game)
    {
        var bonus = game.Find<SubscribeDailyBonusMenu>();
        // Closes whatever comes before the bonus window and stops as soon as that window is
        // active, or when a second passes with nothing shown.
        while (game.Host.TryStepUntil(() => UIManager.Instance.IsShowingSomething, 1) && !bonus.IsActive)
            game.Robot.CloseWindow();
        game.Robot.Press(bonus._getBonusButton);
        game.Robot.Tap(Key.MouseLeft);
    }
}
