namespace Wishnook.Playtest.Shots;

/// <summary>
/// Things on their way, at fixed frames of the stepped clock: icons flying to their wallets and to the level ring, the wallet
/// that they land in, and the forest's ball wallet shaking as it dies away.
/// </summary>
sealed class MotionShots : ShotSet
{
    // Frames after the payment: the icons rise for half a second, then fly for one, slowly at first.
    static readonly int[] Flight = [30, 70, 85];

    public override void Take(Studio studio)
    {
        if (studio.WantsAny("balls") || studio.WantsAny("tickets"))
            TakeFlights(studio);
        if (studio.WantsAny("hearts"))
            TakeHearts(studio);
        if (studio.WantsAny("shake"))
            TakeShake(studio);
    }

    // The daily track's day of five hearts, which fly to the level ring and fill it as they land.
    static void TakeHearts(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.Returning().OnRewardDay(3).AtLevel(1));
        WishesManager.Instance.disable = true;
        game.Robot.TakeControl();
        game.StepSeconds(1);
        DailyRewardMenu.Open();
        game.StepSeconds(0.4f);
        game.Robot.Press(game.Find<DailyRewardMenu>().btnClaim);
        studio.CaptureAtFrames(game, "hearts", Flight);
    }

    static void TakeFlights(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.Returning().OnRewardDay(4).WithCurrency(CurrencyType.Ticket, 120));
        WishesManager.Instance.disable = true;
        game.Robot.TakeControl();
        game.StepSeconds(1);

        GameController.Instance.AddBalls(3);
        studio.CaptureAtFrames(game, "balls", Flight);
        game.StepSeconds(2);

        // A tickets day of the daily track, which closes as it pays: the wallet waits for the icons, then counts them in.
        DailyRewardMenu.Open();
        game.StepSeconds(0.4f);
        game.Robot.Press(game.Find<DailyRewardMenu>().btnClaim);
        studio.CaptureAtFrames(game, "tickets", Flight);
        game.StepSeconds(2);
        studio.Capture("tickets-landed");
    }

    // Throwing with no balls shakes their wallet for a second: near its start the swing is wide, near its end all but still.
    static void TakeShake(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().AtLevel(1).WithCurrency(CurrencyType.Balls, 0));
        game.Robot.Press(game.Find<ProgressionUI>());
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        game.FinishLoading();
        game.StepSeconds(1);
        game.Robot.Tap(Bindings.Throw);
        studio.CaptureAtFrames(game, "shake", [9, 51]);
    }
}
