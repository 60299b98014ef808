namespace Wishnook.Game.Devices;

/// <summary>A closed line for a racer to follow.</summary>
public sealed class Waypoints : Component
{
    public List<Entity> points = [];
    public bool log;

    /// <summary>The point to run to: the one beyond the nearest, unless the racer has yet to pass the one before that.</summary>
    public Vector3 Next(Vector3 pos, out Entity? point)
    {
        point = null;
        if (points.Count == 0)
            return pos;

        var closest = 0;
        for (var i = 1; i < points.Count; i++)
        {
            if (Vector3.Distance(points[i].Position, pos) < Vector3.Distance(points[closest].Position, pos))
                closest = i;
        }

        var previous = points[(closest + points.Count - 1) % points.Count].Position;
        var alignment = Vector3.Dot((previous - pos).Normalized, (points[closest].Position - previous).Normalized);
        if (log)
            Log.Info($"Closest waypoint {closest}, alignment {alignment}");
        point = points[alignment < 0 ? (closest + 1) % points.Count : closest];
        return point.Position;
    }
}

/// <summary>On a waypoint: a racer jumps as it turns from this one to the next.</summary>
public sealed class JumpParameters : Component
{
    public AnimationsContainer jumpAnim = null!;

    /// <summary>The scales of the jump's root motion.</summary>
    public float xzscale = 1, yScale = 1;

    public float duration = 1;
}
