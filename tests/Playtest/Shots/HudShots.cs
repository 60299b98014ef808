using Wishnook.Content.Windows.Kit;

namespace Wishnook.Playtest.Shots;

/// <summary>The house's HUD with everything on it at once, and with a pin whose target lies behind the wish list.</summary>
sealed class HudShots : ShotSet
{
    public override void Take(Studio studio)
    {
        if (studio.WantsAny("full") || studio.WantsAny("cursor") || studio.WantsAny("second") || studio.WantsAny("third"))
            TakeFull(studio);
        if (studio.WantsAny("pin"))
            TakePin(studio);
    }

    static void TakeFull(Studio studio)
    {
        using var game = PlaySession.InHouse(save =>
            save.AllRoomsOpen().WithPets("wolf", "flower_pot_monster").WithCurrency(CurrencyType.Ticket, 120));
        var scheduler = WishesManager.Instance;
        scheduler.disable = true;
        game.StepUntil(() => game.Find<BoosterContainerVisual>().activateBoosterButton.Interactable, seconds: 65);
        game.Robot.TakeControl();
        foreach (var (id, seconds) in ((string, int)[])[("scorpion", 4000), ("shadow", 900), ("bee", 90)])
            DeliveryManager.Instance.Create(RewardsManager.Instance.Get(id)!, seconds, silent: false).paused = false;

        Call(game, "brush", "toy", "treat");
        studio.CaptureWindow(game.Host, "full");
        var pixels = Screen.Pixels;
        Screen.Pixels = Screen.SmallestWindowFor(Texts.Smallest);
        game.Step(2);
        studio.Capture("smallest");
        Screen.Pixels = pixels;
        game.Robot.Tap(Bindings.ToggleCursor);
        studio.CaptureWindow(game.Host, "cursor");

        // The steps hang down from the top box, centre on the second and stand on the third.
        foreach (var (index, name) in ((int, string)[])[(1, "second-box"), (2, "third-box")])
        {
            game.Robot.Press(World.FindAll<WishBox>().Single(box => box.index == index && box.IsActive));
            game.StepSeconds(0.5f);
            studio.Capture(name);
        }
    }

    // The player looks to the right of the thing to take and below it, so that it is where the wish's steps are.
    static void TakePin(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf"));
        WishesManager.Instance.disable = true;
        game.Robot.TakeControl();
        Call(game, "treat", "brush");
        var target = World.Find<WishTutorialController>()!.currentTutorial!.pointedObject!;
        game.Robot.LookAt(target.Position);
        var eye = game.Robot.Body.cameraPivot;
        game.Robot.LookAt(eye.Position + eye.Forward + eye.Right * 0.42f - eye.Up * 0.26f);
        game.StepSeconds(0.5f);
        studio.CaptureWindow(game.Host, "pin");
    }

    static void Call(PlaySession game, params string[] wishes)
    {
        var scheduler = WishesManager.Instance;
        scheduler.disable = false;
        scheduler.SetOptions(new() { timeBetweenWishes = 0 });
        foreach (var (pet, id) in PetsManager.Instance.Pets.Zip(wishes))
            WishDealer.DealTo(pet, WishDealer.Template(id));
        // Time enough to walk from the farthest room to a wish's place.
        game.StepUntil(() => scheduler.CharactersList.All(pet => pet.currentWish is { wasActivated: true }), seconds: 60);
        game.StepSeconds(1);
    }
}
