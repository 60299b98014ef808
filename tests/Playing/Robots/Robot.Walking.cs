/*
 * Walks the player to a place and turns the view to a point by holding W and moving the mouse,
 * frame by frame. Travel is the main loop: it regains control, plans a route from where the body
 * stands now, and lets Follow walk it for at most 30 frames before planning again. Places where
 * the body got stuck are gathered for the one trip and handed to each new plan. Travel and LookAt
 * both give up with a TimeoutException once Patience has run out.
 */
namespace Wishnook.Playing.Robots;

public sealed partial class Robot
{
    const float DegreesPerFrame = 25;
    const float LookAhead = 0.3f;
    const int FramesPerPlan = 30;

    // Less than this between two plans means that something unforeseen is in the way.
    const float LeastProgress = 0.15f;

    bool MayLook => GameActionsManager.Instance.playerRotation.IsActionAllowed();

    /// <summary>Walks round the furniture, and opens the doors on the way.</summary>
    public void WalkTo(Vector3 place, float within = 0.3f) => Travel(
        $"walk to {place:F1}",
        () => new(place, within, feet => Vector3.FlatDistance(feet, place) <= MathF.Max(within - 0.1f, RoutePlanner.Cell * 0.75f)),
        () => Vector3.FlatDistance(Position, place) <= within);

    public void LookAt(Vector3 point)
    {
        for (var deadline = Deadline(Patience); ; host.Step())
        {
            TakeControl();
            if (TurnToward(point) < 0.1f)
                return;
            Require(deadline, $"look at {point:F1}");
        }
    }

    /// <summary>Moves the mouse for the next frame, and returns how many degrees the view is off now.</summary>
    float TurnToward(Vector3 point)
    {
        var wanted = Quaternion.Look(point - Eye.Position).Angles;
        // Straight above or below there is no heading to turn to, so the yaw stays as it is.
        var yaw = Vector3.FlatDistance(point, Eye.Position) < 0.01f ? 0 : Num.DeltaAngle(Body.Entity.Rotation.Angles.Y, wanted.Y);
        // The pitch is held to what the body allows, or the error for a steeper point would never
        // reach 0 and LookAt would time out.
        var error = new Vector2(yaw, Eye.LocalAngles.X - Math.Clamp(wanted.X, -Body.lookXLimit, Body.lookXLimit));

        // Moving the mouse while a wish holds the player would break its hold.
        if (MayLook && error.Length() >= 0.1f)
            Input.MoveMouse(Vector2.Clamp(error, new(-DegreesPerFrame), new(DegreesPerFrame)) / Bindings.DegreesPerPixel);
        return error.Length();
    }

    void Travel(string goal, Func<Destination> destination, Func<bool> arrived)
    {
        var (deadline, bumps) = (Deadline(Patience), new List<Vector3>());
        for (TakeControl(); !arrived(); TakeControl())
        {
            Require(deadline, goal);
            var start = Position;
            if (!Body.canMove || new RoutePlanner(Body, bumps).Plan(destination()) is not { } route)
                Rest();
            else if (!Follow(route, arrived) && Vector3.FlatDistance(start, Position) < LeastProgress)
                bumps.Add(Position + Body.Entity.Forward * LookAhead);
        }

        // The step lets the game see the key go up before the next action.
        Input.Release(Key.W);
        host.Step();
    }

    void Rest()
    {
        Input.Release(Key.W);
        host.Step(FramesPerPlan);
    }

    /// <summary>False when it walked for as long as a plan is trusted.</summary>
    bool Follow(Queue<Waypoint> route, Func<bool> arrived)
    {
        for (var frame = 0; frame < FramesPerPlan; frame++)
        {
            // The last waypoint is kept, so Peek always finds one.
            while (route.Count > 1 && Vector3.FlatDistance(route.Peek().Feet, Position) < LookAhead)
                route.Dequeue();
            var next = route.Peek().Feet;
            var isThere = Vector3.FlatDistance(next, Position) < 0.04f;
            var ahead = Eye.Position + (next - Position).Flat.Normalized + Vector3.Down * 0.2f;
            // It walks while still turning, once less than 50 degrees off: from 90, two moves of
            // 25 leave 40, and W goes down.
            var isOnCourse = !isThere && TurnToward(ahead) < 2 * DegreesPerFrame;
            (isOnCourse ? (Action<Key>)Input.Press : Input.Release)(Key.W);
            host.Step();
            if (isThere || !HasControl || !Body.canMove || arrived() || OpenDoorAhead(route))
                return true;
        }

        return false;
    }

    /// <summary>
    /// True whenever a closed door is among the next five waypoints, even if the aim fails, so
    /// Travel plans afresh and notes no bump.
    /// </summary>
    bool OpenDoorAhead(Queue<Waypoint> route)
    {
        const int waypointsInReach = 5;
        if (route.Take(waypointsInReach).Select(waypoint => waypoint.ClosedDoor).FirstOrDefault(door => door is not null) is not { } door)
            return false;
        Input.Release(Key.W);
        host.Step();
        if (TryAim(door))
            Click();
        WaitForHands();
        Rest();
        return true;
    }
}
