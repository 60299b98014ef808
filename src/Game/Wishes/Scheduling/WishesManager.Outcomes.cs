/*
 * Answers the events that wishes raise and keeps bubbles, reports and counts in step with them. A
 * wish that is not silent gets its bubble in OnWishActivated and loses it in OnWishSatisfied,
 * where it becomes an unclaimed score; OnScoresClaimed frees that slot later. OnWishDone clears
 * the character's record and starts the pause before the next wish. UpdateBubbles, called from
 * Update, hides the bubble while the wish's item is held.
 */
namespace Wishnook.Game.Wishes;

// Following each wish through its life: its bubble, its sounds, the counts and the reports.
public sealed partial class WishesManager
{
    const string WishesDoneKey = "NumWishesDone";

    // The wishes that have called, and so have a bubble and a box in the list.
    readonly WishBubbles bubbles = new();

    public void SetWishIndicatorState(Wish wish, bool state) => bubbles.SetShown(wish, state);

    protected override void OnEnable()
    {
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishDone, OnWishDone);
        Events<GameEvents>.AddListener(GameEvents.OnScoresClaimed, OnScoresClaimed);
        options.SetWishDelay(0.1f);
        // Holds the first wish back for a second after enabling; Update counts it down.
        lastWishTimer = 1;
    }

    protected override void OnDisable()
    {
        // Has to mirror OnEnable pair by pair, or a disabled manager would go on answering events.
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishActivated, OnWishActivated);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishSatisfied, OnWishSatisfied);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishFailed, OnWishFailed);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishDone, OnWishDone);
        Events<GameEvents>.RemoveListener(GameEvents.OnScoresClaimed, OnScoresClaimed);
    }

    static void Report(string eventName, Wish wish)
    {
        if (wish.wishAnalyticsName.Length == 0)
            Log.Error($"??? {wish}");
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, eventName, wish.wishAnalyticsName);
    }

    static void CountFulfilledWish()
    {
        var count = Prefs.GetInt(WishesDoneKey) + 1;
        Prefs.SetInt(WishesDoneKey, count);
        // Sent for counts 1 to 10, 20, 25 and 30: the 10th wish sends tj_wishs_10, the 11th
        // nothing.
        if (count is <= 10 or 20 or 25 or 30)
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, $"tj_wishs_{count}");
    }

    void OnWishActivated(Wish wish)
    {
        if (wish.silent)
            return;
        ShowWishIndicator(wish);
        Report("wish_active", wish);
    }

    void OnWishSatisfied(Wish wish)
    {
        if (wish.silent)
            return;
        // Only a box claims the score, so a wish that never got one must not wait for that.
        if (bubbles.Has(wish))
            unclaimedScores++;
        pool.Settle(wish.template!, putBack: false);
        // Must stay below the test for a bubble, which would find none after this and leave the
        // score uncounted.
        RemoveWishIndicator(wish);
        Report("wish_complete", wish);
        CountFulfilledWish();
    }

    void OnWishFailed(Wish wish) => WishFailed(wish, sendEvent: true);

    void OnWishDone(Wish wish)
    {
        lastWishTimer = options.timeBetweenWishes;
        RecordWith(wish)?.DropWish();
        // DropWish has already destroyed a wish that is on record; this covers one that no record
        // holds.
        wish.Destroy();
        pool.RememberFinished(wish.template!);
        SoundManager.Instance.PlayUiSound(AudioClipID.wish_completed);
    }

    void OnScoresClaimed() => unclaimedScores--;

    /// <summary>
    /// Shared with WishIsNotValid, which passes false to keep the failure out of the reports.
    /// </summary>
    void WishFailed(Wish wish, bool sendEvent)
    {
        RemoveWishIndicator(wish);
        SoundManager.Instance.PlayUiSound(AudioClipID.wish_failed);
        if (sendEvent)
            Report("wish_failed", wish);
    }

    // However the wish ended.
    void Forget(Wish wish)
    {
        RemoveWishIndicator(wish);
        // Does nothing if the template was settled earlier, so the putBack chosen by
        // WishIsNotValid stands.
        pool.Settle(wish.template!, putBack: false);
    }

    void ShowWishIndicator(Wish wish) => bubbles.Show(wish, wish.wishBubbleShift + options.wishPopupPositionOffset);

    void RemoveWishIndicator(Wish wish) => bubbles.Remove(wish);

    void UpdateBubbles()
    {
        foreach (var record in characters)
        {
            if (record.currentWish is not { } wish)
                continue;
            if (wish.item is null)
                Log.Error($"??? {wish}");
            else
                ShowBubbleUnlessHeld(record, wish, isHeld: wish.item.holder is not null);
        }
    }

    // Only a change is passed on, for a wish may hide its bubble by itself.
    void ShowBubbleUnlessHeld(CharacterSettings record, Wish wish, bool isHeld)
    {
        // On pick-up, bubbleShowed is true and !isHeld false, so the bubble is hidden once; on the
        // next frame both are false and nothing is passed on.
        if (record.bubbleShowed == !isHeld)
            return;
        record.bubbleShowed = !isHeld;
        SetWishIndicatorState(wish, record.bubbleShowed);
    }
}
