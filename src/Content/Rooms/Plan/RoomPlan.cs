namespace Wishnook.Content.Rooms;

/// <summary>One area of the house, between the middles of its walls. North is +Z and east +X; all positions are the world's.</summary>
public sealed record RoomPlan(string Name, float West, float South, float East, float North)
{
    public const float WallThickness = 0.24f;
    public const float Height = 3.2f;

    /// <summary>From the living room, which has none itself.</summary>
    public Opening? Doorway { get; init; }

    public Opening[] Windows { get; init; } = [];
    public Vector3[] WanderPlaces { get; init; } = [];
    public Climb[] Climbs { get; init; } = [];

    /// <summary>Points on the pets' routes. Keep every place, a wish's too, 2 m from them: some wishes start only far from any.</summary>
    public Vector3[] FreeStretches { get; init; } = [];

    public Bounds Bounds => new(new(West, 0, South), new(East, Height, North));
    public Vector3 Center => Bounds.Center.Flat;

    /// <summary>From above, with north as y.</summary>
    public Rect Area => new(West, South, East - West, North - South);
}
