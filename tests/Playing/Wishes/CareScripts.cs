/*
 * Has the robot grant five kinds of wish, mostly by taking a tool and then acting on the pet's
 * wish or on an object in the scene. The order matters, as the tool must be in hand before the
 * step that uses it. The sleep wish alone also changes how it is summoned, since it can be done
 * before the robot helps.
 */
namespace Wishnook.Playing.Wishes;

sealed class TrayScript : WishScript
{
    public override float SecondsToBestMoment => 3.4f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<Scoop>());
        robot.Act(The<PetTray>());
    }
}

sealed class SleepScript : WishScript
{
    public override float SecondsToBestMoment => 6;

    // A clean bed needs nothing of the player, so one pet sleeps in it first.
    public override Wish Summon(WishTrial trial)
    {
        var wish = base.Summon(trial);
        if (!wish.IsDone())
            return wish;
        trial.Game.StepUntil(() => !wish.IsAlive(), seconds: 30);
        return base.Summon(trial);
    }

    public override void Fulfil(Robot robot, Wish wish)
    {
        var bed = The<PetBed>();
        robot.Take(The<VacuumCleaner>());
        robot.WalkTo(bed.Entity.ToWorld(new(0.4f, 0, 1.3f)));
        // The filter runs lazily, so a spot that went while an earlier one was being cleaned is
        // skipped.
        foreach (var spot in bed.dirties.Where(spot => spot.IsActive))
        {
            robot.LookAt(spot.Entity.Position);
            robot.WaitUntil(() => !spot.IsActive);
        }

        // Or it would go on cleaning up after the pet.
        robot.WalkTo(bed.Entity.ToWorld(new(0.4f, 0, 3)));
        robot.Put();
        robot.LookAt(bed.Entity.Position);
    }
}

sealed class BrushScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<Hairbrush>());
        robot.Act(wish);
    }
}

sealed class MassageScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        // The massage is given with empty hands.
        if (robot.Held is not null)
            robot.Put();
        robot.Act(wish);
    }
}

sealed class FightScript : WishScript
{
    public override float SecondsToBestMoment => 0.7f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<WaterSpray>());
        // The trigger may appear only some frames after the spray is taken.
        robot.WaitUntil(() => World.Find<WaterSprayTrigger>() is not null);
        robot.Act(The<WaterSprayTrigger>());
    }
}
