namespace Vantrel.Services.Ads;

/// <summary>The ad facade as its providers and the analytics controllers see it.</summary>
public interface IAdsService
{
    event Action<bool>? onBannerState;

    /// <summary>A full-screen ad that reached a provider is over. The flag is true whatever the outcome.</summary>
    event Action<AdType, bool>? onAdShowComplete;

    /// <summary>The format, the placement and the error text.</summary>
    event Action<AdType, string?, string>? onShowAdError;

    /// <summary>Nothing is shown, and every rewarded request succeeds at once.</summary>
    bool IsTestModeActive { get; set; }

    bool IsNoAdsActive { get; }
    bool IsBannerShown { get; }
    bool WasAgeRestrictionSelected { get; }
    AdsProvider[] AdsProviders { get; }

    /// <summary>While there is any reason, only rewarded ads are shown.</summary>
    void AddNoAdsReason(string reason);

    void RemoveNoAdsReason(string reason);

    bool HasNoAdsReason(string reason);

    bool IsAdReady(AdType adType);

    /// <summary>Calls back exactly once, at once if no ad is shown.</summary>
    void ShowInterstitial(Action? callback, string? placement);

    /// <summary>Calls back exactly once, with true only if the reward was earned.</summary>
    void ShowRewarded(Action<bool>? callback, string? placement);

    void ShowBanner(string? placement = null);

    void HideBanner();

    void LoadAd(AdType adType);

    void SendAboutAdError(AdType adType, string? placement, string error);

    void StopShowBannerProcess(bool bannerIsShown);

    void SetAgeRestriction(bool isAgeRestriction);
}
