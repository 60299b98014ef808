using Wishnook.Content.Rooms.Outdoors;

namespace Wishnook.Content.Rooms;

/// <summary>Puts the house and its surroundings in a scene: everything that never moves.</summary>
public sealed class House
{
    static readonly Model[] scenery =
    [
        LivingRoom.Model, Bathroom.Model, Playroom.Model, MusicRoom.Model, Gym.Model, Garden.Model, Exterior.Model, Countryside.Near,
        Countryside.Far,
    ];

    readonly Dictionary<RoomPlan, Entity> rooms = FloorPlan.Rooms.ToDictionary(room => room, room => new Entity(room.Name));

    House()
    {
    }

    /// <summary>Each room's walls, floor and furniture, whose <see cref="Model.Parts"/> are its pieces of furniture.</summary>
    public static IReadOnlyDictionary<RoomPlan, Model> RoomModels { get; } =
        FloorPlan.Rooms.ToDictionary(room => room, room => scenery.Single(model => model.Name == room.Name));

    public static IEnumerable<Action> WarmUps => scenery.Append(Countryside.Clouds).Select(model => (Action)model.WarmUp);

    /// <summary>The parent for a room's devices and items: at the origin, and with no collider of its own.</summary>
    public Entity this[RoomPlan room] => rooms[room];

    public static House Build()
    {
        var root = new Entity("Scenery");
        foreach (var model in scenery)
            model.AddUnder(root);
        Stirrings.AddClouds(root, Countryside.Clouds);
        PoolWater.AddUnder(root);
        SwimmingPool.KeepPathsOut(root);
        root.Add(Sightlines());
        root.Add(new Atmosphere { Bounce = Color.Hex(0x88858a) });
        return new();
    }

    static Sightlines Sightlines()
    {
        var rooms = FloorPlan.Rooms.ToList();
        var (hall, openAir) = (rooms.IndexOf(LivingRoomPlan.Room), rooms.IndexOf(GardenPlan.Room));
        var zones = rooms.Select(room => room.Bounds).ToArray();
        zones[openAir] = zones[openAir].Including(GardenPlan.Pool).Including(GardenPlan.Room.Center with { Y = 5 });
        return new()
        {
            Zones = zones,
            Portals =
            [
                .. from room in rooms
                   from opening in room.Windows.Append(room.Doorway).OfType<Opening>()
                   let middle = opening.Site.ToWorld(0, opening.Height / 2, 0)
                   let beyond = opening.IsDoorway ? hall : openAir
                   select new Portal(middle, opening.Site.Rotation, opening.Site.Size.XY, rooms.IndexOf(room), beyond),
            ],
        };
    }
}
