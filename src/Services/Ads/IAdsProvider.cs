namespace Vantrel.Services.Ads;

public enum AdsProviderType { None, AppLovin, Vantrel }

/// <summary>A source of ads. Every show calls back exactly once, on the frame's thread.</summary>
public interface IAdsProvider
{
    void Initialize(IAdsService adsService);

    /// <summary>May be asked at any time, also before <see cref="Initialize"/>.</summary>
    bool IsAdsReady(AdType adType);

    void ShowInterstitial(Action? callback, string? placement);

    void ShowRewarded(Action<bool>? callback, string? placement);

    void ShowAppOpen(Action? callback, string? placement);

    bool TryShowBanner(string? placement);

    /// <summary>While set, the banner is shown as soon as it has loaded.</summary>
    void SetShowBannerProcessStatus(bool status);

    bool TryShowAd(AdType adType, Action<bool>? callback, string? placement);

    bool TryHideAd(AdType adType, Action<bool>? callback);

    void SetAgeRestriction(bool isAgeRestriction);
}
