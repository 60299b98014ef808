namespace Wishnook.Playtest.Soak;

/// <summary>Snatches a pet, by choice one in the middle of its wish, and throws it or carries it off.</summary>
sealed class GrabPet : Mischief
{
    public override int Weight => 20;

    public override void Make(SoakRun run)
    {
        var (dice, robot) = (run.Dice, run.Game.Robot);
        var pets = World.FindAll<Pet>();
        var pet = dice.Pick(pets.FindAll(pet => pet.Get<Wish>()?.IsDone() == true))
            ?? dice.Pick(pets.FindAll(pet => pet.Get<Wish>() is not null || dice.Chance(0.3f)));
        if (pet?.Get<Item>() is not { } item || !robot.TryTake(item) || dice.Chance(0.3f))
            return;
        robot.Hold(dice.Pick(Key.W, Key.S, Key.A), dice.Between(0, 1.5f));
        robot.ThrowAt(robot.Position + new Vector3(dice.Between(-3, 3), dice.Between(0, 4), dice.Between(-3, 3)));
    }
}

/// <summary>Uses whatever is in the hands on anything at all, and clicks on before the hands are done.</summary>
sealed class Meddle : Mischief
{
    public override int Weight => 20;

    public override void Make(SoakRun run)
    {
        var (dice, robot) = (run.Dice, run.Game.Robot);
        var things = World.FindAll<Component>().FindAll(thing => thing is IInteractable { Active: true } && thing != robot.Held);
        var reach = dice.Pick(3, 6, 20);
        for (var left = dice.UpTo(3); left > 0; left--)
        {
            if (dice.Pick(things.FindAll(thing => Vector3.Distance(thing.Entity.Position, robot.Position) < reach)) is not { } thing)
                return;
            robot.StartActing(thing);
            run.Game.Step(dice.UpTo(dice.Pick(2, 60)));
            robot.Tap(dice.Pick(Bindings.Act, Bindings.Act, Bindings.Throw, Bindings.Put, Key.Space));
        }
    }
}
