/*
 * Builds a door for each entrance and joins it to the manager, the wish and the windows. AddTo
 * calls AddRoom for each entrance, which has AddDoor make the frame, hinge, leaf and trigger, and
 * then adds the key and texts. The house's player, pass and wishes must exist beforehand, because
 * they are read at once.
 */
namespace Wishnook.Content.Rooms;

/// <summary>A door in every doorway, locked until its key comes, and the pets' wish to have one opened.</summary>
public static class HouseDoors
{
    /// <summary>So many of the first doors count the missing hearts; the later ones name a level.</summary>
    const int NearDoors = 3;

    /// <summary>It takes in the wait points.</summary>
    static readonly Vector3 NoticedWithin = new(2, 2, 3.8f);

    public static void AddTo(HouseScene house)
    {
        var doors = new Entity("Doors");
        // With NearDoors at 3, the bathroom, playroom and music room are near, and the gym and
        // garden are far.
        var manager = house.AddManager(new DoorsManager
        {
            player = house.Player.Body,
            orvelle = house.Pass,
            // About the middle of the doorway.
            markerShift = new(0, 1.3f, 0),
            settings = [.. Entrance.All.Select((entrance, index) => AddRoom(house, doors, entrance, isNear: index < NearDoors))],
        });
        house.Wishes.Scheduler.openDoorWish = house.Wishes
            .Add("open_door", Entrance.All[0].Picture, new OpenDoorWish())
            .TaughtBy<DoorTutorial>()
            .Step(nameof(Door), Cue.Use, 1.2f)
            .Template;
        LockedDoorWindow.AddTo(house);
        NewRoomWindow.AddTo(house, manager);
    }

    /// <summary>
    /// A far door differs in two ways: its text key, and a description provider added to its
    /// entity. A near one leaves the description null.
    /// </summary>
    static DoorsManager.DoorSettings AddRoom(HouseScene house, Entity doors, Entrance entrance, bool isNear)
    {
        var door = AddDoor(doors, entrance);
        door._closedDescrKey = isNear ? "Doors/locked" : "Doors/locked_far";
        return new()
        {
            door = door,
            rewardId = entrance.KeyId,
            wishes = house.Wishes.ByRoom[entrance.Room],
            areaName = entrance.Room.Name,
            analyticKey = $"room_opened_{entrance.Id}",
            description = isNear ? null : door.Entity.Add<DoorDescriptionProvider>(),
        };
    }

    static Door AddDoor(Entity doors, Entrance entrance)
    {
        var doorway = entrance.Room.Doorway!;
        var frame = doorway.Site.Place($"{entrance.Room.Name} door", doors);
        // The hinge lies half a thickness in from the leaf's edge: a doorway 1.3 wide gives 0.65 -
        // 0.03 - 0.035 = 0.585. The leaf is then shifted back by as much, so it is centred when
        // shut yet turns about its side.
        var toHinge = doorway.Width / 2 - DoorModels.Gap - DoorModels.Thickness / 2;
        var hinge = frame.AddChild("Hinge", new(-toHinge, 0, 0));
        var leaf = entrance.Leaf.AddTo(new Entity("Leaf", hinge) { LocalPosition = new(toHinge, 0, 0), Layer = Layers.Door });
        // It hangs from the frame and not the hinge, so it stays put while the leaf swings.
        var volume = new Entity("Trigger", frame) { LocalPosition = default, Layer = Layers.Door };
        volume.Add(new BoxCollider { IsTrigger = true, Size = NoticedWithin, Center = Vector3.Up * NoticedWithin.Y / 2 });

        var door = frame.Add(new Door
        {
            doorName = $"Rooms/{entrance.Id}",
            _doors = [new() { Pivot = hinge, useRot = true, openedRot1 = new(0, 90, 0), openedRot2 = new(0, -90, 0) }],
            _doorMovementSpeed = 7,
            nmObstacle = leaf.Add(new PathObstacle
            {
                Center = Vector3.Up * doorway.Height / 2,
                Size = new(doorway.Width, doorway.Height, DoorModels.Thickness),
            }),
            disableIcon = DoorModels.Padlock.AddUnder(leaf),
            waitPoints = [.. doorway.WaitPoints.Select(point => AddWaitPoint(frame, point))],
        });
        // Door and trigger refer to each other, so this link has to wait until the door exists.
        door.trigger = volume.Add(new DoorTrigger { door = door });
        return door;
    }

    static Entity AddWaitPoint(Entity frame, Vector3 position)
    {
        // The plan's point is turned into the frame's own coordinates, as the new entity is its
        // child.
        var point = frame.AddChild("Wait point", frame.ToLocal(position));
        point.LookAt(frame.Position);
        return point;
    }
}
