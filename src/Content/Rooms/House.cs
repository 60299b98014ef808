namespace Wishnook.Content.Rooms;

/// <summary>Puts the house and its surroundings in a scene: everything that never moves.</summary>
public sealed class House
{
    static readonly Model[] scenery =
        [LivingRoom.Model, Bathroom.Model, Playroom.Model, MusicRoom.Model, Gym.Model, Garden.Model];

    readonly Dictionary<RoomPlan, Entity> rooms = FloorPlan.Rooms.ToDictionary(room => room, room => new Entity(room.Name));

    House()
    {
    }

    public static IEnumerable<Action> WarmUps => scenery.Select(model => (Action)model.WarmUp);

    /// <summary>The parent for a room's devices and items: at the origin, and with no collider of its own.</summary>
    public Entity this[RoomPlan room] => rooms[room];

    public static House Build()
    {
        var root = new Entity("Scenery");
        foreach (var model in scenery)
            model.AddUnder(root);
        Garden.KeepPathsOutOfPool(root);
        return new();
    }
}
