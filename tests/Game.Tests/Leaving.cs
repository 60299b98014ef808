namespace Wishnook.Game.Tests;

/// <summary>Trips from the house to the forest.</summary>
static class Leaving
{
    /// <returns>The windows that the house opened once its loading screen was up, which nobody ever sees.</returns>
    public static List<string> ForTheForest(PlaySession game, Action leave)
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

    /// <summary>"Forest" or "Claim".</summary>
    public static Button LevelUpChoice(PlaySession game, string name) =>
        game.Find<LevelUpMenu>().Entity.GetAllInChildren<Button>().Single(button => button.Entity.Name == name);

    /// <summary>Through the level ring on the HUD.</summary>
    public static void ByTheRing(PlaySession game)
    {
        game.Robot.Press(game.Find<ProgressionUI>());
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
    }
}
