/*
 * Shows and hides the banner and tracks whether one is up. A request that no provider can meet at
 * once sets a waiting flag on them all. The provider that later shows its banner calls
 * StopShowBannerProcess, which clears the flag everywhere, so that a second one does not follow.
 */
namespace Vantrel.Services.Ads;

public sealed partial class AdsService
{
    public event Action<bool>? onBannerState;

    public bool IsBannerShown
    {
        get;
        // Raises the event on each assignment, even if the value stays the same.
        set
        {
            field = value;
            onBannerState?.Invoke(value);
        }
    }

    /// <summary>If no provider has a banner yet, the first one to load is shown.</summary>
    public void ShowBanner(string? placement = null)
    {
        // The search stops at the first provider that really shows its banner.
        if (AllowsUnaskedAds && !adsProviders.Any(provider => provider.IsAdsReady(AdType.Banner) && provider.TryShowBanner(placement)))
            ForProviders(provider => provider.SetShowBannerProcessStatus(true));
    }

    public void HideBanner() => TryHideAd(AdType.Banner, null);

    public bool TryHideAd(AdType adType, Action<bool>? callback)
    {
        if (adsProviders is not [var first, ..])
            return false;
        if (adType != AdType.Banner)
            return first.TryHideAd(adType, callback);

        first.TryHideAd(AdType.Banner, null);
        // Without this, a banner still loading in this provider would appear after it was hidden.
        first.SetShowBannerProcessStatus(false);
        IsBannerShown = false;
        return true;
    }

    public void StopShowBannerProcess(bool bannerIsShown)
    {
        ForProviders(provider => provider.SetShowBannerProcessStatus(false));
        IsBannerShown = bannerIsShown;
    }
}
