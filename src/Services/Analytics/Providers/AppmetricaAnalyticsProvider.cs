/*
 * Sends events, revenue and logged exceptions to the app-analytics SDK and tells it when the
 * session pauses. InitializeOnAwake reads the settings, but the SDK is activated elsewhere and may
 * not be active by then. The send methods therefore end in TryReport, which looks again, reports
 * if it can, and then has the SDK send its buffer. The pause and session calls depend on the same
 * IsInitialized flag.
 */
using Newtonsoft.Json;

namespace Vantrel.Services.Analytics;

/// <summary>Takes the game's own events. What it is sent before its SDK is active is lost.</summary>
public sealed class AppmetricaAnalyticsProvider : AnalyticsProvider
{
    bool _actualPauseStatus;
    bool _exceptionsReporting;

    public event Action? OnInitializeComplete;

    public override void InitializeOnAwake()
    {
        var settings = VantrelSettings.LoadOrDefault();
        IsEnabled = settings.isAppMetricaActive;
        IsInitialized = IsEnabled && Sdks.AppAnalytics.IsActivated;
        if (!IsEnabled)
            return;
        _exceptionsReporting = settings.exceptionReporting;
        // Says that the provider is enabled and has read its settings; the SDK itself may still be
        // inactive.
        OnInitializeComplete?.Invoke();
    }

    public override bool TrySendEvent(string eventName) => TryReport(sdk => sdk.ReportEvent(eventName, json: null));

    /// <summary>
    /// The value becomes a parameter's name with empty text as its content: "level" with "hard" is
    /// sent as {"hard":""}.
    /// </summary>
    public override bool TrySendEvent(string eventName, string value) => TrySendEvent(eventName, [(value, "")]);

    /// <summary>
    /// Null values are sent as empty text. The JSON is built inside the lambda, so a refused event
    /// costs no serialization.
    /// </summary>
    public override bool TrySendEvent(string eventName, Dictionary<string, object?> values) => TryReport(sdk =>
        sdk.ReportEvent(eventName, JsonConvert.SerializeObject(values.ToDictionary(pair => pair.Key, pair => pair.Value ?? ""))));

    /// <summary>
    /// Keys must differ, since ToDictionary throws on a repeated one.
    /// </summary>
    public override bool TrySendEvent(string eventName, (string Key, object? Value)[] data) => TrySendEvent(eventName, data.ToDictionary());

    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue) => TryReport(sdk => sdk.ReportAdRevenue(adRevenue));

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object?>? values) =>
        TryReport(sdk => sdk.ReportRevenue(priceMicros: (long)(revenue.LocalizedPrice * 1_000_000), revenue));

    protected override void OnEnable()
    {
        if (IsInitialized && _exceptionsReporting)
            Log.Written += ReportException;
    }

    protected override void OnDisable() => Log.Written -= ReportException;

    protected override void OnStart()
    {
        if (IsInitialized)
            Sdks.AppAnalytics.ResumeSession();
    }

    protected override void OnPauseChanged(bool paused)
    {
        // A repeated status is ignored, so the SDK gets pause and resume in turn. The field starts
        // as false, so a first "not paused" is ignored as well.
        if (!IsInitialized || paused == _actualPauseStatus)
            return;
        _actualPauseStatus = paused;
        if (paused)
            Sdks.AppAnalytics.PauseSession();
        else
            Sdks.AppAnalytics.ResumeSession();
    }

    static void ReportException(LogEntry entry)
    {
        // Log entries without an exception are passed over, whatever their level.
        if (entry.Exception is { } exception)
            Sdks.AppAnalytics.ReportError($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);
    }

    bool TryReport(Action<IAppAnalyticsSdk> report)
    {
        var sdk = Sdks.AppAnalytics;
        // Lets the provider recover from an SDK that was activated after InitializeOnAwake. Once
        // true, the flag is not lowered here.
        IsInitialized |= IsEnabled && sdk.IsActivated;
        if (!IsInitialized)
            return false;
        report(sdk);
        sdk.SendEventsBuffer();
        return true;
    }
}
