using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class GardenPlan
{
    public const float StumpHeight = 0.55f;
    public const float TableHeight = 0.6f;

    /// <summary>The water of the pool, whose basin and surface are already there. Steps lead out at its east end.</summary>
    public static readonly Bounds Pool = new(new(-5.4f, -0.7f, -15.8f), new(0, -0.1f, -11.8f));

    /// <summary>Afloat by the pool's near edge.</summary>
    public static readonly Site Mattress = new(new(-2.8f, Pool.Max.Y, -12.45f), West, new(0.9f, 0.8f, 1.4f));

    public static readonly Site PaddlingPool = new(new(4.2f, 0, -10.2f), West, new(2.4f, 1, 2.4f));
    public static readonly Site Geyser = new(new(3.9f, 0, -13.8f), West, new(1.6f, 3, 1.6f));
    public static readonly Site BrokenSwing = new(new(3.3f, 0, -17.2f), North, new(2.6f, 2.4f, 1.6f));

    /// <summary>Used from its −Z side, where 2.5 m of lawn are clear.</summary>
    public static readonly Site Cauldron = new(new(-3.8f, 0, -8.3f), North, new(1.3f, 1.4f, 1.3f));

    public static readonly Site Cup = Item(-5, StumpHeight, -8.4f, South);
    public static readonly Site Cork = Item(6.2f, StumpHeight, -13.05f, West);
    public static readonly Site[] SwimToys = [.. from x in (float[])[4.9f, 5.3f, 5.7f] select Item(x, TableHeight, -8, North)];

    /// <summary>Where a swimmer lands on leaving the water.</summary>
    public static readonly Vector3[] PoolExits =
        [new(-4.2f, 0, -11.1f), new(-1.4f, 0, -11.1f), new(0.7f, 0, -13.8f), new(-2.7f, 0, -16.5f)];

    /// <summary>Ends at the mattress's home.</summary>
    public static readonly Vector3[] MattressRoute =
    [
        new(-4.2f, Pool.Max.Y, -12.9f), new(-4.5f, Pool.Max.Y, -14.2f), new(-3.6f, Pool.Max.Y, -15), new(-2.2f, Pool.Max.Y, -14.7f),
        new(-1.8f, Pool.Max.Y, -13.3f), Mattress.Position,
    ];

    public static readonly RoomPlan Room = new("Garden", West: -7, South: -19, East: 7, North: -5)
    {
        Doorway = Opening.Doorway(1.6f, -5, South),
        WanderPlaces = [new(-1.2f, 0, -6.6f), new(1.6f, 0, -12.4f), new(0.6f, 0, -16.8f), new(3.6f, 0, -6.8f)],
        FreeStretches = [new(0.4f, 0, -9.4f)],
    };
}
