/*
 * Pictures the robot's hands from its own view while it takes, holds, throws, pours and aims. One
 * session serves the whole run, so each scene has to leave the hands empty for the next. Handle
 * does that by throwing, the full-hands scene by Put. The pouring and aiming scenes are optional,
 * and the rest is played on every run.
 */
namespace Wishnook.Playtest.Shots;

/// <summary>The robot at play, through its own eyes.</summary>
sealed class HandsShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "bat"));
        WishesManager.Instance.disable = true;
        var robot = game.Robot;
        var ball = World.FindAll<Item>().First(item => item.itemName == "Items/ball");
        robot.AimAt(ball);
        robot.Wait(0.5f);
        studio.Capture("rest");
        Handle("ball", ball);
        // The loop runs over a copy, so it holds even if taking and throwing pets changes the
        // list.
        foreach (var pet in PetsManager.Instance.Pets.ToArray())
            Handle(pet.initialName, pet);

        robot.Take(World.FindAll<Item>().First(item => item.itemName == "Items/toy_bone"));
        robot.AimAt(World.FindAll<Item>().First(item => item.itemName == "Items/toy_fish"));
        // Acting on the fish with the bone already in hand is what brings up the full-hands
        // picture.
        robot.Tap(Bindings.Act);
        robot.Wait(0.5f);
        studio.Capture("full-hands");
        robot.Put();

        if (studio.WantsAny("pour") || studio.WantsAny("look-down"))
            Pour(robot, studio);
        if (studio.WantsAny("aim"))
            AimAtBowls(robot, studio);

        robot.Tap(Bindings.ToggleCursor);
        PlayerDamageVFX.Instance.Show();
        robot.Wait(0.2f);
        studio.Capture("sticks-and-scratches");

        // Side by side from the room, and from the east with the water bowl in front of the food bowl.
        static void AimAtBowls(Robot robot, Studio studio)
        {
            var (food, water) = (World.Find<PetBowl>()!.Entity, World.Find<PetWaterBowl>()!.Entity);
            foreach (var (name, feet, bowl) in (ReadOnlySpan<(string, Vector3, Entity)>)
            [
                ("aim-food-beside-water", (food.Position + water.Position).Flat / 2 + Vector3.Forward * 1.7f, food),
                ("aim-water-beside-food", (food.Position + water.Position).Flat / 2 + Vector3.Forward * 1.7f, water),
                ("aim-food-past-water", food.Position.Flat + Vector3.Right * 2.4f, food),
            ])
            {
                // The body is set down directly instead of walking. The short wait lets the camera
                // follow before LookAt aims from the new place.
                robot.Body.Entity.Position = feet;
                robot.Wait(0.1f);
                robot.LookAt(bowl.Position + Vector3.Up * 0.06f);
                robot.Wait(0.3f);
                studio.Capture(name);
            }
        }

        static void Pour(Robot robot, Studio studio)
        {
            robot.Take(World.Find<WaterBottle>()!);
            robot.Act(World.Find<Sink>()!);
            var eye = robot.Body.cameraPivot;
            // The target lies one unit from the eye, pitched 75 degrees and then turned with the
            // body, so the robot looks down without turning aside.
            robot.LookAt(eye.Position + robot.Body.Entity.Rotation * Quaternion.Euler(75, 0, 0) * Vector3.Forward);
            robot.Wait(0.6f);
            studio.Capture("look-down-holding");
            PourAt(World.Find<PetWaterBowl>()!, "pour-water");

            robot.Take(World.Find<PetFood>()!);
            PourAt(World.Find<PetBowl>()!, "pour-food");

            // At the top of the first tip, when the stream has begun.
            void PourAt(Component bowl, string name)
            {
                robot.StartActing(bowl);
                robot.Wait(0.75f);
                studio.Capture(name);
                // The pour has to finish before the hands can take the next thing.
                robot.WaitForHands();
            }
        }

        // Plays one take and throw with three pictures: the reach 0.19 seconds in, the hold 0.6
        // seconds later, and the throw 0.3 seconds after the tap. The name becomes the prefix, as
        // in "ball-reach".
        void Handle(string name, Component thing)
        {
            robot.StartActing(thing);
            robot.Wait(0.19f);
            studio.Capture($"{name}-reach");
            robot.Wait(0.6f);
            // Looking level ahead takes the view off the spot where the thing lay, and sets the
            // direction of the throw.
            robot.LookAt(robot.Position + robot.Body.Entity.Forward * 5);
            studio.Capture($"{name}-hold");
            robot.Tap(Bindings.Throw);
            robot.Wait(0.3f);
            studio.Capture($"{name}-throw");
            robot.Wait(1);
        }
    }
}
