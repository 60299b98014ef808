namespace Jorn.Interactions;

/// <summary>Keeps the list of interactables that the player is looking at. The first of them is the focus.</summary>
public sealed class InteractableFinder : Component
{
    /// <summary>A beam a little thicker than a line, so that a thin thing need not be hit dead on.</summary>
    public const float Radius = 0.1f;

    // The cast's results beyond this many are not used.
    const int MaxHits = 100;

    /// <summary>The origin and direction of the look.</summary>
    public Entity director = null!;

    /// <summary>The player's own body, which the look passes through.</summary>
    public Entity root = null!;

    public float maxDist = 5;
    public LayerMask layer = LayerMask.All;

    readonly List<Hit> listHits = [];
    List<IInteractable> foundInteractables = [], foundInteractablesTemp = [];
    bool listChanegd;

    public event Action<IInteractable>? onInteractableFound, onInteractableLost;
    public event Action<IInteractable[]>? onInteractablesChanged;

    public IInteractable? currentInteractable { get; private set; }

    public IInteractable[] GetAllFound() => [.. foundInteractables];

    public bool IsFocusedOn(Entity? tr) => listHits.Exists(hit => hit.Entity == tr);

    /// <summary>
    /// Fills the lists with what a look would hit and find: the interactables of the nearest hit that has any, unless something
    /// solid comes first.
    /// </summary>
    /// <param name="distance">By default, as far as the hands reach.</param>
    public void Look(Vector3 origin, Vector3 direction, List<Hit> hits, List<IInteractable> found, float? distance = null)
    {
        var way = direction.Length() > 1e-5f ? direction.Normalized : Vector3.Zero;
        Casts.SphereAll(origin, Radius, way, distance ?? maxDist, layer, hits);
        if (hits.Count > MaxHits)
            hits.RemoveRange(MaxHits, hits.Count - MaxHits);
        found.Clear();
        foreach (var hit in hits)
        {
            var (entity, isTrigger) = (hit.Entity, hit.Collider.IsTrigger);
            if (entity.IsUnder(root) || (isTrigger && entity.Layer != Layers.Interactable))
                continue;
            if (entity.Layer != Layers.NonInteractable)
                entity.GetAllInParents(entity.GetAllInChildren(found));
            if (found.Count > 0 || !isTrigger)
                return;
        }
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
