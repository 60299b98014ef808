/*
 * Sets up saves in which a window is about to open, sends the player to the forest, and checks
 * that nothing opened on the way. The stored state is then read back to see that the unseen window
 * was not used up. Both tests also show that the window does appear when the player stays or comes
 * home.
 */
namespace Wishnook.Game.Tests.Menus;

/// <summary>Windows that open by themselves, due just as the player sets off for the forest.</summary>
public sealed class LeavingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rating_due_on_the_way_out_is_neither_opened_behind_the_loading_screen_nor_counted(bool leaves)
    {
        // The last asking: counted unseen, it would end the asking for good.
        using var game = PlaySession.InHouse(save => save.WithExtras().WithoutAdBreaks().With(() => Prefs.SetInt("NumRateTries", 2)));
        // With no wishes left to wait for, taking one item makes the rating due.
        game.Find<RateController>().numWishesToShow = 0;
        game.Robot.Take(World.FindAll<Item>().First(item => item.IsActive));
        game.Robot.WaitForHands();
        // The control case: a player who stays does get the menu, and this third asking sets the
        // flag that ends the asking.
        if (!leaves)
        {
            game.StepUntil(() => UIManager.Instance.CurrentView is RateMenu, 2);
            Assert.True(Prefs.GetFlag(RateMenu.DontRateKey));
            return;
        }

        Assert.Empty(Leaving.ForTheForest(game, () => Leaving.ByTheRing(game)));
        Assert.Equal((2, false), (Prefs.GetInt("NumRateTries"), Prefs.GetFlag(RateMenu.DontRateKey)));
    }

    [Fact]
    public void An_arrival_offer_waiting_for_the_level_up_is_not_opened_behind_its_forest_button_but_at_the_next_arrival()
    {
        using var game = PlaySession.InHouse(save => save.WithExtras().WithoutAdBreaks().AtMark("ball_1")
            .With(() => Prefs.Delete(StringConstants.IS_REWARD_CLAIMED + "ball_1")).WithCurrency(CurrencyType.Balls, 0)
            .With(() => Prefs.SetString("straw_hat" + StringConstants.STATUS_KEY, nameof(WardrobeItemStatus.LockedByAd))));
        // The unclaimed mark and the empty ball balance prepare the level-up window, which has to
        // be up before the forest is chosen.
        game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);

        Assert.Empty(Leaving.ForTheForest(game, () => game.Robot.Press(Leaving.LevelUpChoice(game, "Forest"))));
        Assert.Equal(1, game.Balance(CurrencyType.Balls));

        game.Robot.TakeControl();
        game.Host.Click("MainCanvas/HUDRight/Home");
        game.Robot.Press(game.Find<GoHomeMenu>().btnGo.Require<Button>());
        game.FinishLoading();
        // The daily windows come first.
        for (var windows = 0; UIManager.Instance.CurrentView is not GetDecorationMenu; windows++)
        {
            Assert.InRange(windows, 0, 3);
            game.StepUntil(() => UIManager.Instance.CurrentView is not null);
            if (UIManager.Instance.CurrentView is not GetDecorationMenu)
                game.Robot.CloseWindow();
        }
    }
}
