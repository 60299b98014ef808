/*
 * Follows items and a pet through being taken, carried, put down, thrown, lost and brought home,
 * with the robot playing as a player would. Results are read from the entity itself: its position,
 * scale, tilt and parentless return to the floor or to its home place. The later tests move things
 * by hand into bad places, then check when the game brings them back and when it must leave them
 * alone.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Player;

public sealed class CarryingTests : PlayerTest
{
    static readonly Vector3 OpenFloor = new(2, 0, -1.3f);

    [Fact]
    public void AnItemIsTakenCarriedPutDownAndThrown()
    {
        var (ball, thrown) = (Ball, 0);
        Events<GameEvents>.AddListener<Item>(GameEvents.OnItemThrown, _ => thrown++);
        Robot.Take(ball);
        // A held item is scaled to sizeInHands; after Put it must be back at 1.
        Assert.Equal(ball.sizeInHands, ball.Entity.WorldScale.X, 0.01f);

        Robot.WalkTo(OpenFloor);
        Robot.Put();
        Robot.Wait(0.6f);
        Assert.InRange(Vector3.FlatDistance(ball.Entity.Position, OpenFloor), 0, 1.5f);
        Assert.Equal(1, ball.Entity.WorldScale.X, 0.03f);
        // Putting down must not raise the thrown event; only the throw below may count.
        Assert.Equal(0, thrown);

        Robot.Take(ball);
        var spot = new Vector3(-2, 0, -1.3f);
        Robot.ThrowAt(spot);
        Robot.WaitUntil(() => Vector3.Distance(ball.Entity.Position, spot) < 1.5f, 2);
        Assert.Equal(1, thrown);
    }

    [Fact]
    public void APetIsTakenCarriedPutDownAndThrown()
    {
        var pet = Game.Find<Pet>().Entity;
        Robot.Take(pet.Require<Pet>());
        Robot.WalkTo(OpenFloor);
        Robot.Put();
        Robot.WaitUntil(() => pet.Position.Y < 0.05f, 2);
        Assert.InRange(Vector3.FlatDistance(pet.Position, OpenFloor), 0, 1.5f);

        Robot.Take(pet.Require<Pet>());
        Robot.WalkTo(OpenFloor);
        Robot.ThrowAt(new(-3, 1, -1.3f));
        Robot.WaitUntil(() => pet.Position.Y < 0.05f, 3);
        Robot.Wait(1);
        Assert.InRange(pet.Position.X, -5, -1);
        // Adds the tilt in degrees to the scale error in percent, so one limit covers both. A tilt
        // of 2 degrees with a scale of 1.01 gives 3 and passes.
        Assert.InRange(Vector3.Angle(pet.Up, Vector3.Up) + MathF.Abs(pet.WorldScale.X - 1) * 100, 0, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingIsReleasedBeyondTheWallThatThePlayerLeansOn(bool throwIt)
    {
        var item = Robot.Take(Ball);
        // The room's face of the east wall, half a wall's thickness inside the room's edge.
        var wall = LivingRoomPlan.Room.East - RoomPlan.WallThickness / 2;
        Robot.WalkTo(new(wall - 0.8f, 0, -1.2f));
        Robot.LookAt(new(20, 1.3f, -1.2f));
        // Walking on against the wall brings the body as close as it gets, where an item released
        // at arm's length could end up on the far side.
        Robot.Hold(Key.W, 0.5f);
        (throwIt ? (Action)Robot.Throw : Robot.Put)();
        Robot.Wait(1);
        Assert.InRange(item.Entity.Position.X, -wall, wall);
    }

    [Fact]
    public void TheRobotCarriesAnItemIntoEveryRoom()
    {
        Robot.Take(Ball);
        foreach (var door in World.FindAll<Door>())
            door.SetState(0);
        foreach (var room in FloorPlan.Rooms.Reverse())
            Robot.WalkTo(room.WanderPlaces[^1], within: 0.8f);
        Assert.Same(Ball, Robot.Held);
    }

    [Fact]
    public void AStrayItemGoesHomeOnlyUnseenAndNeverWhileBusy()
    {
        var (ball, home) = (Ball, Ball.Entity.Position);
        var astray = new Vector3(3, 0, 0.5f);
        Robot.WalkTo(new(-4.7f, 0, -0.3f));
        Robot.LookAt(astray);
        ball.Entity.Position = astray;
        Robot.Wait(0.1f);
        Assert.Equal(astray, ball.Entity.Position);

        // The item is now out of sight, so only the busy flag keeps it astray. Clearing the flag
        // is what lets it go home.
        ball.busy = true;
        Robot.LookAt(new(-20, 1, 0));
        Assert.Equal(astray, ball.Entity.Position);
        ball.busy = false;
        Robot.Wait(0.1f);
        Assert.Equal(home, ball.Entity.Position);
    }

    [Fact]
    public void TheRobotWalksAwayFromAnItemThatItCannotReachAndTakesItAtHome()
    {
        Ball.Entity.Position = new(1, 0, -0.3f);
        // The box encloses the ball, so it cannot be reached where it lies. Take can succeed only
        // after the robot has gone away and the ball has returned home.
        new Entity("Crate") { Position = Ball.Entity.Position }.Add(new BoxCollider { Size = new(0.8f) });
        Assert.Same(Ball, Robot.Take(Ball));
    }

    [Fact]
    public void WhatFallsOutOfTheWorldComesBackAtRest()
    {
        var (ball, home, pet) = (Ball, Ball.Entity.Position, Game.Find<Pet>().Entity);
        // Switches off the ordinary return, so only the rescue from below the world can bring the
        // ball back.
        ball.Require<ReturnToPosition>().DoNotReturn = true;
        ball.ItemRigidbody!.IsKinematic = false;
        (ball.Entity.Position, ball.ItemRigidbody.Velocity) = (new(0, -40, 0), new(9, -20, 0));
        pet.Position = new(0, -3, 0);
        Robot.Wait(0.3f);
        // The ball was falling at about 22 units a second and would cover 0.1 in 5 milliseconds,
        // so it passes only if its velocity was cleared too.
        Assert.InRange(Vector3.Distance(home, ball.Entity.Position), 0, 0.1f);
        Robot.WaitUntil(() => pet.Position.Y > -0.1f, 3);
    }
}
