/*
 * Runs one tutorial at a time and queues the other activated wishes. Update closes the current
 * tutorial once its wish is dead or done, then takes wishes from the head of the queue until one
 * starts. Taking the item of a queued wish switches to that wish at once.
 */
namespace Wishnook.Game.Tutorials;

/// <summary>Guides the calling wishes one after another; picking a pet up switches to its wish.</summary>
public sealed class WishTutorialController : Component
{
    const string CountKey = "NumTutors";

    public List<WishTutorial> tutorials = [];

    readonly List<Wish> wishesQueue = [];

    public WishTutorial? currentTutorial { get; private set; }

    public bool HasTutorial(Wish wish) => tutorials.Exists(tutorial => tutorial.tutorialName == wish.wishId);

    public bool HandleWish(Wish wish)
    {
        // Of several tutorials with the same name the last in the list wins. With none, false is
        // returned and the current tutorial stays as it was.
        if (tutorials.FindLast(tutorial => tutorial.tutorialName == wish.wishId) is not { } found)
            return false;
        (currentTutorial, found.wish) = (found, wish);
        TutorialManager.Instance.StartTutor(found);
        return true;
    }

    public void CheckCurrentTutorial()
    {
        if (currentTutorial?.wish is not { } wish || IsOpen(wish))
            return;
        // Only a wish that has not failed raises its own stored count, which starts at 0.
        if (wish.state != WishState.Failed)
            Prefs.SetInt(CountKey + wish.wishId, Prefs.GetInt(CountKey + wish.wishId) + 1);
        TutorialManager.Instance.StopCurrentTutorial();
        currentTutorial.wish = null;
        currentTutorial = null;
    }

    protected override void OnCreate()
    {
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<GameEvents>.AddListener<Item>(GameEvents.OnItemTaked, OnItemTaked);
    }

    protected override void OnDestroy()
    {
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<GameEvents>.RemoveListener<Item>(GameEvents.OnItemTaked, OnItemTaked);
    }

    protected override void Update()
    {
        // Comes first, so that a tutorial that has just ended makes room for a queued wish in the
        // same frame.
        CheckCurrentTutorial();
        while (currentTutorial is null && wishesQueue is [var next, ..])
        {
            wishesQueue.RemoveAt(0);
            // A wish can end while it is queued; such a wish is dropped here and the loop tries
            // the next.
            if (IsOpen(next))
                HandleWish(next);
        }
    }

    static bool IsOpen(Wish wish) => wish.IsAlive() && !wish.IsDone();

    void OnWishActivated(Wish wish)
    {
        if (wish.silent)
            return;
        // The current wish may have ended since the last Update; without this check the new one
        // would be queued behind it.
        CheckCurrentTutorial();
        if (currentTutorial is null)
            HandleWish(wish);
        else if (!wishesQueue.Contains(wish))
            wishesQueue.Add(wish);
    }

    void OnItemTaked(Item item)
    {
        var wish = wishesQueue.Find(queued => queued.item == item && IsOpen(queued) && queued is not IFulfilledByPickUp);
        if (wish is null || wish == currentTutorial?.wish || !HasTutorial(wish))
            return;
        // The wish that loses the pointer gets it back afterwards.
        if (currentTutorial?.wish is { } interrupted && !wishesQueue.Contains(interrupted))
            wishesQueue.Insert(0, interrupted);
        // The wish stays in the queue while it is current. Once it is over, Update finds it no
        // longer open and drops it.
        HandleWish(wish);
    }
}
