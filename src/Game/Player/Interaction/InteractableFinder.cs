namespace Jorn.Interactions;

/// <summary>Keeps the list of interactables that the player is looking at. The first of them is the focus.</summary>
public sealed class InteractableFinder : Component
{
    const float LookRadius = 0.1f;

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

    /// <summary>Fills the lists with what a look would hit and find.</summary>
    /// <param name="distance">By default, as far as the hands reach.</param>
    public void Look(Vector3 origin, Vector3 direction, List<Hit> hits, List<IInteractable> found, float? distance = null)
    {
        Casts.SphereAll(origin, LookRadius, direction, distance ?? maxDist, layer, hits);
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
