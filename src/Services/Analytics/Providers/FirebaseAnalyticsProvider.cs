/*
 * Logs events to Firebase once its dependency check has passed, and holds earlier ones back.
 * InitializeOnAwake starts the check, and a coroutine waits for the result, starts collection and
 * replays the waiting events. The event methods go through LogOrPostpone, which logs or queues,
 * while ad revenue is logged or refused. Both ask CheckReady first, which also starts a new check
 * if the last one failed.
 */
namespace Vantrel.Services.Analytics;

/// <summary>Its SDK starts slowly, so events wait for it; ad revenue does not.</summary>
public sealed class FirebaseAnalyticsProvider : AnalyticsProvider
{
    bool isInitProcess;

    public override void InitializeOnAwake()
    {
        IsEnabled = VantrelSettings.LoadOrDefault().isFirebaseActive;
        StartUp();
    }

    public override bool TrySendEvent(string eventName) => LogOrPostpone(eventName, [], () => new(eventName));

    public override bool TrySendEvent(string eventName, string value) =>
        LogOrPostpone(eventName, [(value, "")], () => new(eventName, value));

    /// <summary>
    /// While an event waits, it holds the caller's own dictionary, so changes made before the
    /// replay would be sent.
    /// </summary>
    public override bool TrySendEvent(string eventName, Dictionary<string, object?> values) =>
        LogOrPostpone(eventName, values.Select(pair => (pair.Key, pair.Value)), () => new(eventName, data: values));

    /// <summary>
    /// Waiting needs a dictionary, so the keys must differ: ToDictionary throws on a repeated one.
    /// </summary>
    public override bool TrySendEvent(string eventName, (string Key, object? Value)[] data) =>
        LogOrPostpone(eventName, data, () => new(eventName, data: data.ToDictionary()));

    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue)
    {
        // Revenue that comes too early is not queued, as a waiting message has no form for it, but
        // the call can still start the check.
        if (!CheckReady())
            return false;
        Sdks.CloudAnalytics.LogEvent(
            eventName,
            ("ad_platform", adRevenue.AdNetwork ?? ""),
            ("ad_source", adRevenue.Placement ?? ""),
            ("ad_unit_name", adRevenue.AdUnitId ?? ""),
            ("ad_format", adRevenue.AdType.ToString()),
            ("value", (double)adRevenue.AdRevenue),
            ("currency", adRevenue.Currency));
        return true;
    }

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object?>? values)
    {
        Log.Warning("Not realize for Firebase Analytics Provider. Maybe, in future...");
        return false;
    }

    bool LogOrPostpone(string eventName, IEnumerable<(string Key, object? Value)> parameters, Func<WaitingMessages> waitingForm)
    {
        if (!CheckReady())
        {
            Postpone(waitingForm(), $"Firebase is not init yet. Event was {eventName} postponed pending completion of initialization");
            // False means only "not now": the event is sent later if the check passes.
            return false;
        }

        // Values are sent as text, so 3 becomes "3" and null becomes empty.
        Sdks.CloudAnalytics.LogEvent(eventName, [.. parameters.Select(pair => (pair.Key, (object)$"{pair.Value}"))]);
        return true;
    }

    // After a failed check, the next send starts another.
    bool CheckReady()
    {
        StartUp();
        return IsInitialized;
    }

    void StartUp()
    {
        // Allows one check at a time, none after success, and none while the provider is disabled.
        if (isInitProcess || IsInitialized || !IsEnabled)
            return;
        isInitProcess = true;
        Master.Coroutines.Run(AwaitDependencies(Sdks.CloudAnalytics.CheckDependencies()));
    }

    // The check may end on any thread; waiting for it here keeps the provider's state on the frame's.
    IEnumerator AwaitDependencies(Task<DependencyStatus> check)
    {
        // Yields at least once, even for a finished check, so the send that started it still finds
        // the provider not ready and queues its event.
        do yield return null;
        while (!check.IsCompleted);

        // Cleared before the result is judged, or a failed check would block later attempts.
        isInitProcess = false;
        // Result would throw for a failed or cancelled task, so those count as unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        Sdks.CloudAnalytics.StartCollecting(uncaughtExceptionsAreFatal: true);
        // Has to be set before the replay, which goes through TrySendEvent again: with the flag
        // still false, each message would return to the queue.
        IsInitialized = true;
        SendWaitingMessages();
    }
}
