/*
 * Picks a random level-0 place at least 5 away, fills the AI's path toward it and trims that path
 * as the pet advances. UpdateRoute plans anew when the timer runs out or a door blocks the way.
 */
namespace Wishnook.Game.Wishes;

// Where the pet runs.
public sealed partial class PetRageWish
{
    const float ShortestDash = 5;
    const float DashSeconds = 4, LingerSeconds = 0.5f;

    float timer;

    // The AI's own path, so that a closed door across it is noticed and flung open.
    List<Vector3> Route => condition.path;

    void UpdateRoute()
    {
        if (condition.currentDoor.IfAlive()?.door is { } door && ai.DoorIsObstacle(door))
            timer = 0;
        if (timer <= 0)
            PlanDash();
        else
            timer -= Time.Delta;
        if (Route.Count == 0)
            return;

        Route.RemoveRange(0, runner!.GetNextInd(Route));
        condition.targetPoint = Route[0];
        // At the last point the rest of the 4 s dash is cut to 0.5 s at most. Min leaves a smaller
        // rest alone, so the countdown still runs out.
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
}
