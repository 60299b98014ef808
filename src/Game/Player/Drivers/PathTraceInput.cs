/*
 * Turns a body's place on a looped path into its movement axes. OnStart builds the path when it
 * has at least two points; each Update then lets Steer pick a point through NextIndex and ease
 * speed and turn towards it. Both values carry over between frames, and drop to zero while the
 * path is empty.
 */
using Path = Tallowfen.Path;

namespace Wishnook.Game.Player.Drivers;

/// <summary>Steers a body round and round a closed path.</summary>
public sealed class PathTraceInput : Component
{
    const float Reached = 0.6f;
    const int PointsAhead = 10;
    const float SpeedRate = 5;
    const float TurnRate = 10;

    public Controllable cat = null!;
    public Path path = null!;
    public float turnSens = 1;
    public float maxSpeed = 0.4f;

    int ind;
    float speed, turn;

    protected override void OnStart()
    {
        if (path.points.Count > 1)
            path.CreatePath();
    }

    protected override void Update()
    {
        if (path.path.Length > 0)
            Steer();
        else
            speed = turn = 0;
        cat.SetAxis(BodyInputs.Vertical, speed);
        cat.SetAxis(BodyInputs.Horizontal, Math.Clamp(turnSens * turn, -1, 1));
    }

    void Steer()
    {
        ind = NextIndex();
        var direction = (path.path[ind] - cat.Entity.Position).Flat.Normalized;
        // With the default maxSpeed the cap is reached once the point lies within 60 degrees of
        // straight ahead, as 0.8 * 0.5 = 0.4.
        var targetSpeed = MathF.Min(0.8f * Vector3.Dot(direction, cat.Entity.Forward), maxSpeed);
        // A point behind is turned to on the spot.
        if (targetSpeed < 0)
            (targetSpeed, turn) = (0, turn > 0 ? 1 : -1);
        speed = Num.Blend(speed, targetSpeed, Time.Delta * SpeedRate);
        turn = Num.Blend(turn, Vector3.Dot(direction, cat.Entity.Right), Time.Delta * TurnRate);
    }

    // The nearest of the first few points that are not reached yet.
    int NextIndex()
    {
        var count = path.path.Length;
        var first = ind;
        // Indices may run past the end and wrap on use: with 12 points, 13 means point 1. Stopping
        // after one full round ends the search even when every point is within reach.
        while (first < ind + count && DistanceTo(first) < Reached)
            first++;
        var nearest = first;
        for (var i = first + 1; i < first + Math.Min(PointsAhead, count); i++)
        {
            if (DistanceTo(i) < DistanceTo(nearest))
                nearest = i;
        }

        return nearest % count;
    }

    float DistanceTo(int index) => Vector3.FlatDistance(cat.Entity.Position, path.path[index % path.path.Length]);
}
