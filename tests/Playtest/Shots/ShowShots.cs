/*
 * Plays through the aquarium, the music room and the guitar in one session, with wishes disabled
 * and the current ones dropped. Each helper drives the robot as a player would and waits on the
 * device's own state before going on, since the next step needs the last one finished. They share
 * the session, so whatever one leaves in the hands or on screen is there for the next.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>The aquarium and the guitar, each from its offer to its use and the guitar back home, and the other devices at work.</summary>
sealed class ShowShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save
            .WithPets("wolf", "toadstool", "bee", "sprout").AllRoomsOpen().WithoutAdBreaks().WithCurrency(CurrencyType.Ticket, 1));
        WishesManager.Instance.disable = true;
        foreach (var record in WishesManager.Instance.CharactersList)
            WishTrial.Drop(record.currentWish);
        StockAquarium(studio, game);
        RunMusicRoom(studio, game);
        PlayGuitar(studio, game);
        studio.Capture("cauldron", GardenPlan.Cauldron.ToWorld(0.9f, 1.35f, -1.8f), GardenPlan.Cauldron.ToWorld(-0.3f, 0.5f, 0));
    }

    static void RunMusicRoom(Studio studio, PlaySession game)
    {
        var (robot, tv) = (game.Robot, game.Find<TVSet>());
        foreach (var (index, disc) in World.FindAll<TVDisc>().Index())
        {
            robot.Take(disc);
            // The disc is already in hand, but the set must have let go of the previous one before
            // it is given another. On later rounds this waits for the film before.
            game.StepUntil(() => tv.currentDisc is null);
            robot.Act(tv);
            game.StepSeconds(0.5f);
            studio.Capture($"film-{index + 1}", MusicRoomPlan.TV.ToWorld(-0.3f, 0.7f, 1.9f), MusicRoomPlan.TV.ToWorld(-0.3f, 0.5f, 0));
        }

        robot.Act(game.Find<BoomBox>());
        game.StepSeconds(1.5f);
        studio.Capture("boom-box");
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
        // The menu is opened anew for each fish, and button i belongs to fish i. Waiting for the
        // fish to be active keeps the next Act from coming too early.
        for (var i = 0; i < aquarium.fishes.Length; i++)
        {
            robot.Act(aquarium);
            // On the second round the menu shows one fish already in the tank and the others still
            // on offer.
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
        // The offer's button only starts things off; the guitar plays some frames later, and the
        // picture is timed from then.
        game.StepUntil(() => guitar.isPlaying);
        game.StepSeconds(1.5f);
        studio.Capture("guitar-playing");

        // Put down, it is lowered out of the hands, then stands on its stand again.
        robot.Tap(Bindings.Throw);
        // Ten frames are few enough to catch the guitar on its way down.
        game.Step(10);
        studio.Capture("guitar-going-home");
        game.StepUntil(() => !guitar.isBusy);
        // One more frame is stepped after the guitar stops being busy, before the picture of it at
        // rest.
        game.Step();
        studio.Capture("guitar-home");
    }
}
