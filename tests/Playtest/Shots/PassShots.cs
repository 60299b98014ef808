/*
 * Plays one session from its first celebration to a delivered pet, taking pictures on the way.
 * Each step starts from the windows, marks and earnings that the steps before it left, so moving
 * or dropping one changes the pictures after it. Celebrate handles the first level-up, and Take
 * goes through the rest itself.
 */
namespace Wishnook.Playtest.Shots;

sealed class PassShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 1).WithoutAdBreaks());
        WishesManager.Instance.disable = true;
        var (pass, robot) = (game.Find<Orvelle>(), game.Robot);
        Celebrate(game, studio, "bell_collar");
        // This window comes up by itself once Celebrate has closed the level-up window, so it is
        // waited for rather than opened.
        game.StepUntil(() => UIManager.Instance.CurrentView is NewRoomMenu);
        studio.CaptureWindow(game.Host, "new-room");
        robot.Press(game.Find<NewRoomMenu>().Entity.FindDescendant("OK")!.Rect);
        robot.Wait(1);
        studio.Capture("new-room-pointed");

        game.Host.Click("MainCanvas/HUDRight/Pass");
        studio.CaptureWindow(game.Host, "start");
        robot.Press(pass.Marks[0].btnClaim!);
        robot.Press(pass.Marks[0].btnGetTicket!);
        robot.Press(pass.Marks[3].btnClaim!);
        game.StepSeconds(2);
        studio.CaptureWindow(game.Host, "gifts");
        robot.Press(pass.Marks[7].Entity.GetInChildren<Button>()!);
        studio.CaptureWindow(game.Host, "hint");
        foreach (var (name, progress) in ((string, float)[])[("home", 0), ("end", 1)])
        {
            // Progress 0 and 1 are the two ends of the scroll. A few frames pass before each
            // picture so that it shows the new place.
            pass.scroll.Progress = progress;
            game.Step(3);
            studio.Capture(name);
        }

        // The pet takes its time at first, so that its card offers the speed-up in each language.
        var wolf = pass.Marks.Single(mark => mark.id == "wolf");
        // The delivery has to exist before the wolf's mark is earned. It is kept because the
        // speed-up below needs it, with the same 4000.
        var delivery = DeliveryManager.Instance.Create(wolf.reward, 4000, silent: false);
        game.EarnUpTo("wolf");
        game.StepUntil(() => pass.levelUpMenu.IsCelebrating);
        game.StepSeconds(2.5f);
        studio.Capture("level-up-pet");
        robot.CloseWindow();
        game.StepSeconds(2);
        studio.CaptureWindow(game.Host, "pet-on-its-way");
        DeliveryManager.Instance.DoAccelerate(delivery, 4000);
        game.StepSeconds(2);
        studio.Capture("pet-delivered");
    }

    /// <summary>
    /// Earns up to the reward and takes two pictures, 1.1 and 2.3 seconds after the window shows,
    /// then closes it so that the next one can come.
    /// </summary>
    static void Celebrate(PlaySession game, Studio studio, string rewardId)
    {
        game.EarnUpTo(rewardId);
        game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);
        game.StepSeconds(1.1f);
        studio.Capture("level-up-ring");
        game.StepSeconds(1.2f);
        studio.CaptureWindow(game.Host, "level-up");
        game.Robot.CloseWindow();
    }
}
