namespace Wishnook.Game.Pets;

/// <summary>For laying out a scene: works out paths as the pets do, but without following the ground up steps and ramps.</summary>
public sealed class NavigationManager : AbstractSingleton<NavigationManager>
{
    const float FloorTolerance = 0.1f;

    /// <summary>In the world, not above the floor.</summary>
    const float Level2Height = 1.2f;

    public Entity from = null!, to = null!;

    [Transient] public readonly List<Vector3> pathPoints = [];

    public void Calc() => CrossFloor(from.Position, to.Position, pathPoints);

    /// <summary>Empty when the place cannot be reached, or a raised start has no node on its own level.</summary>
    public static List<Vector3> GetPath(Vector3 from, SubPoint? fromPoint, PointOfInterest toPoint, List<SubPoint?> subpointsList)
    {
        var startLevel = fromPoint?.level ?? LevelAt(from);
        var down = startLevel == 0 ? [] : PointOfInterest.ChainToFloor(fromPoint ?? PointOfInterest.ClosestSubpoint(from, startLevel));
        return toPoint.PathAfter(down, from, subpointsList, CrossFloor);
    }

    static int LevelAt(Vector3 position)
    {
        if (position.Y < FloorHeightManager.FloorHeight(position) + FloorTolerance)
            return 0;
        return position.Y < Level2Height ? 1 : 2;
    }

    static void CrossFloor(Vector3 start, Vector3 end, List<Vector3> points)
    {
        Paths.Find(start, end, points);
        PointOfInterest.WidenCorners(points);
        PointOfInterest.Smooth(points, PointOfInterest.SplinePoints);
    }
}
