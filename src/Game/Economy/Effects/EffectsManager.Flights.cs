/*
 * Flies one entity along a path and tracks its animation by id. Landing and BreakFly both end in
 * Finish, which drops the flight and raises onFlyCompleted. The entity itself is left alone, so
 * whoever sent it decides what becomes of it.
 */
namespace Rovan.EffectsSystem;

public sealed partial class EffectsManager
{
    readonly Dictionary<Guid, ProjectileData> flights = [];

    /// <summary>A flight has landed or was broken off.</summary>
    public event Action<Guid, Entity>? onFlyCompleted;

    public Guid SendToFly(
        Entity target, Vector3[] path, float duration, Action? onComplete = null, Curve? ease = null, Vector3? targetScale = null,
        bool unscaled = false)
    {
        var flight = new ProjectileData(Ids.New(), target, Tween.Sequence(this).Append(target.TweenPath(path, duration)));
        if (targetScale is { } scale)
            flight.Animation.Join(target.TweenScale(scale, duration));
        flight.Animation.Eased(ease ?? Ease.Linear).Unscaled(unscaled).OnComplete(() =>
        {
            // The flight is still registered while its callback runs, and onFlyCompleted follows
            // after it.
            onComplete?.Invoke();
            Finish(flight);
        });
        flights.Add(flight.Id, flight);
        return flight.Id;
    }

    public bool TryJoinAnimation(Guid id, Tween tween) => flights.GetValueOrDefault(id)?.Animation.Join(tween) is not null;

    /// <summary>
    /// An appended tween puts off the landing, since the completion callback belongs to the whole
    /// sequence.
    /// </summary>
    public bool TryAppendAnimation(Guid id, Tween tween) => flights.GetValueOrDefault(id)?.Animation.Append(tween) is not null;

    /// <param name="complete">It lands at once, instead of stopping where it is without its callback.</param>
    public void BreakFly(Guid id, bool complete)
    {
        if (!flights.TryGetValue(id, out var flight))
            return;
        // With complete set, the completion callback has already called Finish, and the call below
        // does nothing.
        flight.Animation.Kill(complete);
        Finish(flight);
    }

    public void BreakAllFlights(bool complete)
    {
        // The ids are copied because breaking a flight changes the dictionary. Flights that a
        // callback starts meanwhile are not broken.
        foreach (var id in flights.Keys.ToArray())
            BreakFly(id, complete);
    }

    void Finish(ProjectileData flight)
    {
        // Only the call that removes the flight raises the event, so it comes once for each
        // flight.
        if (flights.Remove(flight.Id))
            onFlyCompleted?.Invoke(flight.Id, flight.Projectile);
    }

    sealed record ProjectileData(Guid Id, Entity Projectile, Sequence Animation);
}
