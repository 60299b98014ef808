/*
 * Lends pointers to entities and keeps one tutorial's routine going. PointObject takes a free
 * pointer or copies the prefab and records the pair in pointedObjects; UnPointObject breaks the
 * pair so that the pointer can serve again. Tutorial steps find their targets through the elements
 * registered here by id.
 */
namespace Wishnook.Game.Tutorials;

/// <summary>A named set of frames for a pointer.</summary>
public sealed record ActionType(string name, List<Sprite> sprites);

/// <summary>Points at things in the world, and runs one step tutorial at a time.</summary>
public sealed class TutorialManager : AbstractSingleton<TutorialManager>
{
    public WorldToCanvas pointerPrefab = null!;
    public List<ActionType> actionTypes = [];

    readonly Dictionary<string, TutorialElement> tutorialElements = [];
    readonly Dictionary<Entity, WorldToCanvas> pointedObjects = [];
    readonly List<WorldToCanvas> pointers = [];
    Tutorial? currTutorial;
    Routine? job;

    public bool IsTutorialActive => currTutorial.IsAlive();
    public IReadOnlyCollection<Entity> PointedObjects => pointedObjects.Keys;

    public WorldToCanvas PointObject(Entity tr, Vector3 shift, string actType) =>
        PointObject(tr, shift, actionTypes.Find(type => type.name == actType)?.sprites);

    /// <summary>Something that already has a pointer keeps it as it is.</summary>
    public WorldToCanvas PointObject(Entity tr, Vector3 shift, List<Sprite>? sprites = null)
    {
        if (pointedObjects.TryGetValue(tr, out var pointer))
            return pointer;
        // An inactive pointer may still be assigned to an entity, so the map is checked as well.
        pointer = pointers.FindOrCopy(free => !free.Entity.ActiveSelf && !pointedObjects.ContainsValue(free), pointerPrefab);
        pointedObjects[tr] = pointer;
        pointer.Follow(tr, shift);
        pointer.SetSprites(sprites);
        return pointer;
    }

    public void UnPointObject(Entity? tr)
    {
        // Null, or an entity without a pointer, is ignored, so callers need not check first.
        if (tr is null || !pointedObjects.Remove(tr, out var pointer))
            return;
        if (pointer.target is not null)
            pointer.Hide();
        (pointer.hide, pointer.stickToEdge) = (false, true);
    }

    /// <summary>
    /// The first element to register an id keeps it; later ones with the same id are ignored.
    /// </summary>
    public void AddElement(TutorialElement element) => tutorialElements.TryAdd(element.elementID, element);

    public TutorialElement? GetTutorialElement(string id) => tutorialElements.GetValueOrDefault(id).IfAlive();

    public void StartTutor(Tutorial? tutorial)
    {
        // Runs even for null, so passing null just stops the current tutorial.
        StopCurrentTutorial();
        if (tutorial is not null)
            job = StartRoutine((currTutorial = tutorial).Job());
    }

    public void StopCurrentTutorial()
    {
        // Halting the routine skips the Stop at the end of Job, so the pointer is cleared here.
        currTutorial?.Stop();
        job?.Stop();
    }
}
