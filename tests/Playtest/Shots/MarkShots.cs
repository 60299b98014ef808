namespace Wishnook.Playtest.Shots;

/// <summary>
/// The level-up window at fixed frames of its opening and closing, at a ball's mark, and at the last level, where the ring
/// reads its top in place of a number.
/// </summary>
sealed class MarkShots : ShotSet
{
    // Frames after the window shows: the ring on its way in, swollen at its change of number with the burst at its widest, and
    // the truck rolling in.
    static readonly int[] Opening = [12, 50, 62, 100];

    // Frames after the claim: the truck backing up, and driving off.
    static readonly int[] Closing = [12, 40];

    public override void Take(Studio studio)
    {
        if (studio.WantsAny("ball"))
            TakeBall(studio);
        if (studio.WantsAny("last-level"))
            TakeLastLevel(studio);
    }

    static void TakeBall(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().AtMark("ball_1", missing: 1));
        WishesManager.Instance.disable = true;
        game.Robot.TakeControl();
        game.StepSeconds(1);
        game.EarnUpTo("ball_1");
        game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);
        Follow(game, studio, "ball-opening", Opening);
        game.StepSeconds(1.5f);
        studio.CaptureWindow(game.Host, "ball");

        game.Robot.Press(game.Find<LevelUpMenu>().Entity.FindDescendant("Claim")!.Rect);
        Follow(game, studio, "ball-closing", Closing);
    }

    static void TakeLastLevel(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().BelowTheTop(missing: 1));
        WishesManager.Instance.disable = true;
        game.Robot.TakeControl();
        game.StepSeconds(1);
        GameController.Instance.AddScore(1);
        game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);
        game.StepSeconds(2.4f);
        studio.CaptureWindow(game.Host, "last-level");
        game.Robot.CloseWindow();

        // The last mark is a pet, whose arrival is taken first.
        game.StepUntil(() => UIManager.Instance.CurrentView is DeliveryMenu);
        game.Robot.Press(game.Find<DeliveryMenu>().btnClaim);
        game.StepSeconds(2);
        studio.CaptureWindow(game.Host, "last-level-ring");
    }

    static void Follow(PlaySession game, Studio studio, string name, int[] frames)
    {
        studio.CaptureAtFrames(game, name, frames);
    }
}
