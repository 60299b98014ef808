/*
 * Takes a wardrobe item's mark from wrapped gift, through an offer to buy, to owned. Claim plays
 * the opening and, through the base class, reports the claim after a short wait; the track answers
 * through ApplyState. UpdateScore is called repeatedly and picks the step from the state: unwrap
 * below Claimed, buy from Claimed on, hand over at Done. One-off effects are therefore guarded by
 * flags or by what is already visible.
 */
namespace Wishnook.Game.Economy;

/// <summary>A wrapped hat or collar. Unwrapping it puts it on offer, here and in the wardrobe; paying makes it the player's.</summary>
public sealed class GiftMark : OrvelleMark
{
    const float OpenSeconds = 3, FadeSeconds = 1;

    public ClipPlayer giftObject = null!;
    public AnimationClip idle = null!, open = null!;
    public Image itemIcon = null!;

    /// <summary>What stays on the mark once the item is the player's.</summary>
    public Image ownedIcon = null!;

    /// <summary>Holds the ad and the ticket button.</summary>
    public Entity payButtons = null!;

    public Label _wardrobeItemText = null!;
    public Dictionary<WardrobeItemType, string> itemLocKeys = [];

    string? itemLocKey;
    /// <summary>
    /// Kept in memory only, so each new mark runs its one-off steps afresh.
    /// </summary>
    bool itemUnlocked, itemOpened, tweening;

    public override void Init(int score, int currScore, string id, Reward reward)
    {
        // This precedes base.Init because that calls OnTranslate, which needs itemLocKey to write
        // the item's name.
        if (reward is WardrobeReward { Item: var item })
        {
            itemIcon.Sprite = item.ItemIcon;
            ownedIcon.Sprite = item.ItemIcon;
            // Every wardrobe item type used on the pass needs an entry here, as a missing key
            // throws.
            itemLocKey = itemLocKeys[item.Type];
        }

        base.Init(score, currScore, id, reward);
    }

    public override void OnTranslate()
    {
        base.OnTranslate();
        if (itemLocKey is not null)
            _wardrobeItemText.Text = Translations.Get(itemLocKey);
    }

    public override void Claim()
    {
        // base.Claim disables the button, so further taps are ignored while the opening plays.
        if (!btnClaim!.Interactable)
            return;
        base.Claim();
        giftObject.AutoPlay = null;
        giftObject.Play(open);
        SoundManager.Instance.PlayUiSound(AudioClipID.gift_open_orvelle);
        After(OpenSeconds, () => giftObject.Entity.ActiveSelf = false);
    }

    public override void ApplyState(MarkState state, bool init)
    {
        base.ApplyState(state, init);
        // The claim is reported after 0.7 seconds but the opening is given 3, so a live change to
        // Claimed must leave the gift visible; Claim's own timer hides it.
        if (init || state == MarkState.Done)
            giftObject.Entity.ActiveSelf = state < MarkState.Claimed;
    }

    public override void UpdateVisibility(bool visible) => giftObject.Enabled = visible;

    public override void UpdateScore(float currentScore)
    {
        base.UpdateScore(currentScore);
        if (!IsReached)
            return;
        if (state < MarkState.Claimed)
        {
            OfferToUnwrap();
            return;
        }

        btnClaim!.Entity.ActiveSelf = false;
        ShowDone(state == MarkState.Done);
        lblScore.Entity.ActiveSelf = false;
        if (state == MarkState.Done)
            HandOver();
        else
            OfferToBuy();
    }

    void OfferToUnwrap()
    {
        // An active button means the offer is already up, so idle and its sound start once. Claim
        // leaves the button active, which also keeps idle from cutting into the opening before the
        // state changes.
        if (btnClaim!.Entity.ActiveSelf)
            return;
        btnClaim.Entity.ActiveSelf = true;
        giftObject.Play(giftObject.AutoPlay = idle);
        SoundManager.Instance.PlayUiSound(AudioClipID.window_tooltip_open);
    }

    void OfferToBuy()
    {
        ActivateTooltip();
        // Without this, each score update would set the wardrobe status again.
        if (itemUnlocked)
            return;
        itemUnlocked = true;
        WardrobeManager.Instance.SetItemStatus(id, WardrobeItemStatus.LockedByAd);
    }

    void HandOver()
    {
        // tweening is never reset, so the fade starts once even though the tooltip stays active
        // throughout it.
        if (tooltip!.ActiveSelf && !tweening)
            FadeTooltip(tooltip.Require<UiGroup>());
        // The owned icon waits for the fade to switch the tooltip off, then appears on the next
        // update; with no tooltip showing it appears at once.
        ownedIcon.Entity.ActiveSelf = !tooltip.ActiveSelf;
        if (itemOpened)
            return;
        itemOpened = true;
        WardrobeManager.Instance.SetItemStatus(id, WardrobeItemStatus.Opened);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "decorations", "orvelle");
    }

    void FadeTooltip(UiGroup group)
    {
        tweening = true;
        // Hidden at once rather than faded, so the pay buttons cannot be pressed during the fade.
        itemIcon.Entity.ActiveSelf = payButtons.ActiveSelf = false;
        Tween.Value(this, 1, 0, FadeSeconds, alpha => group.Alpha = alpha).Unscaled().OnComplete(() => group.Entity.ActiveSelf = false);
    }
}
