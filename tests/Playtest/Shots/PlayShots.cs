/*
 * Acts out two wishes with the robot and photographs each at a moment that the game reaches by
 * itself. Each picture has its own trial, set up only if wanted and disposed of before the next
 * begins.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>A swim in the pool, and the laser's dot as the player sees it.</summary>
sealed class PlayShots : ShotSet
{
    public override void Take(Studio studio)
    {
        if (studio.Wants("swim"))
            TakeSwim(studio);
        if (studio.Wants("dot"))
            TakeDot(studio);
    }

    static void TakeSwim(Studio studio)
    {
        using var trial = WishTrial.Of("mattress");
        var (robot, pet) = (trial.Robot, World.Find<Pet>()!);
        robot.Take(pet);
        robot.WalkTo(GardenPlan.PoolExits[1] + Vector3.Forward * 1.5f);
        robot.ThrowAt(GardenPlan.Pool.Center + Vector3.Right);
        // The throw takes a time of its own, so the swim is timed from when the pet gains its pool
        // behaviour.
        robot.WaitUntil(() => pet.Get<SwimmPoolBehaviour>() is not null);
        robot.Wait(0.9f);
        studio.Capture("swim", pet.Entity.Position + pet.Entity.Forward * 1.6f + Vector3.One * 0.7f, pet.Entity.Position);
        // Height tells that the pet has left the water. Both cameras are set from where the pet is
        // at that moment.
        robot.WaitUntil(() => pet.Entity.Position.Y > 0.2f);
        studio.Capture("swim-out", pet.Entity.Position + pet.Entity.Right * 2 + Vector3.Up * 0.6f, pet.Entity.Position);
    }

    static void TakeDot(Studio studio)
    {
        using var trial = WishTrial.Of("laser_chase");
        var chase = trial.Summon();
        trial.Robot.AimAt(chase.Require<Pet>(), LaserScript.Range);
        // Looks 1.2 to the right of the pet, after aiming at it from within the laser's range.
        trial.Robot.LookAt(chase.Entity.Position + trial.Robot.Body.Entity.Right * 1.2f);
        trial.Robot.Wait(0.3f);
        studio.Capture("dot");
    }
}
