namespace Wishnook.Game.Pets;

/// <summary>Gives a rested pet somewhere to go, and then declines so that walking takes over in the same frame.</summary>
public sealed class ChoosePointBehavior : PetBehaviour
{
    /// <summary>Empty allows every level.</summary>
    public List<int> allowedLevels = [];

    /// <summary>0 or less is no limit.</summary>
    public float radius = 50;

    public override bool IsValid(PetBehaviourCondition condition) => condition.idleTimer <= 0 && !condition.pathIsValid;

    public override void SetCondition(PetBehaviourCondition condition)
    {
        base.SetCondition(condition);
        if (condition is not { poi: { } place, poiSetter: { } setter } || setter == this || !ResumeTrip(place, setter))
            condition.SetPointOfInterest(PointOfInterest.GetRandom(IsWanderPlace), this, log);
        if (condition.path.Count == 0)
            condition.teleporting = true;
    }

    public override void Enter() { }

    /// <summary>Heads again for a place that another behaviour chose, unless going home has not helped to get there.</summary>
    bool ResumeTrip(PointOfInterest place, PetBehaviour setter)
    {
        condition.SetPointOfInterest(place, setter, log);
        if (condition.failedTrips < (condition.path.Count == 0 ? 1 : 2))
            return true;
        setter.OnPlaceUnreachable();
        return false;
    }

    bool IsWanderPlace(PointOfInterest place) =>
        place.allowRandomSelect
        && (allowedLevels.Count == 0 || allowedLevels.Contains(place.level))
        && place.behaviour is not Wish
        && (radius <= 0 || Vector3.Distance(pet.Entity.Position, place.Entity.Position) <= radius)
        && place.IsVacant(null);
}
