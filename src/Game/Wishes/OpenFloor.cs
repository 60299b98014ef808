namespace Wishnook.Game.Wishes;

/// <summary>For a wish that starts wherever its pet is, but not on a place that another pet may want.</summary>
sealed class OpenFloor
{
    const float ClearRadius = 1.5f, LookAgainDistance = 0.5f;

    Vector3 prevPos = new(-1000);
    bool prevRes = true;

    /// <summary>Asked every frame, so it looks again only once the pet has moved.</summary>
    public bool IsClearOfPlaces(Vector3 position)
    {
        if (Vector3.Distance(position, prevPos) <= LookAgainDistance)
            return prevRes;
        var nearest = PointOfInterest.GetNearestPoint(position, pointLevel: -1, onlyFree: true, excludeWishPoints: false);
        prevPos = position;
        prevRes = nearest is null || Vector3.Distance(nearest.Entity.Position, position) > ClearRadius;
        return prevRes;
    }
}
