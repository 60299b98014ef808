/*
 * Takes a house session from the cleaner's locked state and offer to three rides. Wishes are
 * disabled and dropped before the first picture. The rides then go through the local Show, which
 * puts the first pet on each and places the camera in the site's own coordinates.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>What the wishes' own shots leave out: the locked cleaner and its offer, and pets that were simply put on things.</summary>
sealed class RideShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf").AllRoomsOpen().WithoutAdBreaks());
        WishesManager.Instance.disable = true;
        var (robot, pets) = (game.Robot, PetsManager.Instance.Pets);
        pets.ForEach(pet => WishTrial.Drop(pet.Get<Wish>()));

        robot.AimAt(game.Find<RoboCleaner>());
        studio.Capture("cleaner-locked");
        robot.Act(game.Find<RoboCleaner>());
        studio.CaptureWindow(game.Host, "cleaner-offer");
        robot.CloseWindow();

        Show("teeterboard", game.Find<Teeterboard>(), PlayroomPlan.Teeterboard, new(-1.2f, 1.5f, 2.6f), 0.4f);
        Show("slide", game.Find<SlidingGameComplex>(), PlayroomPlan.Slide, new(2.6f, 1.6f, 3), 1.1f);
        Show("swing", game.Find<BrokenSwing>(), GardenPlan.BrokenSwing, new(-1, 1.5f, 3), 1.1f);

        void Show(string name, PetRide ride, Site site, Vector3 from, float height)
        {
            // One pet serves all three rides, so from the second call on this also fetches it off
            // the ride before. It must be in hand before Act, which puts it on the ride.
            robot.Take(pets[0]);
            robot.Act(ride);
            game.StepSeconds(0.6f);
            studio.Capture(name, site.ToWorld(from.X, from.Y, from.Z), site.ToWorld(0, height, 0));
        }
    }
}
