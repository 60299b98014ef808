namespace Wishnook.Game.Pets;

/// <summary>What all behaviours of one pet share: where it is heading, by which way, and what it has been asked to do.</summary>
[Shared]
public sealed class PetBehaviourCondition
{
    /// <summary>Within this distance the pet still stands on its last place, and can climb down from there.</summary>
    const float OnPlaceDistance = 0.25f;

    /// <summary>A path that starts farther away than this cannot be joined on foot.</summary>
    const float JoinDistance = 1;

    [Transient] public PetController pet = null!;

    /// <summary>The pet rests until this has run out.</summary>
    public float idleTimer;

    /// <summary>A direction that the pet must face before it goes on.</summary>
    public Vector3? targetRotation;

    /// <summary>The pet turns while the dot product of its facing and <see cref="targetRotation"/> is below this.</summary>
    public float rotateThreshold = -0.1f;

    public Vector3? throwDirection;

    /// <summary>The trigger of the closed door that blocks the path.</summary>
    public DoorTrigger? currentDoor;

    public PointOfInterest? poi { get => field.IfAlive(); private set; }
    public PetBehaviour? poiSetter { get => field.IfAlive(); private set; }

    /// <summary>What is left of the way; the next point comes first.</summary>
    public List<Vector3> path { get; private set; } = [];

    /// <summary>A place has been chosen, and its path is being followed.</summary>
    public bool pathIsValid { get; set; }

    public List<SubPoint?> subpoints { get; } = [];

    /// <summary>The end of the current leg.</summary>
    public Vector3 targetPoint { get; set; }

    public Vector3 prevTargetPoint { get; set; }

    /// <summary>Sends the pet home. Only the teleport clears it.</summary>
    public bool teleporting { get; set; }

    /// <summary>How often the pet has been sent home since it last arrived anywhere or got another place.</summary>
    public int failedTrips { get; set; }

    Vector3 Position => pet.Entity.Position;

    /// <summary>Frees the old place, occupies the new one and finds the way there. None means staying where the pet is.</summary>
    public void SetPointOfInterest(PointOfInterest? newPoi, PetBehaviour? setter, bool log = false)
    {
        if (newPoi != poi || setter != poiSetter)
            failedTrips = 0;
        var firstNode = poi != newPoi && poi is not null && Vector3.Distance(poi.Entity.Position, Position) <= OnPlaceDistance ? poi : null;
        poi?.Free(pet.Entity);
        poi = newPoi;
        poiSetter = setter;
        pathIsValid = true;
        if (poi is null)
        {
            path = [Position];
            prevTargetPoint = Position;
            return;
        }

        poi.Occupy(pet.Entity);
        Follow(poi.GetPath(Position, firstNode, subpoints, log));
        var isCutOff = Vector3.Distance(Position, targetPoint) > JoinDistance && pet.petItem.holder is null;
        teleporting |= isCutOff;

        // Once more, so that the log tells what went wrong.
        if (isCutOff || path.Count == 0)
            poi.GetPath(Position, firstNode, [], log: true);
    }

    public void SetTargetPoints(Vector3 prevTargetPoint, Vector3 targetPoint) =>
        (this.prevTargetPoint, this.targetPoint) = (prevTargetPoint, targetPoint);

    public void RequestTurn(Vector3 direction, float threshold) => (targetRotation, rotateThreshold) = (direction, threshold);

    /// <summary>Forgets the way, but keeps the place.</summary>
    public void DropPath()
    {
        path.Clear();
        pathIsValid = false;
    }

    public void Disable()
    {
        poi?.Free(pet.Entity);
        poi = null;
        DropPath();
    }

    /// <summary>Finds the way to the same place again, from where the pet is now.</summary>
    public void RecalculatePath()
    {
        if (poi is not null)
            Follow(poi.GetPath(Position, null, subpoints));
    }

    public void RecalculatePath(Vector3 targetPoint)
    {
        if (poi is null)
            return;
        NavmeshPath(Position, targetPoint);
        Follow(path);
    }

    public void SimplePath(Vector3 from, Vector3 to) => path = [from, to];

    public void NavmeshPath(Vector3 from, Vector3 to) => PointOfInterest.NavMeshPath(from, to, path, PointOfInterest.SplinePoints);

    void Follow(List<Vector3> newPath)
    {
        path = newPath;
        SetTargetPoints(Position, path.Count > 0 ? path[0] : Position);
    }
}
