using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>The guitar and the aquarium, each from its offer to its use.</summary>
sealed class ShowShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save
            .WithPets("wolf", "toadstool", "bee", "sprout").AllRoomsOpen().WithoutAdBreaks().WithCurrency(CurrencyType.Ticket, 1));
        WishesManager.Instance.disable = true;
        foreach (var record in WishesManager.Instance.CharactersList)
            Wishes.WishTrial.Drop(record.currentWish);
        StockAquarium(studio, game);
        PlayGuitar(studio, game);
    }

    static void StockAquarium(Studio studio, PlaySession game)
    {
        var (robot, aquarium) = (game.Robot, game.Find<AquariumController>());
        robot.WalkTo(LivingRoomPlan.Aquarium.ToWorld(0.3f, 0, 1.6f));
        robot.LookAt(aquarium.Entity.Position + Vector3.Up * 0.3f);
        studio.Capture("aquarium-broken");
        robot.Act(aquarium);
        studio.CaptureWindow(game.Host, "aquarium-offer");
        robot.Press(aquarium.aquariumMenu.btnGetTicket);
        for (var i = 0; i < aquarium.fishes.Length; i++)
        {
            robot.Act(aquarium);
            if (i == 1)
                studio.CaptureWindow(game.Host, "aquarium-fish");
            robot.Press(game.Find<InteractAquariumMenu>().fishButtons[i].openFishAdButton);
            game.StepUntil(() => aquarium.fishes[i].IsFishActive);
        }

        game.StepSeconds(2);
        studio.Capture("aquarium-full");
    }

    static void PlayGuitar(Studio studio, PlaySession game)
    {
        var (robot, guitar) = (game.Robot, game.Find<Guitar>());
        robot.WalkTo(guitar.Entity.ToWorld(new(0, 0, 1.4f)));
        robot.LookAt(guitar.guitar.Position + Vector3.Up * 0.3f);
        studio.Capture("guitar-locked");
        robot.Act(guitar);
        studio.CaptureWindow(game.Host, "guitar-offer");
        robot.Press(guitar.padlock.offer.btnGetAd);
        game.StepUntil(() => guitar.isPlaying);
        game.StepSeconds(1.5f);
        studio.Capture("guitar-playing");
    }
}
