/*
 * Switches an ordinary step between its done and not-done looks. An immediate change sets
 * everything at once; a step just taken shows its check mark first, pulses it, and swaps the
 * sprites when the sequence completes.
 */
namespace Wishnook.Game.Ads;

public sealed class NoAdsAdRewardProgressStepIcon : NoAdsAdRewardProgressIcon
{
    public Sprite activateNumberContainerSprite = null!, deactivateNumberContainerSprite = null!;
    public Sprite activateContentContainerSprite = null!, deactivateContentContainerSprite = null!;
    public Image contentContainerArrowSprite = null!;
    public Sprite activateContentContainerArrowSprite = null!, deactivateContentContainerArrowSprite = null!;
    public Image checkboxImage = null!;
    /// <summary>
    /// For each half of the pulse, so the whole takes twice as long.
    /// </summary>
    public float scaleArrowAnimDuration;
    public Vector3 scaleArrowBig;
    public Vector3 scaleArrowDefault = Vector3.One;

    [Transient] Tween? activateAnimationSequence;

    public override void SetActivate(bool immediately)
    {
        if (immediately)
        {
            SetLook(active: true);
            return;
        }

        // The check mark has to be active before the pulse, or there would be nothing to see.
        ShowCheck(true);
        // Two sequences would otherwise pull at the same scale.
        activateAnimationSequence?.Kill();
        activateAnimationSequence = Tween.Sequence(this)
            .Append(checkboxImage.Entity.TweenScale(scaleArrowBig, scaleArrowAnimDuration))
            .Append(checkboxImage.Entity.TweenScale(scaleArrowDefault, scaleArrowAnimDuration))
            .Unscaled()
            .OnComplete(() => SetLook(active: true));
    }

    public override void SetDeactivate() => SetLook(active: false);

    /// <summary>
    /// Completed, not just stopped, so that closing the window in mid-pulse still leaves the done
    /// sprites and the default scale.
    /// </summary>
    protected override void OnDisable() => activateAnimationSequence?.Kill(complete: true);

    void SetLook(bool active)
    {
        numberContainer.Sprite = active ? activateNumberContainerSprite : deactivateNumberContainerSprite;
        contentContainer.Sprite = active ? activateContentContainerSprite : deactivateContentContainerSprite;
        contentContainerArrowSprite.Sprite = active ? activateContentContainerArrowSprite : deactivateContentContainerArrowSprite;
        ShowCheck(active);
    }

    void ShowCheck(bool shown)
    {
        checkboxImage.Entity.ActiveSelf = shown;
        lockImage.Entity.ActiveSelf = !shown;
    }
}
