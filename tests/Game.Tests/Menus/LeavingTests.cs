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
        game.Find<RateController>().numWishesToShow = 0;
        game.Robot.Take(World.FindAll<Item>().First(item => item.IsActive));
        game.Robot.WaitForHands();
        if (!leaves)
        {
            game.StepUntil(() => UIManager.Instance.CurrentView is RateMenu, 2);
            Assert.True(Prefs.GetFlag(RateMenu.DontRateKey));
            return;
        }

        Assert.Empty(LeaveForTheForest(game, () =>
        {
            game.Robot.Press(game.Find<ProgressionUI>());
            game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        }));
        Assert.Equal((2, false), (Prefs.GetInt("NumRateTries"), Prefs.GetFlag(RateMenu.DontRateKey)));
    }

    /// <returns>The windows that the house opened once its loading screen was up.</returns>
    static List<string> LeaveForTheForest(PlaySession game, Action leave)
    {
        List<string> unseen = [];
        UIManager.Instance.OnVewShown += view =>
        {
            if (SceneManager2.Instance.IsLoading)
                unseen.Add(view.GetType().Name);
        };
        leave();
        game.StepUntil(() => game.Scene == "Forest", 30);
        game.FinishLoading();
        return unseen;
    }
}
