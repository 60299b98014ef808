/*
 * Pictures the house's walls, the windows of two locked doors and the opened chest. The door
 * windows need a save with rooms still locked, so the chest, which needs them open, comes last,
 * after a restart with another save.
 */
namespace Wishnook.Playtest.Shots;

sealed class DoorShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithScore(20));
        WishesManager.Instance.disable = true;
        game.StepSeconds(1);
        studio.Capture("west", new(-1.5f, 1.5f, 0), new(-7, 1.3f, 0), 65);
        studio.Capture("east", new(1.5f, 1.5f, 1), new(7, 1.3f, -1.5f), 65);
        foreach (var (name, room) in ((string, int)[])[("locked", 1), ("locked-far", 3)])
        {
            // The callback opens the window that CaptureWindow then pictures.
            studio.CaptureWindow(game.Host, name, () =>
            {
                game.Robot.TakeControl();
                game.Robot.Act(game.Find<DoorsManager>().settings[room].door);
            });
            game.Robot.CloseWindow();
        }

        game.Restart(new PreparedSave().AllRoomsOpen());
        game.Robot.Act(game.Find<Opener>());
        game.StepSeconds(1);
        studio.Capture("chest");
    }
}
