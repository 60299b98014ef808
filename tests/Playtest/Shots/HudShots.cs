using Wishnook.Content.Windows.Kit;

namespace Wishnook.Playtest.Shots;

/// <summary>The house's HUD with everything on it at once.</summary>
sealed class HudShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save =>
            save.AllRoomsOpen().WithPets("wolf", "flower_pot_monster").WithCurrency(CurrencyType.Ticket, 120));
        var scheduler = WishesManager.Instance;
        scheduler.disable = true;
        game.StepUntil(() => game.Find<BoosterContainerVisual>().activateBoosterButton.Interactable, seconds: 65);
        game.Robot.TakeControl();
        foreach (var (id, seconds) in ((string, int)[])[("scorpion", 4000), ("shadow", 900), ("bee", 90)])
            DeliveryManager.Instance.Create(RewardsManager.Instance.Get(id)!, seconds, silent: false).paused = false;

        scheduler.disable = false;
        scheduler.SetOptions(new() { timeBetweenWishes = 0 });
        foreach (var (pet, id) in PetsManager.Instance.Pets.Zip(["brush", "toy", "treat"]))
            scheduler.ScheduleWish(scheduler.wishes.Single(wish => wish.wishId == id), pet, silent: false);
        game.StepUntil(() => scheduler.CharactersList.All(pet => pet.currentWish is { wasActivated: true }), seconds: 20);
        game.StepSeconds(1);
        studio.CaptureWindow(game.Host, "full");
        var pixels = Screen.Pixels;
        Screen.Pixels = Screen.SmallestWindowFor(Texts.Smallest);
        game.Step(2);
        studio.Capture("smallest");
        Screen.Pixels = pixels;
        game.Robot.Tap(Bindings.ToggleCursor);
        studio.CaptureWindow(game.Host, "cursor");
    }
}
