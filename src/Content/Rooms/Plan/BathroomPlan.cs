using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class BathroomPlan
{
    public const float StoolHeight = 0.6f;

    public static readonly Site Bath = new(new(-11.3f, 0, 5.05f), South, new(2.2f, 1.1f, 1.3f));

    /// <summary>On the floor at the head of the bath, for a standing tap.</summary>
    public static readonly Site Tap = new(new(-12.62f, 0, 5.05f), East, new(0.5f, 1.9f, 0.35f));

    public static readonly Site BucketShower = new(new(-11.95f, 0, 1.05f), East, new(1.5f, 2.6f, 1.5f));
    public static readonly Site Shampoo = Item(-9.75f, StoolHeight, 5.3f, South);

    /// <summary>Its middle is the shower wish's point, far enough from the bath's seat for a wash to start there.</summary>
    public static readonly Site Shower = new(new(-12.3f, 0, 3.45f), East, new(0.95f, 1.1f, 0.95f));

    public static readonly RoomPlan Room = new("Bathroom", West: -13, South: 0, East: -7, North: 6)
    {
        Doorway = Opening.Doorway(-7, 2, West),
        Windows = [Opening.Window(-11.3f, 6, South), Opening.Window(-13, 3.2f, East, 1.2f)],
        WanderPlaces = [new(-9.2f, 0, 3.7f), new(-10.1f, 0, 2.1f)],
    };
}
