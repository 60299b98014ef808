/*
 * Turns SDK calls into entries of the shared AnalyticsLog, each class under its own channel. Where
 * an SDK would answer later, these answer within the call: callbacks run before the method
 * returns, and the dependency check gives a finished task.
 */
namespace Wishnook.Services.Local;

// Stand-ins for the four analytics SDKs. They send nothing anywhere, and keep keys and receipts out of their log.

public sealed class LocalAppAnalytics : IAppAnalyticsSdk
{
    public bool IsActivated { get; private set; }

    /// <summary>
    /// Only the options reach the log. The key is ignored, so activation succeeds with a null key
    /// too.
    /// </summary>
    public void Activate(string? apiKey, AppAnalyticsOptions options)
    {
        IsActivated = true;
        Write("activated", options.ToString());
    }

    public void ReportEvent(string name, string? json) => Write(name, json);

    public void ReportAdRevenue(AdRevenueData revenue) =>
        Write("ad_revenue", $"{revenue.AdRevenue} {revenue.Currency} {revenue.AdType} {revenue.Placement}");

    /// <summary>
    /// Dividing by a decimal keeps the fraction exact: 1990000 micros are logged as 1.99.
    /// </summary>
    public void ReportRevenue(long priceMicros, RevenueData purchase) =>
        Write("purchase", $"{purchase.Quantity} x {purchase.ProductID} {priceMicros / 1_000_000m} {purchase.CurrencyCode}");

    /// <summary>
    /// Logs the condition alone and leaves out the stack trace.
    /// </summary>
    public void ReportError(string condition, string? stackTrace) => Write("error", condition);

    public void ReportExternalAttribution(IReadOnlyDictionary<string, string> attribution) =>
        Write("attribution", string.Join(' ', attribution.Select(pair => $"{pair.Key}={pair.Value}")));

    // The log decides when it is written.
    public void SendEventsBuffer() { }

    public void PauseSession() => Write("session_paused");

    public void ResumeSession() => Write("session_resumed");

    static void Write(string name, string? details = null) => AnalyticsLog.Current.Write(AnalyticsChannel.App, name, details);
}

public sealed class LocalSocial : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set first, so a callback that reads IsInitialized finds it true.
    /// </summary>
    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => AnalyticsLog.Current.Write(AnalyticsChannel.Social, "activated");
}

public sealed class LocalCloudAnalytics : ICloudAnalyticsSdk
{
    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Status { get; set; }

    /// <summary>
    /// Reads Status at the time of the call, so a test must set it beforehand. It starts as
    /// Available, the enum's zero value.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(Status);

    /// <summary>
    /// Records only that collecting began; the flag for uncaught exceptions has no effect here.
    /// </summary>
    public void StartCollecting(bool uncaughtExceptionsAreFatal) => LogEvent("activated");

    public void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        AnalyticsLog.Current.Write(AnalyticsChannel.Cloud, name, string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}")));

    /// <summary>
    /// Becomes an ordinary entry named crash_key, with the pair as its details, and is attached to
    /// no crash report.
    /// </summary>
    public void SetCrashKey(string key, string value) => LogEvent("crash_key", (key, value));
}

public sealed class LocalAttribution : IAttributionSdk
{
    public void Configure(StoreType store, bool debugLogs) => SendEvent("configured", $"store={store}");

    public void OptIn(IReadOnlyList<string> parameters) => SendEvent("opted_in", string.Join(' ', parameters));

    public void Connect() => SendEvent("connected");

    /// <summary>
    /// The other logging methods of this class go through here, so their entries share the
    /// Attribution channel.
    /// </summary>
    public void SendEvent(string name, string? value = null) => AnalyticsLog.Current.Write(AnalyticsChannel.Attribution, name, value);

    /// <summary>
    /// Logs the unit price to two decimals and does not multiply it by the quantity. The receipt
    /// and signature are left out.
    /// </summary>
    public void Transaction(string productId, string currencyCode, int quantity, double unitPrice, string receipt, string signature) =>
        SendEvent("purchase", $"{quantity} x {productId} {unitPrice:0.00} {currencyCode}");

    public void FollowMediationImpressions() => SendEvent("following_impressions");

    /// <summary>
    /// Always reports the same single pair, which ReportExternalAttribution above logs as
    /// network=organic.
    /// </summary>
    public void GetAttributionInfo(Action<IReadOnlyDictionary<string, string>> callback) =>
        callback(new Dictionary<string, string> { ["network"] = "organic" });
}
