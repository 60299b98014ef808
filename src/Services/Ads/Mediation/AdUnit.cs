/*
 * Listens to the SDK for one format, loads again after each ad and passes outcomes on through
 * CallbacksQueue. Show stores two callbacks; the first of the revenue, hidden and failure events
 * queues its own and clears both. The owner must set CoroutinesHolder and AdsService before
 * Initialize, call RunQueuedCallbacks regularly, since nothing queued runs without it, and call
 * Release at the end.
 */
namespace Vantrel.Services.Ads;

/// <summary>
/// One ad format of the mediation SDK. It keeps an ad loaded, and queues whatever must reach the game, since the SDK's
/// events arrive while the game stands suspended.
/// </summary>
abstract class AdUnit(AdType format, string androidId, string androidAgeRestrictionId) : IAdListener
{
    const int LongestRetryExponent = 6;

    protected readonly Queue<Action> CallbacksQueue = [];

    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0.
    /// </summary>
    int retryAttempt;
    Action? onShownCallback;
    Action? onFailedCallback;

    public event Action<AdRevenueData>? OnRevenuePaid;

    public AdType Format => format;
    public bool IsAgeRestriction { get; set; }
    public Component CoroutinesHolder { get; set; } = null!;
    public IAdsService AdsService { get; set; } = null!;
    /// <summary>
    /// Worked out on each use, so a change of IsAgeRestriction switches the id for the next load,
    /// readiness check or show.
    /// </summary>
    public string Id => IsAgeRestriction ? androidAgeRestrictionId : androidId;

    protected abstract AdRevenueData.AdTypeEnum RevenueType { get; }

    public void Initialize()
    {
        // A format with an empty id gets no listener, so no SDK event reaches it.
        if (Id.Length > 0)
            InitializeInternal();
    }

    public void Release()
    {
        // Queued revenue actions look up the event when they run, so whatever is still waiting now
        // reaches nobody.
        OnRevenuePaid = null;
        ReleaseInternal();
    }

    public virtual void Load() => Sdks.Mediation.Load(format, Id);

    public virtual bool IsReady() => Sdks.Mediation.IsReady(format, Id);

    public virtual bool TryHide() => false;

    public void Show(string? placement) => Sdks.Mediation.Show(format, Id, placement);

    /// <summary>Only one of the two is called: the first at the impression's revenue, the second if the ad ends without any.</summary>
    public void Show(Action? shownAction, Action? failedCallback, string? placement)
    {
        // Added rather than assigned, so a second Show before the first has ended keeps the
        // callbacks of both callers.
        onShownCallback += shownAction;
        onFailedCallback += failedCallback;
        Show(placement);
    }

    public void RunQueuedCallbacks()
    {
        // Runs until the queue is empty, so it also takes in whatever a callback queues meanwhile.
        while (CallbacksQueue.TryDequeue(out var callback))
            callback();
    }

    public virtual void OnLoadedEvent(string adUnitId, AdInfo adInfo) => retryAttempt = 0;

    public void OnLoadFailedEvent(string adUnitId, AdError errorInfo)
    {
        retryAttempt++;
        // The wait doubles with each failure: 2 seconds after the first, then 4 and 8, up to 64
        // from the sixth on.
        CoroutinesHolder.StartRoutine(DelayActionCoroutine(1 << Math.Min(LongestRetryExponent, retryAttempt), Load));
    }

    public void OnRevenuePaidEvent(string adUnitId, AdInfo? adInfo)
    {
        // Queued ahead of the revenue, so the game hears that the ad was shown before it hears
        // what it paid. Without ad info the callback still runs, and only the revenue is left out.
        ReloadAndReport(onShownCallback);
        if (adInfo is not null)
            SendRevenue(GetAdRevenueData(adUnitId, adInfo, RevenueType));
    }

    public virtual void OnRewardEvent(string adUnitId, AdInfo adInfo) { }

    /// <summary>
    /// If revenue came first, both callbacks are already cleared, and this only loads the next ad.
    /// </summary>
    public virtual void OnHiddenEvent(string adUnitId, AdInfo adInfo) => ReloadAndReport(onFailedCallback);

    public virtual void OnFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        ReloadAndReport(onFailedCallback);
        if (format is AdType.Interstitial or AdType.Rewarded)
            SendAdError(errorInfo, adInfo);
    }

    protected virtual void InitializeInternal() => Sdks.Mediation.AddListener(format, this);

    protected virtual void ReleaseInternal() => Sdks.Mediation.RemoveListener(format, this);

    static AdRevenueData GetAdRevenueData(string adUnitId, AdInfo adInfo, AdRevenueData.AdTypeEnum adType) => new(adInfo.Revenue, "USD")
    {
        AdType = adType,
        AdNetwork = "Applovin",
        AdUnitId = adUnitId,
        Placement = adInfo.Placement,
        NetworkName = adInfo.NetworkName,
        AdUnitIdentifier = adInfo.AdUnitIdentifier,
        NetworkPlacement = adInfo.NetworkPlacement,
        RevenuePrecision = adInfo.RevenuePrecision,
    };

    static IEnumerator DelayActionCoroutine(float waitTime, Action action)
    {
        yield return Wait.Seconds(waitTime);
        action();
    }

    void ReloadAndReport(Action? outcome)
    {
        Load();
        if (outcome is not null)
            CallbacksQueue.Enqueue(outcome);
        // Later events of the same ad then find nothing to report, which keeps the caller from
        // being answered twice.
        onShownCallback = onFailedCallback = null;
    }

    void SendRevenue(AdRevenueData data) => CallbacksQueue.Enqueue(() => OnRevenuePaid?.Invoke(data));

    void SendAdError(AdError errorInfo, AdInfo adInfo) =>
        AdsService.SendAboutAdError(format, adInfo.Placement, $"{errorInfo.Message}     {errorInfo.NetworkMessage}    {errorInfo.Code}");
}
