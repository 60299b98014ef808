/*
 * Passes ad revenue from the ads service to the analytics provider that a subclass names.
 * Subscribe attaches one handler for each ad format, and each handler sends the data under that
 * format's configurable key. If the ads service does not exist yet, Subscribe waits for its static
 * OnInitialized event and then runs again. DeInitialize undoes both states, the waiting and the
 * subscribed, and Subscribe calls it first.
 */
namespace Vantrel.Services.Analytics;

/// <summary>Forwards the revenue of every paid impression, under an event name for each format.</summary>
public abstract class RevenueAnalyticsController : AnalyticsController
{
    public string revenuePaidInterstitialKey = "";
    public string revenuePaidRewardedKey = "";
    public string revenuePaidBannerKey = "";
    public string revenuePaidMrecKey = "";

    AdsService? _adsService;

    public bool IsSubscribed { get; private set; }

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        Subscribe();
    }

    public override void DeInitialize()
    {
        // The event is static and would keep a destroyed controller alive and call it, so the
        // handler is removed even if the service never came. Removing one that was not added does
        // nothing.
        AdsService.OnInitialized -= Subscribe;
        _adsService?.UnsubscribeRevenueReceivedRewarded(SendRewarded);
        _adsService?.UnsubscribeRevenuePaidInterstitial(SendInterstitial);
        _adsService?.UnsubscribeRevenuePaidBanner(SendBanner);
        _adsService?.UnsubscribeRevenuePaidMrec(SendMrec);
        IsSubscribed = IsInitialized = false;
    }

    void Subscribe()
    {
        // Subscribing twice would report every impression twice.
        DeInitialize();
        _adsService = Kept<AdsService>.Instance;
        if (_adsService is null)
        {
            // IsSubscribed and IsInitialized stay false during the wait. When the event fires,
            // Subscribe runs from the top, and its DeInitialize takes this handler off again.
            AdsService.OnInitialized += Subscribe;
            return;
        }

        _adsService.SubscribeRevenueReceivedRewarded(SendRewarded);
        _adsService.SubscribeRevenuePaidInterstitial(SendInterstitial);
        _adsService.SubscribeRevenuePaidBanner(SendBanner);
        _adsService.SubscribeRevenuePaidMrec(SendMrec);
        IsSubscribed = IsInitialized = true;
    }

    void SendRewarded(AdRevenueData data) => AnalyticsService.SendAdRevenue(ProviderType, revenuePaidRewardedKey, data);

    void SendInterstitial(AdRevenueData data) => AnalyticsService.SendAdRevenue(ProviderType, revenuePaidInterstitialKey, data);

    void SendBanner(AdRevenueData data) => AnalyticsService.SendAdRevenue(ProviderType, revenuePaidBannerKey, data);

    void SendMrec(AdRevenueData data) => AnalyticsService.SendAdRevenue(ProviderType, revenuePaidMrecKey, data);
}

/// <summary>
/// AppMetrica's provider passes on only the revenue data and not the event name, so the keys set on
/// this controller do not reach the SDK.
/// </summary>
public sealed class AppMetricaRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.AppMetrica;
}

/// <summary>
/// Here the keys do matter, as Firebase's provider logs them as event names.
/// </summary>
public sealed class FirebaseRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Firebase;
}

public sealed class TenjinRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Tenjin;
}
