/*
 * Assembles the ad and analytics services in code, as entities whose components get their fields
 * through object initialisers. Build makes the ad stage first, then an entity for each service and
 * one for the session timer. Settings stands apart from that path and only hands back the ad load
 * order and banner colour.
 */
using Vantrel.Services;

namespace Wishnook.Content.Advertising;

/// <summary>The ad and analytics services, which the boot scene creates for the whole run.</summary>
public static class ServicesSetup
{
    public static VantrelSettings Settings() => new()
    {
        adTypeStartLoadOrder =
        [
            new() { adType = AdType.Rewarded, isStartLoadImmediately = true },
            new() { adType = AdType.Interstitial, isStartLoadImmediately = true },
        ],
        bannerBackgroundColor = Color.Clear,
    };

    public static void Build()
    {
        AdScreens.Build(new Entity("Ad stage"));
        BuildAds(new Entity("AdsService"));
        BuildAnalytics(new Entity("AnalyticsService"));
        new Entity("SessionTimeTracker").Add<SessionTimeTracker>();
    }

    /// <summary>
    /// The initialiser runs before root.Add is called, so both providers already sit on their child
    /// entities when the service joins the root.
    /// </summary>
    static void BuildAds(Entity root) => root.Add(new AdsService
    {
        adsProviders = [root.AddChild("Mediation").Add<AppLovinAdsProvider>(), OfflinePromotion.Build(root.AddChild("Offline promotion"))],
    });

    /// <summary>
    /// Providers and controllers share the service's own entity. The indexer entries write into a
    /// dictionary that AnalyticsService must have created itself, whereas controllers is assigned a
    /// whole new collection.
    /// </summary>
    static void BuildAnalytics(Entity root) => root.Add(new AnalyticsService
    {
        analyticsProviders =
        {
            [AnalyticsProviderType.AppMetrica] = root.Add<AppmetricaAnalyticsProvider>(),
            [AnalyticsProviderType.Facebook] = root.Add<FacebookAnalyticsProvider>(),
            [AnalyticsProviderType.Firebase] = root.Add<FirebaseAnalyticsProvider>(),
            [AnalyticsProviderType.Tenjin] = root.Add<TenjinAnalyticsProvider>(),
        },
        controllers =
        [
            root.Add(new AppMetricaAdErrorsAnalyticsController { _isActive = true }),
            AddRevenueController<AppMetricaRevenueAnalyticsController>(root, "ad_revenue"),
            AddRevenueController<FirebaseRevenueAnalyticsController>(root, "ad_impression"),
            AddRevenueController<TenjinRevenueAnalyticsController>(root, "tj_ad_revenue"),
            root.Add<FirebaseShowAdCounterAnalyticsController>(),
            root.Add<ProvidersRevenueAnalyticsController>(),
        ],
    });

    /// <summary>
    /// Builds a key per ad format from one prefix, so "tj_ad_revenue" gives
    /// "tj_ad_revenue_rewarded" for rewarded ads.
    /// </summary>
    static T AddRevenueController<T>(Entity root, string eventName) where T : RevenueAnalyticsController, new() => root.Add(new T
    {
        revenuePaidInterstitialKey = $"{eventName}_interstitial",
        revenuePaidRewardedKey = $"{eventName}_rewarded",
        revenuePaidBannerKey = $"{eventName}_banner",
        revenuePaidMrecKey = $"{eventName}_mrec",
    });
}
