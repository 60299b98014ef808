/*
 * Adapts the ad unit to banners, which are created once instead of being loaded for each show.
 * InitializeInternal creates the banner, and each load event marks it ready and raises OnLoaded,
 * through which the provider shows a banner that was asked for earlier.
 */
namespace Vantrel.Services.Ads;

sealed class Banner(VantrelSettings settings)
    : AdUnit(AdType.Banner, settings.applovinBannerAdUnitIdAndroid, settings.applovinBannerAdUnitIdAndroidAgeRestriction)
{
    /// <summary>
    /// Stays true once set, so a hidden banner can be shown again at once.
    /// </summary>
    bool isLoaded;

    public event Action? OnLoaded;

    protected override AdRevenueData.AdTypeEnum RevenueType => AdRevenueData.AdTypeEnum.Banner;

    // Once created, a banner loads and refreshes by itself.
    public override void Load() { }

    public override bool IsReady() => isLoaded;

    public override bool TryHide()
    {
        // Before the SDK is up there is nothing to hide, and the answer is still true.
        if (Sdks.Mediation.IsInitialized)
            Sdks.Mediation.HideBanner(Id);
        return true;
    }

    public override void OnLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        base.OnLoadedEvent(adUnitId, adInfo);
        // Must be set before OnLoaded is raised, since the provider's handler checks IsReady
        // before it shows the banner.
        isLoaded = true;
        OnLoaded?.Invoke();
    }

    protected override void InitializeInternal()
    {
        // Registers the listener before the banner exists, so that its first load event is not
        // missed.
        base.InitializeInternal();
        Sdks.Mediation.CreateBanner(Id, new BannerOptions(
            BannerPosition.BottomCenter,
            FixedWidth: settings.isBannerAdaptive ? null : settings.bannerWidth,
            settings.bannerBackgroundColor,
            Refreshes: !settings.isDisableBannerAutoRefresh));
    }

    protected override void ReleaseInternal()
    {
        base.ReleaseInternal();
        OnLoaded = null;
    }
}
