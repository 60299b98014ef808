/*
 * Answers wish events by giving each activated wish a box and taking it away again. The wishes map
 * holds the live entries, boxes those occupying cells, willRemoved those already finished, and
 * boxesPool those free for reuse. A satisfied wish leaves the map at once and is paid while its
 * box lingers; a failed one stays in the map until its delay is over; one that is merely removed
 * goes immediately. All three end in Return, which sets the timer for closing gaps.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The HUD's list of the wishes that are calling. It is also what pays their score.</summary>
public sealed partial class WishesListUI : Component
{
    const float PaidBoxLingers = 0.5f;
    const float FailedBoxLingers = 0.75f;

    static readonly PerRun<int> multiplier = new(() => 1);

    public WishBox wishboxTemplate = null!;
    public Entity boxesParent = null!;
    public List<Color> colors = [];

    readonly Dictionary<Wish, WishBox> wishes = [];
    readonly Stack<WishBox> boxesPool = [];
    readonly HashSet<WishBox> willRemoved = [];
    int nextColorIndex;

    /// <summary>
    /// Returned by reference, so callers can change the multiplier in place. It is read at the
    /// moment a wish is satisfied.
    /// </summary>
    public static ref int scoreMult => ref multiplier.Value;

    public WishBox? BoxOf(Wish wish) => wishes.GetValueOrDefault(wish);

    protected override void OnEnable()
    {
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishRemoved, OnWishRemoved);
        Events<GameEvents>.AddListener(GameEvents.OnPetNameChanged, OnPetNameChanged);
    }

    protected override void OnDisable()
    {
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishRemoved, OnWishRemoved);
        Events<GameEvents>.RemoveListener(GameEvents.OnPetNameChanged, OnPetNameChanged);
    }

    static void BindChecker(Wish wish, WishBox box)
    {
        // A checker on another entity serves as a model: a new one of its type is added to the
        // wish's own entity. One already there is left as it is.
        if (wish.checker is not { } model || model.Entity == wish.Entity)
            return;
        wish.checker = (WishChecker)wish.Entity.Add(model.GetType());
        wish.checker.SetUp(wish, box);
    }

    void OnWishActivated(Wish wish)
    {
        if (wish.silent || wishes.ContainsKey(wish))
            return;
        var box = wishes[wish] = boxesPool.Count > 0 ? boxesPool.Pop() : NewBox();
        box.SetUp(wish);
        box.imgBG.Color = colors[nextColorIndex];
        // Wraps round, so three colours go 0, 1, 2, 0. The list must not be empty.
        nextColorIndex = (nextColorIndex + 1) % colors.Count;
        Place(box);
        BindChecker(wish, box);
        // Covers a wish that ends without a removal event. After success or failure it does
        // nothing, as the entry is gone or the box is in willRemoved.
        wish.OnEnd(() => OnWishRemoved(wish));
        if (boxes.Count == 1)
            box.UnFold();
    }

    void OnWishSatisfied(Wish wish)
    {
        // Add returns false for a box that is already finished, so a repeated event cannot pay
        // twice.
        if (wishes.TryGetValue(wish, out var box) && willRemoved.Add(box))
        {
            box.Complete();
            box.scores = wish.score * scoreMult;
            RemoveEntry(wish, box);
            Claim(box);
            // Return asks for 0.1 seconds when the box goes at 0.5, but the longer time wins, so
            // the slide still starts about 1 second after the success.
            CloseGapsIn(1);
        }

        // Outside the test, so that a silent wish, which has no box, is heard too.
        SoundManager.Instance.PlaySound(AudioClipID.wish_complete);
    }

    void OnWishFailed(Wish wish)
    {
        if (!wishes.TryGetValue(wish, out var box) || !willRemoved.Add(box))
            return;
        box.Fail();
        ScheduleManager.Instance.Schedule(this, FailedBoxLingers, () =>
        {
            Log.Error("[Wish] Scheduled remove");
            Dismiss(wish, box);
        });
    }

    void OnWishRemoved(Wish wish)
    {
        if (wishes.TryGetValue(wish, out var box) && !willRemoved.Contains(box))
            Dismiss(wish, box);
    }

    void OnPetNameChanged()
    {
        foreach (var box in wishes.Values)
            box.UpdateName();
    }

    void OnBoxTapped(WishBox tapped)
    {
        // Tapping the open box passes null, which folds them all.
        if (!willRemoved.Contains(tapped))
            UnfoldOnly(tapped.unfolded ? null : tapped);
    }

    void Claim(WishBox box)
    {
        GameController.Instance?.AddScore(
            box.scores, onFinish: () => Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "wish_done"));
        SoundManager.Instance.PlaySound(AudioClipID.hearts_sidepanel_tap);
        ScheduleManager.Instance.Schedule(this, PaidBoxLingers, () =>
        {
            Return(box);
            Events<GameEvents>.Invoke(GameEvents.OnScoresClaimed, box);
        });
    }

    WishBox NewBox()
    {
        var box = wishboxTemplate.Instantiate(boxesParent);
        // Subscribed on creation only; doing it at each reuse would make one tap count several
        // times.
        box.onClick += OnBoxTapped;
        return box;
    }

    void Dismiss(Wish wish, WishBox box)
    {
        RemoveEntry(wish, box);
        Return(box);
    }

    // The boxes under it move up a place at once, though they slide into their new cells only when the gaps close.
    void RemoveEntry(Wish wish, WishBox box)
    {
        // A second call must not lower the numbers again. Taking 1 out of 0, 1, 2 turns the 2 into
        // 1.
        if (!wishes.Remove(wish))
            return;
        foreach (var below in wishes.Values.Where(live => live.index > box.index))
            below.index--;
    }

    void Return(WishBox box)
    {
        // The topmost live box takes over the open panel, or none if the list is empty. This box
        // has already left the map, so UnfoldOnly does not fold it and the call below must.
        if (box.unfolded)
            UnfoldOnly(wishes.Values.MinBy(live => live.index));
        willRemoved.Remove(box);
        boxes.Remove(box);
        cellOf.Remove(box);
        box.Fold();
        box.Entity.ActiveSelf = false;
        boxesPool.Push(box);
        CloseGapsIn(0.1f);
    }

    void UnfoldOnly(WishBox? chosen)
    {
        foreach (var box in wishes.Values)
            box.Fold();
        chosen?.UnFold();
    }
}
