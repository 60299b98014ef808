namespace Wishnook.Playing.Robots;

/// <summary>Works out from where, and at which point of it, a target can be brought into focus.</summary>
sealed class Sight(InteractableFinder finder, Component target, float range)
{
    // The view cannot be lowered much further than this many metres for each one ahead.
    const float SteepestLook = 2.5f;

    // The body never stops exactly on a waypoint, so a view through a narrow gap is not to be counted on.
    static readonly Vector3[] slips = [Vector3.Zero, new(0.08f, 0, 0), new(-0.08f, 0, 0), new(0, 0, 0.08f), new(0, 0, -0.08f)];

    readonly List<Hit> hits = [];
    readonly List<IInteractable> found = [];

    Entity Entity => target.IsAlive() ? target.Entity : throw new InvalidOperationException($"{target} is gone.");

    // It is low for a moment after kneeling by a pet.
    float EyeHeight => finder.director.Position.Y - finder.root.Position.Y;

    public Destination Destination()
    {
        var points = AimPoints();
        var spread = points.Select(point => Vector3.FlatDistance(point, Entity.Position)).DefaultIfEmpty().Max();

        return new(Entity.Position, range + spread, feet => slips.All(slip => AimFrom(feet + slip, points, range) is not null));
    }

    public Vector3? AimFrom(Vector3 feet) => AimFrom(feet, AimPoints(), range);

    /// <summary>Whether the first of them that can be acted on is the target, as the hands would take it.</summary>
    public bool IsFirstOf(IEnumerable<IInteractable> interactables) =>
        interactables.FirstOrDefault(interactable => interactable.Active) is { } first
        && (first.Interface == target || (first as Component)?.Entity == Entity);

    static bool CatchesTheLook(Collider collider) =>
        collider.IsActive && (!collider.IsTrigger || collider.Entity.Layer == Layers.Interactable);

    Vector3? AimFrom(Vector3 feet, List<Vector3> points, float within)
    {
        foreach (var point in points)
        {
            var (eye, distance) = (feet + Vector3.Up * EyeHeight, Vector3.FlatDistance(feet, point));
            if (distance <= within && MathF.Abs(eye.Y - point.Y) <= distance * SteepestLook && Focuses(eye, point))
                return point;
        }

        return null;
    }

    List<Vector3> AimPoints()
    {
        var colliders = Entity.GetAllInChildren<Collider>().FindAll(CatchesTheLook);
        if (colliders.Count == 0)
            colliders = Entity.GetAllInParents<Collider>().FindAll(CatchesTheLook);

        return [.. colliders.Select(collider => collider.Bounds).SelectMany(bounds => (Vector3[])
        [
            bounds.Center,
            bounds.Center with { Y = bounds.Max.Y - 0.01f },
            Vector3.Lerp(bounds.Center, Vector3.Clamp(finder.director.Position, bounds.Min, bounds.Max), 0.7f),

            // Between two other things, only one end of it may be clear.
            .. ((Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                .Select(side => bounds.Center + side * bounds.Size / 2),
        ])];
    }

    bool Focuses(Vector3 eye, Vector3 point)
    {
        finder.Look(eye, point - eye, hits, found);
        return IsFirstOf(found);
    }
}
