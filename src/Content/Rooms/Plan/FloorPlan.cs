namespace Wishnook.Content.Rooms;

/// <summary>
/// The house from above. Every area opens off the living room, and has a plan of its own with a site for each device and item.
/// <code>
///    Bathroom | Living  | Playroom
///  Music room |  room   | Gym
///             | Garden  |
/// </code>
/// </summary>
public static class FloorPlan
{
    /// <summary>In the order that they open.</summary>
    public static IReadOnlyList<RoomPlan> Rooms { get; } =
        [LivingRoomPlan.Room, BathroomPlan.Room, PlayroomPlan.Room, MusicRoomPlan.Room, GymPlan.Room, GardenPlan.Room];

    public static IEnumerable<Opening> Openings => Rooms.SelectMany(room => room.Windows.Append(room.Doorway)).OfType<Opening>();
}
