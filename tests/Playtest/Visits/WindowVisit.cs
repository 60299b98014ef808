namespace Wishnook.Playtest.Visits;

/// <summary>One window, opened and used as a player would. WardrobeVisit is listed by the windows command as "wardrobe".</summary>
abstract class WindowVisit
{
    public string Name => Subclasses.NameOf(this, "Visit");

    /// <summary>Afterwards Esc must close the window, and the player must be able to walk on.</summary>
    public void Run()
    {
        using var game = Start();
        Open(game);
        game.StepUntil(() => UIManager.Instance.IsShowingSomething, what: "the window to open");
        Use(game);
        if (UIManager.Instance.IsShowingSomething)
            game.Robot.CloseWindow();
        game.StepUntil(() => game.State == "Game" && Time.Scale == 1 && InputClaim.Topmost is null, what: "play to go on");
        game.Robot.TakeControl();
        var player = game.Find<FirstPersonController>().Entity;
        var start = player.Position;
        game.Host.Input.Press(Key.W);
        game.StepUntil(() => Vector3.Distance(player.Position, start) > 0.2f, what: "the player to walk");
    }

    protected static void PressSideButton(PlaySession game, string name) => game.Host.Click($"MainCanvas/HUDRight/{name}");

    protected virtual PlaySession Start() => PlaySession.InHouse();

    protected abstract void Open(PlaySession game);

    /// <summary>It may leave the window open. Check what came of it with <see cref="PlaySession.StepUntil"/>.</summary>
    protected abstract void Use(PlaySession game);
}
