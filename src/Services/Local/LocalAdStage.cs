/*
 * Puts the local banner and full-screen promotion on screen, and drives LocalMediation by running
 * its queued callbacks in each LateUpdate. A visible banner counts down to its next impression,
 * which changes the slide and calls back to the mediation.
 */
namespace Wishnook.Services.Local;

/// <summary>Where <see cref="LocalMediation"/> shows its ads. It also gives that stand-in its frames.</summary>
[RunOrder(-210)]
public sealed class LocalAdStage : Component
{
    public LocalPromotion promotion = null!;
    public Image banner = null!;

    /// <summary>The banner's contents, shown in turn.</summary>
    public Entity[] bannerSlides = [];

    public float bannerRefreshSeconds = 60;

    /// <summary>
    /// Replaced at each ShowBanner, so impressions are reported for the latest banner shown.
    /// </summary>
    Action? onBannerImpression;
    bool bannerRefreshes;
    /// <summary>
    /// Starts at zero, so the first frame with a visible banner counts as an impression.
    /// </summary>
    float untilImpression;
    int bannerImpressions;

    internal void PlayPromotion(bool isCutShort, bool isRewarded, Action onEnd) => promotion.Play(isCutShort, isRewarded, onEnd);

    internal void ShowBanner(BannerOptions options, Action onImpression)
    {
        bannerRefreshes = options.Refreshes;
        onBannerImpression = onImpression;
        var edge = options.Position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
        banner.Rect.Place(edge, options.Offset, new(options.FixedWidth ?? Screen.Size.X, banner.Rect.Height));
        banner.Color = options.Background;
        banner.Entity.ActiveSelf = true;
    }

    internal void HideBanner() => banner.Entity.ActiveSelf = false;

    protected override void OnCreate() => Kept<LocalAdStage>.Claim(this);

    protected override void LateUpdate()
    {
        (Sdks.Mediation as LocalMediation)?.RunDue();
        // The countdown is lowered only while the banner is active, so hiding it pauses the wait.
        if (banner.Entity.ActiveSelf && (untilImpression -= Time.UnscaledDelta) <= 0)
            RefreshBanner();
    }

    /// <summary>
    /// With three slides, the fifth impression has a count of 4 and shows slide 1. Without slides
    /// the loop is skipped, so there is no division by zero.
    /// </summary>
    void RefreshBanner()
    {
        for (var i = 0; i < bannerSlides.Length; i++)
            bannerSlides[i].ActiveSelf = i == bannerImpressions % bannerSlides.Length;
        bannerImpressions++;
        // Infinity stays infinite however much is subtracted, so a banner that does not refresh
        // has no further impression.
        untilImpression = bannerRefreshes ? bannerRefreshSeconds : float.PositiveInfinity;
        onBannerImpression?.Invoke();
    }
}
