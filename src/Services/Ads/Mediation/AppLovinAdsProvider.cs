/*
 * Answers show, hide and readiness requests through the unit of the format. A full-screen request
 * goes to its unit only if the SDK is up and the ad is ready; otherwise the callback runs at once.
 * Outcomes from the SDK wait in the units' queues until Update runs them, so callbacks arrive
 * within the game's own frame. A banner that was asked for too early is shown from
 * OnBannerLoadedEvent.
 */
namespace Vantrel.Services.Ads;

/// <summary>Serves ads from the mediation SDK, through one unit for each format.</summary>
public sealed partial class AppLovinAdsProvider : AdsProvider
{
    /// <summary>
    /// Filled by CreateUnits. While it is empty, IsAdsReady is false for every format.
    /// </summary>
    readonly Dictionary<AdType, AdUnit> adUnits = [];
    bool isOpenAdsActive;

    public event Action? OnInitializeComplete;

    public override AdsProviderType ProviderType => AdsProviderType.AppLovin;

    public override bool IsAdsReady(AdType adType) => adUnits.TryGetValue(adType, out var unit) && unit.IsReady();

    public override void ShowInterstitial(Action? callback, string? placement) => ShowUnrewarded(AdType.Interstitial, callback, placement);

    public override void ShowRewarded(Action<bool>? callback, string? placement)
    {
        // The cast relies on CreateUnits storing a Rewarded under this key. The lambda lets the
        // unit call back even when the caller passed null.
        if (CanShow(AdType.Rewarded))
            ((Rewarded)adUnits[AdType.Rewarded]).Show(rewarded => callback?.Invoke(rewarded), placement);
        else
            callback?.Invoke(false);
    }

    public override void ShowAppOpen(Action? callback, string? placement)
    {
        if (isOpenAdsActive)
            ShowUnrewarded(AdType.AppOpen, callback, placement);
        else
            callback?.Invoke();
    }

    public override bool TryShowBanner(string? placement)
    {
        if (!CanShow(AdType.Banner))
        {
            // Banner has an empty Load, so once the SDK is up this only notes the format for
            // LoadNextInOrder to skip.
            LoadAd(AdType.Banner);
            return false;
        }

        adUnits[AdType.Banner].Show(placement);
        // Ends the wait in all providers and records the banner as shown.
        adsService.StopShowBannerProcess(true);
        return true;
    }

    public override bool TryShowAd(AdType adType, Action<bool>? callback, string? placement)
    {
        // The return value tells whether the format is supported, not whether an ad appeared.
        switch (adType)
        {
            case AdType.Interstitial:
                ShowInterstitial(Done, placement);
                return true;
            case AdType.Rewarded:
                ShowRewarded(callback, placement);
                return true;
            case AdType.Banner:
                TryShowBanner(null);
                Done();
                return true;
            case AdType.AppOpen:
                ShowAppOpen(Done, placement);
                return true;
            default:
                Log.Error($"Ad Type <b>{adType}</b> is not supported!");
                return false;
        }

        void Done() => callback?.Invoke(true);
    }

    /// <summary>
    /// False until the SDK is up, and for units that keep the default TryHide.
    /// </summary>
    public override bool TryHideAd(AdType adType, Action<bool>? callback) =>
        IsInitialized && adUnits.TryGetValue(adType, out var unit) && unit.TryHide();

    public override void SetAgeRestriction(bool isAgeRestriction)
    {
        // The base keeps the value for units created later; the loop reaches those that exist.
        base.SetAgeRestriction(isAgeRestriction);
        foreach (var unit in adUnits.Values)
            unit.IsAgeRestriction = isAgeRestriction;
    }

    protected override void Update()
    {
        // Callbacks run inside this loop, so none of them may add a unit, which would break the
        // enumeration.
        foreach (var unit in adUnits.Values)
            unit.RunQueuedCallbacks();
    }

    protected override void OnDestroy()
    {
        foreach (var unit in adUnits.Values)
            unit.Release();
    }

    bool CanShow(AdType adType) => IsInitialized && IsAdsReady(adType);

    void ShowUnrewarded(AdType adType, Action? callback, string? placement)
    {
        // The same callback serves both outcomes, as the caller need only know that the ad is
        // over. The unit queues just one of the two, so it runs once.
        if (CanShow(adType))
            adUnits[adType].Show(shownAction: callback, failedCallback: callback, placement);
        else
            callback?.Invoke();
    }

    void OnBannerLoadedEvent()
    {
        // Once the banner is up the flag is cleared, so the load events of later refreshes do not
        // show it again.
        if (isBannerCall)
            TryShowBanner(null);
    }
}
