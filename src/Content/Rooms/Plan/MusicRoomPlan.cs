using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class MusicRoomPlan
{
    public const float StageHeight = 0.14f;
    public const float CabinetHeight = 0.55f;

    /// <summary>The middle of the stage, which is already there, and low enough to count as floor.</summary>
    public static readonly Site Stage = new(new(-13.6f, StageHeight, -3.5f), East, new(2, 2, 1.3f));

    /// <summary>On top of its cabinet.</summary>
    public static readonly Site TV = new(new(-10.9f, CabinetHeight, -0.5f), South, new(1.5f, 1.2f, 0.5f));

    /// <summary>On top of the record cabinet.</summary>
    public static readonly Site BoomBox = new(new(-10.6f, CabinetHeight, -6.5f), North, new(0.9f, 0.6f, 0.45f));

    public static readonly Site Guitar = new(new(-8.5f, 0, -6.1f), -30, new(0.9f, 1.3f, 0.8f));

    /// <summary>Where the player plays the guitar, looking over the dance floor at the stage.</summary>
    public static readonly Site Guitarist = new(new(-9.1f, 0, -5.1f), -66, new(0.6f, 1.5f, 0.6f));

    /// <summary>The cushion in front of the TV.</summary>
    public static readonly Site Cushion = new(new(-10.9f, 0, -2.05f), North, new(0.9f, 1, 0.9f));

    public static readonly Site DanceFloor = new(new(-10.6f, 0, -4.2f), East, new(2.4f, 2, 2.4f));
    public static readonly Site[] Discs = [.. from x in (float[])[-9.9f, -9.55f, -9.2f] select Item(x, CabinetHeight, -0.55f, South)];

    public static readonly RoomPlan Room = new("Music room", West: -15, South: -7, East: -7, North: 0)
    {
        Doorway = Opening.Doorway(-7, -2, West),
        Windows = [Opening.Window(-10.6f, -7, North)],
        WanderPlaces = [new(-9.2f, 0, -4.4f), new(-12, 0, -5.6f), new(-12, 0, -2)],
    };
}
