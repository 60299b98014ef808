using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class GymPlan
{
    public const float BenchHeight = 0.5f;
    public const float LaneWidth = 0.75f;

    /// <summary>From the middle of the track to the line between its two lanes, across the straights.</summary>
    public const float TrackRadius = 2;

    public const float StraightLength = 3.4f;

    public static readonly Vector3 TrackCenter = new(13.5f, 0, -5.3f);

    public static readonly Site Treadmill = new(new(10.7f, 0, -1), East, new(1.2f, 1.5f, 2.2f));
    public static readonly Site TennisMachine = new(new(17.9f, 0, -1.5f), -115, new(1, 1.3f, 1));
    public static readonly Site PunchingBag = new(new(8.3f, 0, -7.7f), 25, new(1.1f, 3, 1.1f));

    /// <summary>Inside the track, with room for a run-up in front.</summary>
    public static readonly Site Target = new(new(15.3f, 0, -5.3f), West, new(1, 1.5f, 0.9f));

    /// <summary>Beside the painted starting line, for what the second racer is handed to.</summary>
    public static readonly Site RaceStart = new(new(13.5f, 0, -2.15f), South, new(0.8f, 2, 0.6f));

    public static readonly Site[] TennisBalls = [.. from x in (float[])[16, 16.35f, 16.7f] select Item(x, BenchHeight, -0.45f, South)];

    /// <summary>Each is one lap from the starting line, heading east.</summary>
    public static readonly Vector3[] InnerLane = Lap(TrackRadius - LaneWidth / 2, 4), OuterLane = Lap(TrackRadius + LaneWidth / 2, 4);

    public static readonly RoomPlan Room = new("Gym", West: 7, South: -9, East: 19, North: 0)
    {
        Doorway = Opening.Doorway(7, -2, East),
        Windows = [Opening.Window(19, -3.4f, West), Opening.Window(19, -6.6f, West), Opening.Window(13.5f, -9, North, 2.6f)],
        WanderPlaces = [new(8.6f, 0, -4.6f), new(11.6f, 0, -5.3f), new(15.4f, 0, -1.7f)],
    };

    /// <summary>Points round the track at this distance from its spine.</summary>
    public static Vector3[] Lap(float radius, int stepsPerBend) =>
    [
        .. from half in (int[])[0, 180]
           from point in Enumerable.Range(0, stepsPerBend + 1)
               .Select(i => Quaternion.Yaw(180f * i / stepsPerBend) * Vector3.Forward * radius + Vector3.Right * StraightLength / 2)
               .Prepend(Vector3.Forward * radius)
           select TrackCenter + Quaternion.Yaw(half) * point,
    ];
}
