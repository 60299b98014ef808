/*
 * Counts steps in the saved preferences and turns ads off for a timed period once the target is
 * reached. Each step ends in DoIncrease, which starts the period through EnableTimerNoAds, and the
 * timer's end calls RemoveTimerNoAds. OnStart sets the target before it initializes the button and
 * the menu, as both read it, and then resumes or clears the period by the saved count. A routine
 * withdraws the offer when ads go off for another listed reason.
 */
namespace Wishnook.Game.Ads;

/// <summary>A few rewarded ads, or as many tickets, earn some hours without interstitials and the banner.</summary>
public sealed class NoAdsAdRewardSystem : AbstractSingleton<NoAdsAdRewardSystem>
{
    public const string NoAdsReason = "noads_reason_ad_reward";

    const int HOURS_TO_SECONDS = 3600;
    const string CountKey = "NoAdsWatchAdCount";
    const string TimerKey = "NoAdsAdRewardSystem_NoAdsAdTimer";
    /// <summary>
    /// The menu divides by the target less one, so a target of 1 would divide by zero.
    /// </summary>
    const int SmallestTarget = 2;

    public RealtimeService realtimeService = null!;
    public NoAdsAdRewardButton noAdsAdRewardButton = null!;
    public NoAdsAdRewardMenu noAdsAdRewardMenu = null!;
    public bool useCountAbTest;
    public int maxAdCount = 5;
    public int timerWorkHours = 6;
    public string adPlacement = "rew_noads_watch";

    /// <summary>When ads are off for one of these, the offer is withdrawn.</summary>
    public List<string> anotherNoAdsReasonsForCheck = [];

    public string rewardWatchKey = "reward_watch";
    public string rewardNoAdsWatchKey = "reward_noads_watch";
    public string metaActivitiesKey = "meta_activities";
    public string noAdsOpenKey = "no_ads_open";
    public string ticketWatchKey = "ticket_watch";
    public string watchCounterKey = "reward_ads_";

    public bool IsInitialized { get; private set; }
    public int NeededWatchAdForEnableNoAdsCountMax { get; private set; }
    public int TimerWorkHours => timerWorkHours;
    public RealtimeTimer? NoAdsRealtimeTimer { get; private set; }

    /// <summary>The steps taken so far.</summary>
    public static int NeededWatchAdForEnableNoAdsCount
    {
        get => Prefs.GetInt(CountKey);
        private set => Prefs.SetInt(CountKey, value);
    }

    /// <summary>A period is due or running.</summary>
    public bool NeedActivateNoAds => NeededWatchAdForEnableNoAdsCount >= NeededWatchAdForEnableNoAdsCountMax;

    /// <summary>
    /// This and the ticket version take no payment. They count the step and choose the event to
    /// report.
    /// </summary>
    public void IncreaseAdWatchCountWAds() => DoIncrease(rewardWatchKey);

    public void IncreaseAdWatchCountWTickets() => DoIncrease(ticketWatchKey);

    /// <summary>Pays one step with a ticket if there is one, and otherwise with an ad.</summary>
    public void TryIncreaseAdWatchCount(Action<bool>? onComplete)
    {
        if (CurrencyManager.Instance.TrySubtractCurrencyValue((CurrencyType.Ticket, 1)))
            Finish(paid: true, ticketWatchKey);
        else
            AdsService.Instance.ShowRewarded(watched => Finish(watched, rewardWatchKey), adPlacement);

        void Finish(bool paid, string eventName)
        {
            // An ad that wasn't watched earns no step, but the caller still hears false.
            if (paid)
                DoIncrease(eventName);
            onComplete?.Invoke(paid);
        }
    }

    /// <summary>Ends a running period. Steps toward one that has not begun are kept.</summary>
    public void RemoveTimerNoAds()
    {
        AdsService.Instance.RemoveNoAdsReason(NoAdsReason);
        AdsService.Instance.ShowBanner();
        noAdsAdRewardButton.SetStatusTimerVisual(false);
        // No timer means that no period has begun, so the method stops before the count is
        // cleared. OnStart relies on this to keep saved steps.
        if (NoAdsRealtimeTimer is not { } timer)
            return;
        // Left at the target, the count would start another period at the next launch.
        NeededWatchAdForEnableNoAdsCount = 0;
        timer.Stop();
        timer.Deinitialize();
        NoAdsRealtimeTimer = null;
    }

    protected override void OnStart()
    {
        var target = useCountAbTest ? ABTestsManager.Instance.GetVal("noads_ad_reward_count", maxAdCount) : maxAdCount;
        NeededWatchAdForEnableNoAdsCountMax = Math.Max(target, SmallestTarget);
        noAdsAdRewardButton.Initialize(this);
        noAdsAdRewardMenu.Initialize(this);
        if (NeedActivateNoAds)
            EnableTimerNoAds();
        else
            RemoveTimerNoAds();
        StartRoutine(CheckAnotherNoAdsAppearing());
        IsInitialized = true;
    }

    /// <summary>
    /// Lets go of the timer without stopping it or clearing the count, so this doesn't end the
    /// period.
    /// </summary>
    protected override void OnDestroy() => NoAdsRealtimeTimer?.Deinitialize();

    // A step during a running period is counted and reported too, and the period keeps its end.
    void DoIncrease(string paymentEvent)
    {
        // Copied so that the event carries this step's number, such as reward_ads_3, even if the
        // period's end resets the count.
        var count = ++NeededWatchAdForEnableNoAdsCount;
        if (NeedActivateNoAds)
            EnableTimerNoAds();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, metaActivitiesKey, noAdsOpenKey);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, paymentEvent, (rewardNoAdsWatchKey, watchCounterKey + count));
    }

    void EnableTimerNoAds()
    {
        var timer = NoAdsRealtimeTimer = new(realtimeService, TimerKey);
        timer.OnTimeOver += RemoveTimerNoAds;
        // A timer already active under this key is picked up where it stands. Only otherwise does
        // a full period start, by default 6 * 3600 = 21600 seconds.
        if (timer.IsTimerActive)
            timer.Initialize();
        else
            timer.Start(timerWorkHours * HOURS_TO_SECONDS);
        AdsService.Instance.AddNoAdsReason(NoAdsReason);
        noAdsAdRewardButton.SetStatusTimerVisual(true);
    }

    IEnumerator CheckAnotherNoAdsAppearing()
    {
        var second = Wait.Seconds(1);
        Predicate<string> isPresent = AdsService.Instance.HasNoAdsReason;
        // The first check comes after a second. With an empty list the loop runs on, and once a
        // reason is found the routine ends, so it never brings the button back.
        do yield return second;
        while (!anotherNoAdsReasonsForCheck.Exists(isPresent));
        RemoveTimerNoAds();
        noAdsAdRewardButton.Entity.ActiveSelf = false;
    }
}
