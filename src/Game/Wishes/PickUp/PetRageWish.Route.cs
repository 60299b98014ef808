namespace Wishnook.Game.Wishes;

// Where the pet runs, and what it must jump over.
public sealed partial class PetRageWish
{
    const float ShortestDash = 5;
    const float DashSeconds = 4, LingerSeconds = 0.5f;
    const float LookAhead = 0.6f;
    const float JumpRange = 1.5f, JumpHeightDifference = 0.3f, JumpAlignment = 0.9f;

    float timer;

    // The AI's own path, so that a closed door across it is noticed and flung open.
    List<Vector3> Route => condition.path;

    Door? NearDoor => condition.currentDoor.IfAlive()?.door;

    void UpdateRoute()
    {
        if (NearDoor is { } door && ai.DoorIsObstacle(door))
            timer = 0;
        if (timer <= 0)
            PlanDash();
        else
            timer -= Time.Delta;
        if (Route.Count == 0)
            return;

        Route.RemoveRange(0, NextRouteIndex());
        condition.targetPoint = Route[0];
        if (Route.Count == 1)
            timer = MathF.Min(timer, LingerSeconds);
    }

    void PlanDash()
    {
        timer = DashSeconds;
        Route.Clear();
        var goal = PointOfInterest.GetRandom(place =>
            place.level == 0 && Vector3.Distance(place.Entity.Position, Entity.Position) >= ShortestDash);
        if (goal is null || !PointOfInterest.NavMeshPath(Entity.Position, goal.Entity.Position, Route, PointOfInterest.SplinePoints))
            condition.teleporting = true;
    }

    // Past the points at its feet; then the nearest of the rest, in case it has cut a corner.
    int NextRouteIndex()
    {
        var next = 0;
        while (next < Route.Count - 1 && DistanceTo(next) <= LookAhead)
            next++;
        for (var later = next + 1; later < Route.Count; later++)
        {
            if (DistanceTo(later) < DistanceTo(next))
                next = later;
        }

        return next;

        float DistanceTo(int index) => Vector3.FlatDistance(Route[index], Entity.Position);
    }

    bool IsPetInTheWay()
    {
        if (NearDoor is { isOpened: false })
            return false;
        foreach (var other in anotherPets)
        {
            var offset = other.Entity.Position - Entity.Position;
            if (other.IsActive && MathF.Abs(offset.Y) <= JumpHeightDifference && offset.Flat.Length() <= JumpRange
                && Vector3.Dot(offset.Flat.Normalized, Entity.Forward) > JumpAlignment)
                return true;
        }

        return false;
    }
}
