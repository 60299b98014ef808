/*
 * Plays through a new player's first catch and homecoming, then through later deliveries and a
 * trip to the forest, picturing each screen on the way. TakeCatch and TakeArrival share one new
 * session and must run in that order, since the first ends by pressing the button that leads home.
 * TakeLater has a prepared session of its own. Most steps wait for a certain view to be current,
 * because loading and animations vary in length.
 */
namespace Wishnook.Playtest.Shots;

/// <summary>Every screen of a new player's first minutes, and of the later trips.</summary>
sealed class JourneyShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using (var first = new PlaySession())
        {
            TakeCatch(studio, first);
            TakeArrival(studio, first);
        }

        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().AtLevel(1).WithCurrency(CurrencyType.Ticket, 2));
        TakeLater(studio, game);
    }

    static void TakeCatch(Studio studio, PlaySession game)
    {
        var (robot, eye) = (game.Robot, game.Robot.Body.cameraPivot.Position);
        studio.CaptureWindow(game.Host, "look");
        // The view turns 45 degrees from the z axis, then back to about 17, since atan(0.3) is
        // 16.7 degrees. Both use the eye position read at the start, which holds until the robot
        // walks.
        robot.LookAt(eye + new Vector3(1, 0, 1));
        robot.LookAt(eye + new Vector3(0.3f, 0, 1));
        studio.CaptureWindow(game.Host, "walk");
        robot.Hold(Key.W, 0.3f);
        studio.CaptureWindow(game.Host, "aim");
        var pet = game.Find<CatchMonsterTutorial>().prevTarget!.Entity;
        robot.LookAt(pet.Position + Vector3.Up * 0.4f);
        studio.CaptureWindow(game.Host, "throw");
        // The throw aims 0.2 higher than the view just pictured.
        robot.LookAt(pet.Position + Vector3.Up * 0.6f);
        robot.Tap(Bindings.Throw);
        game.StepUntil(() => ForestSceneManager.Instance.catchedPets.Count > 0);
        foreach (var moment in (string[])["beam", "fade", "burst"])
        {
            // The waits add up from the catch: beam at 0.5 seconds, fade at 1.0 and burst at 2.2.
            game.StepSeconds(0.5f + (moment == "burst" ? 0.7f : 0));
            studio.Capture($"catch-{moment}");
        }

        game.StepUntil(() => UIManager.Instance.CurrentView is MonsterCatchedPopup);
        game.StepSeconds(0.5f);
        studio.CaptureWindow(game.Host, "caught");
        game.StepUntil(() => UIManager.Instance.CurrentView is GoHomeMenu);
        studio.CaptureWindow(game.Host, "first-home");
        robot.Press(game.Find<GoHomeMenu>().btnGo.Rect);
    }

    static void TakeArrival(Studio studio, PlaySession game)
    {
        // There may be no UIManager while the house loads; the null check turns that into more
        // waiting. The limit is raised to 30 for the same load.
        game.StepUntil(() => UIManager.Existing?.CurrentView is DeliveryMenu, 30);
        var window = game.Find<DeliveryMenu>();
        studio.CaptureWindow(game.Host, "delivered");
        game.Robot.Press(window.btnRename);
        studio.CaptureWindow(game.Host, "name");
        game.Robot.Type(window.setPetNameMenu.petName, "Biscuit");
        game.Robot.Press(window.btnClaim);
        game.StepSeconds(1);
        studio.Capture("box");
        // StartActing returns while the box is still opening, so 0.75 seconds later it is caught
        // halfway.
        game.Robot.StartActing(game.Find<PetBox>(), within: 2.2f);
        game.StepSeconds(0.75f);
        studio.Capture("box-open");
    }

    static void TakeLater(Studio studio, PlaySession game)
    {
        // Clearing paused sets the countdowns running. The three times differ widely, so the cards
        // show long and short waits together.
        foreach (var (id, seconds) in ((string, int)[])[("scorpion", 4000), ("wolf", 900), ("shadow", 90)])
            DeliveryManager.Instance.Create(RewardsManager.Instance.Get(id)!, seconds, silent: false).paused = false;
        game.StepSeconds(0.2f);
        studio.Capture("cards");
        game.Robot.Press(game.Find<DeliveryCard>());
        studio.CaptureWindow(game.Host, "on-its-way");
        game.Robot.CloseWindow();

        // The menu is still closed, hence includeInactive. The filter picks one that is not free,
        // as the save holds tickets to pay with.
        var rename = World.FindAll<SetPetNameMenu>(includeInactive: true).First(menu => !menu.free);
        rename.Show("Pip", "chick", null, SetPetNameMenu.MenuCallSource.None);
        // No field is pressed first, so the text goes to whatever has the focus once the menu is
        // shown.
        game.Host.Input.Type("Pippa");
        studio.CaptureWindow(game.Host, "rename");
        game.Robot.Press(rename.btnClose);

        UIManager.Instance.Show<RewardMenu>()!.SetReward(RewardsManager.Instance.Get("wolf")!);
        studio.CaptureWindow(game.Host, "reward");
        game.Robot.CloseWindow();

        game.Robot.Press(game.Find<ProgressionUI>());
        studio.CaptureWindow(game.Host, "to-forest");
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        // The forest has to be loaded before its own windows and HUD can be used.
        game.FinishLoading();
        studio.CaptureWindow(game.Host, "ball-offer");
        game.Host.Click("MainCanvas/HUDRight/Home");
        studio.CaptureWindow(game.Host, "to-home");
    }
}
