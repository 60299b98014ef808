/*
 * Gives ad sources their common state and the revenue events, and leaves loading and showing to
 * subclasses. The service calls SetAgeRestriction before Initialize, so an override of Initialize
 * can already rely on the restriction. Revenue flows from a subclass through the Send methods to
 * the handlers that the service attached.
 */
namespace Vantrel.Services.Ads;

public abstract class AdsProvider : Component, IAdsProvider
{
    /// <summary>
    /// True while a banner request waits for a banner to load; the AppLovin provider reads it when
    /// one has.
    /// </summary>
    protected bool isBannerCall;
    protected bool isAgeRestriction;
    /// <summary>
    /// Null until Initialize has run, so an override must call the base before it uses the service.
    /// </summary>
    protected IAdsService adsService = null!;

    public event Action<AdRevenueData>? onAdRevenueReceivedRewarded;
    public event Action<AdRevenueData>? onAdRevenuePaidInterstitial;
    public event Action<AdRevenueData>? onAdRevenuePaidBanner;
    public event Action<AdRevenueData>? onAdRevenuePaidMrec;

    /// <summary>
    /// Both flags stay false until a subclass sets them.
    /// </summary>
    public bool IsEnabled { get; protected set; }
    public bool IsInitialized { get; protected set; }
    public abstract AdsProviderType ProviderType { get; }

    public virtual void SetShowBannerProcessStatus(bool status) => isBannerCall = status;

    public virtual void Initialize(IAdsService adsService) => this.adsService = adsService;

    public abstract bool IsAdsReady(AdType adType);

    public abstract void ShowInterstitial(Action? callback, string? placement);

    public abstract void ShowRewarded(Action<bool>? callback, string? placement);

    public abstract void ShowAppOpen(Action? callback, string? placement);

    public abstract bool TryShowBanner(string? placement);

    public abstract bool TryShowAd(AdType adType, Action<bool>? callback, string? placement);

    public abstract bool TryHideAd(AdType adType, Action<bool>? callback);

    public abstract void LoadAd(AdType adType);

    public abstract void LoadAd(AdType adType, Action? onComplete);

    public virtual void SetAgeRestriction(bool isAgeRestriction) => this.isAgeRestriction = isAgeRestriction;

    /// <summary>
    /// An event can be raised only by the class that declares it, so subclasses go through these
    /// methods. Without subscribers the call does nothing.
    /// </summary>
    protected void SendRevenuePaidInterstitial(AdRevenueData data) => onAdRevenuePaidInterstitial?.Invoke(data);

    protected void SendRevenueReceivedRewarded(AdRevenueData data) => onAdRevenueReceivedRewarded?.Invoke(data);

    protected void SendRevenuePaidBanner(AdRevenueData data) => onAdRevenuePaidBanner?.Invoke(data);

    protected void SendRevenuePaidMrec(AdRevenueData data) => onAdRevenuePaidMrec?.Invoke(data);
}
