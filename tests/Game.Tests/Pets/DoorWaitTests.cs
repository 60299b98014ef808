/*
 * Checks how a pet deals with a door between it and its goal: waiting, giving up, walking through
 * and closing it. The constructor builds the door at z = -3 and sends the pet from the origin to a
 * place at z = -5, so each test starts with that errand under way. Wait points are held by one pet
 * at a time, and GetWaitPoint shows which is free.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class DoorWaitTests : PetYard
{
    readonly Door door;

    public DoorWaitTests()
    {
        door = World.Assemble(() =>
        {
            var frame = new Entity("Door") { Position = new(0, 0, -3) };
            var built = frame.Add(new Door
            {
                _doorState = 0,
                _doors = [new() { Pivot = frame.AddChild("Leaf"), useRot = true, openedRot1 = new(0, 90, 0), openedRot2 = new(0, -90, 0) }],
                nmObstacle = frame.Add(new PathObstacle { Size = new(0.1f) }),
                waitPoints = [frame.AddChild("Near", new(1, 0, 1)), frame.AddChild("Far", new(2, 0, 1)), frame.AddChild("Behind")],
            });
            built.trigger = frame.Add(new DoorTrigger { door = built });
            frame.Add(new BoxCollider { IsTrigger = true, Size = new(2, 2, 3) });
            return built;
        });
        SendTo(At(0, 0, -5, new PointOfInterest()));
    }

    Entity NearPoint => door.waitPoints[0];

    [Fact]
    public void A_pet_waits_beside_a_closed_door_and_then_leaves()
    {
        UntilRunning<WaitDoorBehaviour>();
        Host.StepSeconds(3.5f);
        Assert.True(IsAt(NearPoint.Position));
        // The near point is held by the waiting pet itself, so the next free one is offered. It is
        // offered again once the pet gives up, between 3.5 and 4.5 seconds after it began to wait.
        Assert.Equal("Far", door.GetWaitPoint(Pet.Entity).Name);

        UntilRunning<PetIdleBehaviour>(1);
        Assert.Same(NearPoint, door.GetWaitPoint(Pet.Entity));
    }

    [Fact]
    public void A_pet_that_is_carried_off_on_its_way_frees_the_wait_point()
    {
        // The pet has claimed the wait point but need not have reached it, which is when being
        // picked up could leave the claim behind.
        Host.StepUntil(() => Condition.poiSetter is WaitDoorBehaviour);
        AI.pet.petItem.Taked(new Hand());
        Host.Step(5);
        Assert.Same(NearPoint, door.GetWaitPoint(Pet.Entity));
    }

    [Fact]
    public void A_door_opens_away_from_the_push_and_lets_pets_through()
    {
        door.Switch(-Vector3.Forward);
        Host.StepUntil(() => IsAt(new(0, 0, -5)));
        // A push towards negative Z gives state -1, which is stored and turns the leaf to
        // openedRot1, 90 degrees.
        Assert.Equal(-1, Prefs.GetInt("DoorState"));
        Assert.Equal(90, door.Doors[0].Pivot.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void A_pet_closes_a_door_that_is_open_to_its_side_and_only_once()
    {
        var nudge = new Animation { clip = new AnimationClip("Nudge").Event(0.5f, "Close") };
        var closing = new CloseDoorBehaviour { _priority = 9, door = door, anim = new() { animations = [new(Pet.SkeletonType, nudge)] } };
        door.SetState(-1);
        AI.AddBehavior(Pet.Entity.Add(closing));
        // State -1 is open to the other side, so the pet must leave the door alone for this
        // second.
        Host.StepSeconds(1);
        Assert.Equal(-1, door.doorState);

        door.SetState(1);
        Host.StepUntil(() => !door.isOpened, 1);
        Host.Step(2);
        // The door is opened to the pet's side again. A behaviour that could run twice would shut
        // it within the two seconds.
        door.SetState(1);
        Host.StepSeconds(2);
        Assert.True(door.isOpened);
    }
}
