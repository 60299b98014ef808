/*
 * Walks a new player through firstWishes, whose head is the only scripted wish that may call.
 * OnStart skips what Prefs records as done, installs the tutorial options, listens for wish events
 * and joins the wish and ad gates. Each ending reaches HandleWishDone, which drops a finished
 * head, saves the count and, after the last, restores the normal options and destroys the
 * component. PutFirstWishesOnTop is called after every disturbance to restore the pool's order.
 */
namespace Wishnook.Game.Tutorials;

/// <summary>Scripts a new player's first wishes, one at a time and free of ads. It removes itself after the last.</summary>
public sealed class FirstWishesTutorial : Component, IForbidder
{
    /// <summary>
    /// Holds a count, not ids, so reordering firstWishes changes where a returning player resumes.
    /// </summary>
    public const string DoneKey = "FirstWishesDone";

    const int MostOpenWishes = 3;

    /// <summary>The head is the expected wish.</summary>
    public List<Wish> firstWishes = [];

    public WishesManagerOptions tutorOptions = null!, normalOptions = null!;
    public List<Entity> activateOnDone = [], startPoints = [];

    /// <summary>No wish may call yet.</summary>
    public bool dontAllow;

    public int maxWishes = 1;

    /// <summary>
    /// Wishes created and not yet ended; StartOver cancels these.
    /// </summary>
    readonly List<Wish> activeWishes = [];
    /// <summary>
    /// Successes whose score is not yet claimed; each widens the limit on open wishes.
    /// </summary>
    int unclaimedScores, done;
    bool handleRemoveWish, started;

    static WishesManager Scheduler => WishesManager.Instance;

    /// <summary>
    /// Door wishes pass even under dontAllow. Other wishes match the head by wishId, and data that
    /// is no wish is refused.
    /// </summary>
    public bool IsAllowed(object? data) =>
        data is OpenDoorWish || (!dontAllow && data is Wish wish && (firstWishes.Count == 0 || wish.wishId == firstWishes[0].wishId));

    public void HandleWishDone(Wish wish, bool fail)
    {
        activeWishes.Remove(wish);
        if (wish.silent || firstWishes.Count == 0)
            return;
        // Only a box claims a score, and only a wish that has called has one: any other would raise the limit for good.
        AddUnclaimed(fail || !wish.wasActivated ? 0 : 1);
        // A wish out of turn makes no progress; it only has the pool put back in order.
        if (wish.wishId != firstWishes[0].wishId)
        {
            PutFirstWishesOnTop();
            return;
        }

        // A failed head moves the script on just as a satisfied one does.
        firstWishes.RemoveAt(0);
        Prefs.SetInt(DoneKey, ++done);
        if (firstWishes.Count > 0)
            return;
        Scheduler.SetOptions(normalOptions);
        Destroy();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, "tj_tutorial_complete");
    }

    protected override void OnStart()
    {
        // The clamp keeps RemoveRange within the list: a saved 5 with 3 wishes gives 3, so nothing
        // is left and the component goes.
        done = Math.Clamp(Prefs.GetInt(DoneKey), 0, firstWishes.Count);
        firstWishes.RemoveRange(0, done);
        startPoints.RemoveRange(0, Math.Min(done, startPoints.Count));
        if (firstWishes.Count == 0)
        {
            Destroy();
            return;
        }

        started = true;
        Listen();
        tutorOptions.SetMaxWishes(maxWishes);
        Scheduler.SetOptions(tutorOptions);
        Scheduler.onCharacterRegistered += PlaceAtStart;
        PutFirstWishesOnTop();
        GameActionsManager.Instance.activateWish.AddForbidder(this);
        GameActionsManager.Instance.showAds.AddForbidder(this);
    }

    // The gates drop a destroyed forbidder by themselves.
    protected override void OnDestroy()
    {
        // Undoes what AddUnclaimed added to the limit. This and the next step also run when the
        // script was already finished at start, so the entities appear for returning players too.
        tutorOptions.SetMaxWishes(maxWishes);
        activateOnDone.ForEach(entity => entity.ActiveSelf = true);
        if (!started)
            return;
        WishesManager.Existing?.onCharacterRegistered -= PlaceAtStart;
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishCreated, OnWishCreated);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.RemoveListener(WishEvents.OnWishRemoved, StartOver);
        Events<GameEvents>.RemoveListener(GameEvents.OnScoresClaimed, OnScoresClaimed);
    }

    void Listen()
    {
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishCreated, OnWishCreated);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.AddListener(WishEvents.OnWishRemoved, StartOver);
        Events<GameEvents>.AddListener(GameEvents.OnScoresClaimed, OnScoresClaimed);
    }

    void OnWishCreated(Wish wish)
    {
        activeWishes.Add(wish);
        // The scheduler may drop an unvoiced wish without a word.
        wish.OnEnd(() =>
        {
            // Remove is false when HandleWishDone or StartOver already took the wish out, so only
            // a silent drop refills the pool here.
            if (IsActive && activeWishes.Remove(wish))
                PutFirstWishesOnTop();
        });
    }

    void OnWishActivated(Wish wish)
    {
        // Wishes that are not among the remaining scripted ones earn nothing.
        if (firstWishes.Count > 0 && !firstWishes.Exists(scripted => scripted.wishId == wish.wishId))
            wish.score = 0;
    }

    void OnWishSatisfied(Wish wish) => HandleWishDone(wish, fail: false);

    void OnWishFailed(Wish wish) => HandleWishDone(wish, fail: true);

    void OnScoresClaimed() => AddUnclaimed(-1);

    /// <summary>
    /// With maxWishes 1, one unclaimed score allows 2 wishes and two allow 3. A third still gives
    /// 3, but it is counted, so one claim then leaves the limit at 3.
    /// </summary>
    void AddUnclaimed(int count) => tutorOptions.SetMaxWishes(Math.Min((unclaimedScores += count) + maxWishes, MostOpenWishes));

    void StartOver()
    {
        // Guards against re-entry, should cancelling a wish below raise OnWishRemoved again.
        if (handleRemoveWish)
            return;
        handleRemoveWish = true;
        // Iterates over a copy, because a wish's end callback removes it from activeWishes.
        foreach (var wish in activeWishes.ToArray())
            Scheduler.WishIsNotValid(wish, failWish: false, returnoPool: false);
        activeWishes.Clear();
        PutFirstWishesOnTop();
        handleRemoveWish = false;
    }

    // Never twice: a leftover copy would be drawn out of turn, and wait at the gate for good.
    void PutFirstWishesOnTop()
    {
        // Each goes in first, so adding C, B, A leaves A on top. A wish already scheduled is only
        // taken out of the pool.
        foreach (var template in Enumerable.Reverse(firstWishes))
        {
            Scheduler.RemoveWishFromPool(template);
            if (!Scheduler.IsWishScheduled(template, out _))
                Scheduler.AddWishToPool(template, first: true);
        }
    }

    void PlaceAtStart(Character character)
    {
        // Only a pet uses up a start point; other characters leave the list alone.
        if (startPoints is not [var point, ..] || character is not Pet pet)
            return;
        startPoints.RemoveAt(0);
        pet.initialPosition = point.Position;
        pet.Entity.TakePoseOf(point);
    }
}
