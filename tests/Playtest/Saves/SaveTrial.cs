using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Saves;

/// <summary>Starts the game from a save, and goes wherever stored values are read.</summary>
static class SaveTrial
{
    /// <returns>The save afterwards. It throws if the game could not be played.</returns>
    public static Dictionary<string, object> Play(Dictionary<string, object> save)
    {
        using var game = new PlaySession(new PreparedSave().WithValues(save).WithTabletCalling().WithExtras());
        var run = new SoakRun(game);
        new Checkup(run).BeFree();
        if (game.Scene == "House")
            VisitHouse(game);
        game.Restart();
        return game.Host.Save.Read(out _);
    }

    static void VisitHouse(PlaySession game)
    {
        foreach (var button in World.FindEntity("MainCanvas/HUDRight")!.GetAllInChildren<Button>())
        {
            game.Robot.TakeControl();
            if (button.IsUsable)
                game.Robot.Press(button);
            game.StepSeconds(0.3f);
        }

        game.Robot.TakeControl();
        game.Robot.WaitUntil(() => WishesManager.Instance.CharactersList.Any(record => record.currentWish is not null), 60, "a wish");
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        game.StepUntil(() => game.Scene == "Forest", 30);
        game.FinishLoading();
    }
}
