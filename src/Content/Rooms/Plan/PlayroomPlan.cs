using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class PlayroomPlan
{
    public const float TableHeight = 0.55f;

    /// <summary>Its ladder is at the back, and it runs out to the front.</summary>
    public static readonly Site Slide = new(new(14.8f, 0, 5.7f), South, new(1.6f, 2.4f, 4));

    public static readonly Site Teeterboard = new(new(11.3f, 0, 5.4f), South, new(3, 1.3f, 1.1f));
    public static readonly Site StartBox = new(new(12.2f, 0, 2.7f), West, new(0.95f, 1, 0.95f));

    public static readonly Site[] HidingBoxes =
    [
        StartBox with { Position = new(10.4f, 0, 0.9f), Yaw = 10 }, StartBox with { Position = new(12, 0, 0.85f), Yaw = -8 },
        StartBox with { Position = new(13.6f, 0, 0.9f), Yaw = 5 }, StartBox with { Position = new(15.05f, 0, 1.5f), Yaw = -50 },
    ];

    /// <summary>The narrow gap between two giant toy blocks, which are already there; a pet comes at it from the front.</summary>
    public static readonly Site Gap = new(new(8.2f, 0, 7.4f), South, new(0.4f, 0.8f, 0.8f));

    public static readonly Site ToyChest = new(new(9.05f, 0, 0.5f), North, new(0.85f, 1, 0.55f));
    public static readonly Site LaserPointer = Item(7.65f, TableHeight, 4.2f, East);

    public static readonly RoomPlan Room = new("Playroom", West: 7, South: 0, East: 16, North: 8)
    {
        Doorway = Opening.Doorway(7, 2, East),
        Windows = [Opening.Window(11, 8, South), Opening.Window(16, 2.9f, West)],
        WanderPlaces = [new(10.1f, 0, 3.5f), new(13.5f, 0, 3.6f), new(10.9f, 0, 6.7f)],
    };
}
