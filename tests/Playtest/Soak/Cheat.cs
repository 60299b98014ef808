namespace Wishnook.Playtest.Soak;

/// <summary>
/// Presses anything in the developer panel. That may stop time or wipe the save, so only exceptions count, and then it is all undone.
/// </summary>
sealed class Cheat : Mischief
{
    public override int Weight => 1;

    public override void Make(SoakRun run)
    {
        var (game, saved) = (run.Game, run.Game.Host.Save.Read(out _));
        run.Watchdog.IsAsleep = true;
        try
        {
            Bindings.DeveloperPanel.ForEach(game.Host.Input.Press);
            game.StepUntil(() => game.IsPanelOpen, seconds: 1);
            game.Host.Input.ReleaseAll();
            while (game.IsPanelOpen)
                new PressWidgets().Make(run);
            game.StepSeconds(2);
        }
        finally
        {
            game.Host.Save.Write(saved);
            game.Host.KillAndRestart();
            run.Watchdog.IsAsleep = false;
        }
    }
}
