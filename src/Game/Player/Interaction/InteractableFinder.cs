namespace Jorn.Interactions;

/// <summary>Keeps the list of interactables that the player is looking at. The first of them is the focus.</summary>
public sealed class InteractableFinder : Component
{
    /// <summary>The origin and direction of the look.</summary>
    public Entity director = null!;

    /// <summary>The player's own body, which the look passes through.</summary>
    public Entity root = null!;

    public float maxDist = 5;
    public LayerMask layer = LayerMask.All;

    readonly List<Hit> listHits = [];
    readonly List<IInteractable> behind = [];
    readonly List<Collider> colliders = [];
    List<IInteractable> foundInteractables = [], foundInteractablesTemp = [];
    bool listChanegd;

    public event Action<IInteractable>? onInteractableFound, onInteractableLost;
    public event Action<IInteractable[]>? onInteractablesChanged;

    public IInteractable? currentInteractable { get; private set; }

    public IInteractable[] GetAllFound() => [.. foundInteractables];

    public bool IsFocusedOn(Entity? tr) => listHits.Exists(hit => hit.Entity == tr);

    /// <summary>
    /// Fills the lists with what a look would hit and find: what the crosshair is on, or the first thing in front of it. A line,
    /// not a beam, so that nothing beside the line takes the look from what lies on it.
    /// </summary>
    /// <param name="distance">By default, as far as the hands reach.</param>
    public void Look(Vector3 origin, Vector3 direction, List<Hit> hits, List<IInteractable> found, float? distance = null)
    {
        Casts.RayAll(origin, direction, distance ?? maxDist, layer, hits);
        found.Clear();
        var at = Walk(hits, 0, null, found);
        if (at < 0 || StandingInTheWay(found) is not { } stander || (stander as Component)?.Entity is not { } standing)
            return;

        // Past all of it, as a pet's body and its reach are both in the way; or it stands in the thing, as in a box.
        var thing = stander.Behind!;
        var next = Walk(hits, at + 1, standing, behind);
        if (next >= 0 && hits[next].Entity.IsUnder(thing))
            found.InsertRange(0, behind);
        else if (Holds(thing, standing.Position))
        {
            behind.Clear();
            found.InsertRange(0, thing.GetAllInParents(thing.GetAllInChildren(behind)));
        }
    }

    static IStandsInTheWay? StandingInTheWay(List<IInteractable> found)
    {
        foreach (var interactable in found)
        {
            if (interactable is IStandsInTheWay { Behind: not null } stander)
                return stander;
        }

        return null;
    }

    bool Holds(Entity thing, Vector3 point)
    {
        colliders.Clear();
        thing.GetAllInChildren(colliders);
        return colliders.Exists(collider => collider.IsActive && !collider.IsTrigger && collider.Bounds.Contains(point));
    }

    /// <summary>The index of the hit at which the look stops with something found, or -1 where it stops with nothing.</summary>
    int Walk(List<Hit> hits, int from, Entity? passed, List<IInteractable> found)
    {
        found.Clear();
        for (var index = from; index < hits.Count; index++)
        {
            var (entity, isTrigger) = (hits[index].Entity, hits[index].Collider.IsTrigger);
            if (entity.IsUnder(root) || entity.IsUnder(passed) || (isTrigger && entity.Layer != Layers.Interactable))
                continue;
            if (entity.Layer != Layers.NonInteractable)
                entity.GetAllInParents(entity.GetAllInChildren(found));
            if (found.Count > 0)
                return index;
            if (!isTrigger)
                return -1;
        }

        return -1;
    }

    protected override void PhysicsUpdate()
    {
        Look(director.Position, director.Forward, listHits, foundInteractablesTemp);
        if (HoldTheSame(foundInteractablesTemp, foundInteractables))
            return;
        (foundInteractables, foundInteractablesTemp) = (foundInteractablesTemp, foundInteractables);
        listChanegd = true;
    }

    protected override void Update()
    {
        var first = foundInteractables.Count > 0 ? foundInteractables[0] : null;
        if (first != currentInteractable)
        {
            if (currentInteractable is not null)
                onInteractableLost?.Invoke(currentInteractable);
            if (first is not null)
                onInteractableFound?.Invoke(first);
            currentInteractable = first;
        }

        if (!listChanegd)
            return;
        listChanegd = false;
        onInteractablesChanged?.Invoke(GetAllFound());
    }

    static bool HoldTheSame(List<IInteractable> a, List<IInteractable> b)
    {
        var same = a.Count == b.Count;
        for (var i = 0; same && i < a.Count; i++)
            same = b.Contains(a[i]) && a.Contains(b[i]);
        return same;
    }
}
