/*
 * Plays with pets. Most scripts pick up a toy or go to a device and act once, while the two laser
 * scripts steer the dot by where the robot looks. LaserScript has its wish dealt and then teases
 * the pet; LaserChaseScript teases pets first, to bring its wish about. Both end in LeadAbout,
 * which puts the pointer down.
 */
namespace Wishnook.Playing.Wishes;

abstract class PlaythingScript<T> : WishScript where T : Plaything
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        // The wish names the very toy it wants, so desiredToy must be set by now.
        robot.Take(((PlaythingWish<T>)wish).desiredToy!);
        robot.Act(wish);
    }
}

sealed class ToyScript : PlaythingScript<Toy>;

sealed class ChillScript : PlaythingScript<SwimToy>
{
    public override float SecondsToBestMoment => 4.5f;
}

sealed class MattressScript : WishScript
{
    // It floats out of arm's reach of most of the rim.
    const float Range = 2.4f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        var mattress = The<PoolMattress>();
        // The mattress has to lie still before the pet is lifted and brought to it.
        robot.WaitUntil(() => !mattress.isMoving, 20);
        robot.Take(wish.item!);
        robot.Act(mattress, Range);
    }
}

sealed class FetchScript : WishScript
{
    public override float SecondsToBestMoment => 4.8f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        // A ball already in hand serves; otherwise the one nearest the pet is taken.
        if (robot.Held is not TennisBall)
            robot.Take(World.FindAll<TennisBall>().MinBy(ball => Vector3.Distance(ball.Entity.Position, wish.Entity.Position))!);
        robot.Act(The<TennisMachine>());
    }
}

sealed class AttackScript : WishScript
{
    public override float SecondsToBestMoment => 0.75f;

    public override void Fulfil(Robot robot, Wish wish) => robot.Act(The<TrainingAttackTarget>());
}

public sealed class LaserScript : WishScript
{
    public const float Range = 2.4f;

    public override Wish Summon(WishTrial trial)
    {
        // A pointer still held from an earlier wish could start chases, and a pet that carries a
        // wish is not dealt another.
        SwitchOff(trial.Robot);
        return base.Summon(trial);
    }

    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<LaserPointer>());
        Tease(robot, wish.Require<Pet>(), wish.IsDone);
        LeadAbout(robot, wish);
    }

    /// <summary>Follows the pet with the dot at its feet.</summary>
    public static void Tease(Robot robot, Pet pet, Func<bool> hasNoticed)
    {
        // Aims afresh each time, as the pet may move. Running out of the 20 tries raises no error;
        // LaserChaseScript then turns to another pet.
        for (var attempt = 0; attempt < 20 && !hasNoticed(); attempt++)
        {
            robot.AimAt(pet, Range);
            robot.LookAt(pet.Entity.Position);
            robot.Wait(0.3f);
        }
    }

    /// <summary>Swings the dot from side to side for a while, and puts the pointer down.</summary>
    public static void LeadAbout(Robot robot, Wish wish)
    {
        // Both are fixed once, so the dot swings about where the pet stood: right, left, right,
        // left, 0.8 to either side.
        var (start, across) = (wish.Entity.Position, robot.Body.Entity.Right * 0.8f);
        for (var swing = 0; swing < 4; swing++)
        {
            robot.LookAt(start + (swing % 2 == 0 ? across : -across));
            robot.Wait(0.8f);
        }

        SwitchOff(robot);
    }

    // With the pointer on, one chase follows another.
    static void SwitchOff(Robot robot)
    {
        if (robot.Held is LaserPointer)
            robot.Put();
    }
}

/// <summary>The chase that the dot itself starts.</summary>
sealed class LaserChaseScript : WishScript
{
    public override bool PaysScore => false;

    /// <summary>
    /// Being silent tells this chase from a dealt one, which is voiced.
    /// </summary>
    static Wish? Chase => World.FindAll<LaserPointerWish>().Find(wish => wish is { silent: true, state: WishState.Satisfied });

    public override Wish Summon(WishTrial trial)
    {
        var robot = trial.Robot;
        robot.Take(The<LaserPointer>());
        // Each try goes to the next pet, so that one that cannot reach the dot from where it lives does not spoil the rest.
        var untried = new List<Pet>();
        for (var attempt = 0; attempt < 5 && Chase is null; attempt++)
        {
            // When each pet has had its turn the list is refilled: with three pets, the fourth try
            // starts over.
            if (untried.Count == 0)
                untried = World.FindAll<Pet>();
            // False sorts before true, so a pet on the floor 5 away goes before one on furniture 1
            // away.
            var pet = untried
                .MinBy(pet => (IsOnFurniture: pet.Entity.Position.Y > 0.1f, Vector3.Distance(pet.Entity.Position, robot.Position)))!;
            untried.Remove(pet);
            LaserScript.Tease(robot, pet, () => Chase is not null);
        }

        return Chase ?? throw new TimeoutException($"No pet chases the dot. {Rng.DescribeDraws()}");
    }

    /// <summary>
    /// The wish is already satisfied when Summon returns it, so the pointer decides: while it is
    /// on, Fulfil has to run and end the chase.
    /// </summary>
    public override bool NeedsPlayer(Wish wish) => The<LaserPointer>().IsOn;

    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.AimAt(wish.Require<Pet>(), LaserScript.Range);
        LaserScript.LeadAbout(robot, wish);
    }
}
