/*
 * Sends named events, ad revenue and purchases to the attribution SDK, but only once Connect has
 * set it up. InitializeOnAwake reads the settings and hooks Connect to the mediation's Initialized
 * event; a regained focus leads there too. Until then the outcome depends on the kind of message:
 * a named event is postponed, while ad revenue and purchases only enter the stored totals and
 * return false. Connect ends by sending what was waiting, and also links the SDK to the ad and app
 * analytics providers if the settings ask for it.
 */
using System.Globalization;

namespace Vantrel.Services.Analytics;

/// <summary>Takes the attribution milestones, and keeps the installation's revenue totals.</summary>
public sealed class TenjinAnalyticsProvider : AnalyticsProvider
{
    const string TOTAL_ADS_REVENUE = "TJ_TotalAdsRevenue";
    const string TOTAL_IAP_REVENUE = "TJ_TotalIapRevenue";
    const string TOTAL_SUB_REVENUE = "TJ_TotalSubRevenue";

    VantrelSettings settings = null!;
    string apiKey = "";
    IAttributionSdk tenjinInstance = null!;

    public override void InitializeOnAwake()
    {
        settings = VantrelSettings.LoadOrDefault();
        // A null or empty Android key gives way to the fallback key.
        apiKey = string.IsNullOrEmpty(settings.tenjinApiKeyAndroid) ? settings.attributionFallbackApiKey : settings.tenjinApiKeyAndroid;
        IsEnabled = settings.isTenjinActive;
        Log.Info("[TJ] Subscribe to MaxSDK init");
        Sdks.Mediation.Initialized += Connect;
    }

    public override bool TrySendEvent(string eventName) => SendOrPostpone(eventName, null);

    public override bool TrySendEvent(string eventName, string value) => SendOrPostpone(eventName, value);

    public override bool TrySendEvent(string eventName, Dictionary<string, object?> values) => RefuseParameters();

    public override bool TrySendEvent(string eventName, (string Key, object? Value)[] data) => RefuseParameters();

    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue)
    {
        // Added before the check below, so revenue earned while the SDK is not ready still counts
        // toward later totals.
        var total = AddToTotal(TOTAL_ADS_REVENUE, (float)adRevenue.AdRevenue);
        if (!IsInitialized)
            return false;
        // Takes the running total, not this one payment: with 0.30 stored, an ad worth 0.012
        // passes about 0.312.
        ConversionValues.SendAdConversionValue(total);
        Log.Info($"[TJ] Try send ad revenue {adRevenue.AdRevenue}");
        // The invariant culture keeps a point as the decimal separator, so 0.012 never goes out as
        // 0,012 on a device with other regional settings.
        tenjinInstance.SendEvent(eventName, adRevenue.AdRevenue.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object?>? values)
    {
        // Subscriptions have a total of their own; every other product type goes into the purchase
        // total.
        AddToTotal(revenue.ProductType == ProductType.Subscription ? TOTAL_SUB_REVENUE : TOTAL_IAP_REVENUE, revenue.Price);
        if (!IsInitialized)
            return false;
        Log.Info("[TJ] Try send iap revenue");
        // The price was converted, so the store's own currency code would misstate it.
        tenjinInstance.Transaction(revenue.ProductID, "USD", revenue.Quantity, revenue.Price, revenue.Data, revenue.Signature);
        return true;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            return;
        Log.Info("[TJ] Connect on focus");
        Connect();
    }

    /// <summary>
    /// Shared by both overloads that carry parameters: nothing is sent or postponed, and the caller
    /// gets false.
    /// </summary>
    static bool RefuseParameters()
    {
        Log.Error("Tenjin now is not supported!");
        return false;
    }

    /// <summary>
    /// Reads the stored total, adds the amount and flushes at once, so that the sum does not wait
    /// for a later save. Returns the new total.
    /// </summary>
    static float AddToTotal(string key, float amount)
    {
        var total = Prefs.GetFloat(key) + amount;
        Prefs.SetFloat(key, total);
        Prefs.Flush();
        return total;
    }

    /// <summary>
    /// False means postponed here, not lost, so a caller that retries on false would send the event
    /// twice.
    /// </summary>
    bool SendOrPostpone(string name, string? value)
    {
        if (IsInitialized)
            tenjinInstance.SendEvent(name, value);
        else
            Postpone(new(name, value), $"Tenjin is not init yet. Event {name} was postponed pending completion of initialization");
        return IsInitialized;
    }

    /// <summary>
    /// Needs the settings and key from InitializeOnAwake. The SDK object must exist and be
    /// configured before it connects, and the two optional links below use it.
    /// </summary>
    void Connect()
    {
        if (!IsEnabled)
            return;
        tenjinInstance = Sdks.Attribution(apiKey);
        tenjinInstance.Configure(settings.storeType, debugLogs: true);
        tenjinInstance.Connect();
        if (settings.isSubscribeAppLovinImpressions)
            SubscribeImpressions();
        if (settings.isAppmetricaImportAttributionInfo)
            ImportAttribution();
        Log.Info("[TJ] Initialization complete");
        // Set before the waiting messages go out, because SendOrPostpone would otherwise postpone
        // any event that passes through it again.
        IsInitialized = true;
        SendWaitingMessages();
    }

    void SubscribeImpressions()
    {
        Log.Info("[TJ] Subscribe ILRD");
        if (Kept<AdsService>.Instance is not { } ads
            || !ads.TryGetProvider(AdsProviderType.AppLovin, out var provider)
            || provider is not AppLovinAdsProvider mediation)
            return;

        if (mediation.IsInitialized)
        {
            Log.Info("[TJ] Subscribe ILRD success");
            tenjinInstance.FollowMediationImpressions();
        }
        else
            mediation.OnInitializeComplete += SubscribeOnce;

        // Removes itself after the first call, so a later completion event does not repeat the
        // subscription.
        void SubscribeOnce()
        {
            tenjinInstance.FollowMediationImpressions();
            mediation.OnInitializeComplete -= SubscribeOnce;
        }
    }

    void ImportAttribution()
    {
        if (!AnalyticsService.Instance.TryGetProvider(AnalyticsProviderType.AppMetrica, out var provider)
            || provider is not AppmetricaAnalyticsProvider appAnalytics)
            return;

        Log.Info("[TJ] Appmetrica Import Attribution Info");
        // Attribution is reported only to an initialized app analytics provider; otherwise the
        // request waits for its completion event.
        if (!appAnalytics.IsInitialized)
        {
            appAnalytics.OnInitializeComplete += ImportOnce;
            return;
        }

        tenjinInstance.GetAttributionInfo(info =>
        {
            Log.Info("[TJ] Appmetrica Import Attribution Info success");
            Sdks.AppAnalytics.ReportExternalAttribution(info);
        });

        void ImportOnce()
        {
            tenjinInstance.GetAttributionInfo(Sdks.AppAnalytics.ReportExternalAttribution);
            appAnalytics.OnInitializeComplete -= ImportOnce;
        }
    }
}
