namespace Wishnook.Content.Forest;

/// <summary>Where things are in the clearing: a level, fenced circle about the origin.</summary>
public static class ForestPlan
{
    public const float Radius = 19;

    /// <summary>The player starts here, facing +Z.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, -10);

    /// <summary>In plain view from the player's start, nearest first.</summary>
    public static readonly IReadOnlyList<Vector3> FirstStartPoints = [new(0, 0, -5.5f), new(-2.8f, 0, -3.5f), new(2.8f, 0, -3.5f)];

    public static readonly IReadOnlyList<Vector3> StartPoints = OpenGround(count: 26, reach: 14);

    public static readonly IReadOnlyList<Vector3> WanderPlaces = OpenGround(count: 56, reach: 16);

    /// <summary>Spreads points evenly as a sunflower does its seeds, and keeps those with room around them.</summary>
    static Vector3[] OpenGround(int count, float reach) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Terrain.Polar(i * 137.5f, reach * MathF.Sqrt((i + 0.5f) / count)))
            .Where(point => Plantings.Clearance(point) > 1.2f && Vector3.Distance(point, PlayerStart) > 3),
    ];
}
