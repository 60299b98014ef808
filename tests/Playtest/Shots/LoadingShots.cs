namespace Wishnook.Playtest.Shots;

/// <summary>The loading screen of a trip from home to the forest, at fixed frames as its bar fills.</summary>
sealed class LoadingShots : ShotSet
{
    // Frames after the player sets off: the screen fading in, and the bar on its way.
    static readonly int[] Trip = [10, 40, 120];

    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().AtLevel(1));
        game.Robot.Press(game.Find<ProgressionUI>());
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        studio.CaptureAtFrames(game, "to-forest", Trip);
    }
}
