namespace Wishnook.Game.Pets;

// Steering round other pets, and noticing when the way is barred.
public sealed partial class PetMoveBehaviour : ITriggerListener
{
    const float AvoidanceRange = 1, AvoidanceHeight = 0.5f;
    const float BlockedSeconds = 1, ReplanSeconds = 1, StuckSeconds = 3;
    const float ShortOfPlace = 0.5f;
    const float HeadwaySeconds = 3, Headway = 0.1f, UnderAPet = 0.4f;

    public LayerMask avoidanceLayer;
    public Entity raycastOrigin = null!;
    public float rayLength = 0.3f;

    [Transient] readonly List<Character> nearestCharacters = [];
    bool canMoveForward = true;

    /// <summary>The first counts one unbroken blockage; the second adds them up, and drains only while the pet moves freely.</summary>
    float stuckTimer, stuckTimer2;

    float teleportingTimer2;

    // Where the way ends, the nearest the pet has come to it, and for how long it has come no nearer.
    Vector3 destination;
    float nearest, withoutHeadway;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.GetInParents<Character>() is { } character
            && !Entity.IsUnder(character.Entity) && !nearestCharacters.Contains(character))
            nearestCharacters.Add(character);
    }

    protected override void PhysicsUpdate() => canMoveForward = !running || !(MeetsWall(1) || MeetsWall(-1));

    bool MeetsWall(int side)
    {
        var direction = 3 * raycastOrigin.Forward + side * raycastOrigin.Right;
        return Casts.Ray(raycastOrigin.Position, direction, rayLength, avoidanceLayer, out var hit, triggers: false)
            && MathF.Abs(hit.Point.Y - pet.Entity.Position.Y) > Vector3.FlatDistance(hit.Point, pet.Entity.Position);
    }

    bool IsMakingNoHeadway()
    {
        var (goal, position) = (condition.path[^1], pet.Entity.Position);
        if (goal != destination || Vector3.FlatDistance(goal, position) < nearest - Headway)
            (destination, nearest, withoutHeadway) = (goal, Vector3.FlatDistance(goal, position), 0);
        else
            withoutHeadway += Time.Delta;
        return withoutHeadway > HeadwaySeconds;
    }

    /// <summary>
    /// A point of the way under a pet that sits there cannot be reached: steering off the pet and back to the point, the walker
    /// would circle it for as long as the other sits, never slow enough to count as stuck. The way's end is left to the stuck rule.
    /// </summary>
    void PassPointsUnderOthers()
    {
        withoutHeadway = 0;
        var path = condition.path;
        for (var i = path.Count - 2; i >= 0; i--)
        {
            var point = path[i];
            if (nearestCharacters.Exists(other => other.IsAlive() && Vector3.FlatDistance(other.Entity.Position, point) < UnderAPet))
                path.RemoveAt(i);
        }
    }

    /// <summary>Thrown into a closed corner, a pet would only ever shuffle along paths that stop short.</summary>
    bool IsShutIn() =>
        condition.poi is { } place
        && Vector3.FlatDistance(place.Entity.Position, pet.Entity.Position) > ShortOfPlace
        && Paths.Find(pet.Entity.Position, pet.Require<Pet>().initialPosition, []) == PathResult.Partial;

    (float Left, float Right) Avoidance()
    {
        var (left, right) = (0f, 0f);
        for (var i = nearestCharacters.Count - 1; i >= 0; i--)
        {
            var other = nearestCharacters[i];
            var offset = other.Entity.Position - pet.Entity.Position;
            var isAbout = other.IsAlive() && other.Entity.IsActive;
            if (isAbout && MathF.Abs(offset.Y) > AvoidanceHeight)
                continue;
            if (!isAbout || offset.Flat.Length() > AvoidanceRange)
            {
                nearestCharacters.RemoveAt(i);
                continue;
            }

            var push = Sidestep(offset.Flat.Normalized) / (offset.Flat.Length() + 0.25f);
            left += MathF.Max(0, push);
            right += MathF.Max(0, -push);
        }

        return (left, right);
    }

    /// <summary>Positive for somebody on the right. One who is straight ahead counts in full, one behind by half.</summary>
    float Sidestep(Vector3 direction)
    {
        var ahead = Vector3.Dot(direction, pet.Entity.Forward);
        var side = Vector3.Dot(direction, pet.Entity.Right);
        return ahead switch
        {
            > 0.7f => side >= 0 ? ahead : -ahead,
            < -0.5f => side / 2,
            _ => side,
        };
    }

    float StopIfBlocked(float targetSpeed)
    {
        if (canMoveForward)
        {
            teleportingTimer2 = 0;
            return targetSpeed;
        }

        if (MathF.Abs(targetSpeed) > Standstill)
            teleportingTimer2 += Time.Delta;
        condition.teleporting |= teleportingTimer2 >= BlockedSeconds;
        return 0;
    }

    void WatchProgress(float moved, float wanted)
    {
        if (moved >= wanted / 2 || wanted <= Standstill)
        {
            stuckTimer = 0;
            stuckTimer2 = MathF.Max(0, stuckTimer2 - Time.Delta);
            return;
        }

        stuckTimer += Time.Delta;
        stuckTimer2 += Time.Delta;
        if (stuckTimer2 > StuckSeconds)
            condition.teleporting = true;
        else if (stuckTimer > ReplanSeconds)
            condition.RecalculatePath();
    }
}
