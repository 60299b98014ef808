/*
 * Keeps a running count of paid interstitial, rewarded and banner impressions in the preferences,
 * and sends an event when the count equals a listed number. Initialize subscribes Count to the
 * three revenue sources of the ads service, and DeInitialize removes it from them. All three share
 * one stored number, so the count is of impressions together and not by format.
 */
namespace Vantrel.Services.Analytics;

/// <summary>Counts paid impressions over the life of the installation, and reports the listed counts.</summary>
public sealed class FirebaseShowAdCounterAnalyticsController : AnalyticsController
{
    const string PLAYER_PREFS_KEY = "FirebaseShowAdCounter";

    public string _showAdCountEvent = "show_ad_count_";
    public int[] _adCounts = [100, 120, 150, 200, 300];
    public bool _debug;

    AdsService? _adsService;

    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Firebase;

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        // Kept in a field so that DeInitialize unsubscribes from the same instance that was
        // subscribed to, whatever the kept one is by then.
        _adsService = Kept<AdsService>.Instance;
        if (_adsService is null)
            Debug("Not found AdsService on scene.");
        _adsService?.SubscribeRevenuePaidInterstitial(Count);
        _adsService?.SubscribeRevenueReceivedRewarded(Count);
        _adsService?.SubscribeRevenuePaidBanner(Count);
    }

    public override void DeInitialize()
    {
        _adsService?.UnsubscribeRevenuePaidInterstitial(Count);
        _adsService?.UnsubscribeRevenueReceivedRewarded(Count);
        _adsService?.UnsubscribeRevenuePaidBanner(Count);
        _adsService = null;
    }

    void Count(AdRevenueData impression)
    {
        var count = Prefs.GetInt(PLAYER_PREFS_KEY) + 1;
        Debug($"FirebaseShowAdCounterAnalyticsController Ad Show Count = {count}; last ad is + {impression.AdType}");
        // Only an exact match reports. A stored 99 becomes 100 and sends "show_ad_count_100"; the
        // next impression makes 101 and sends nothing.
        if (_adCounts.Contains(count))
        {
            AnalyticsService.SendEvent(ProviderType, _showAdCountEvent + count);
            Debug($"FirebaseShowAdCounterAnalyticsController send message = {_showAdCountEvent}{count}");
        }

        // Saved whether or not a provider took the event, so a listed count that was refused is
        // not tried again.
        Prefs.SetInt(PLAYER_PREFS_KEY, count);
    }

    void Debug(string message)
    {
        if (_debug)
            Log.Error(message);
    }
}
