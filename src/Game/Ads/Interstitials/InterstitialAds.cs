/*
 * Requests interstitials, counts the ads watched and opens InterstitialMenu after a long idle
 * spell. ShowInterstitial serves both direct callers and the OnInterstitialTrigger event, while
 * Update gathers idle seconds and decides about the menu. showingAd holds the idle count while an
 * interstitial requested here is on. The TrackAds methods keep their totals in Prefs and send
 * milestones at chosen counts.
 */
namespace Wishnook.Game.Ads;

/// <summary>Shows interstitials at the game's natural breaks, and offers one when none has been seen for a long time.</summary>
public sealed class InterstitialAds : AbstractSingleton<InterstitialAds>
{
    const float IdleSeconds = 120;
    const float RetrySeconds = 10;

    public bool dontShowRestMenu;

    float idleTimer;
    bool showingAd;
    /// <summary>
    /// Null until OnStart finds it, and Update then counts as if it were closed.
    /// </summary>
    InterstitialMenu? menu;

    /// <summary>With no ad ready, the request is dropped and <paramref name="onFinish"/> is not called.</summary>
    public void ShowInterstitial(Action? onFinish, string placement)
    {
        var ads = AdsService.Instance;
        if (!ads.IsNoAdsActive && !ads.IsAdReady(AdType.Interstitial))
            return;

        // A break in play is a good moment to tidy up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        idleTimer = 0;
        // The player sees no ad, yet the caller's onFinish still runs at once.
        if (ads.IsNoAdsActive)
        {
            Prefs.SetInt("SendNoAds", 0);
            onFinish?.Invoke();
            return;
        }

        showingAd = true;
        ads.ShowInterstitial(Finish, placement);

        void Finish()
        {
            TrackAdsWatchedInt(placement);
            onFinish?.Invoke();
            showingAd = false;
        }
    }

    public static void TrackAdsWatchedInt(string placement)
    {
        // The fourth interstitial sends tj_ads_success_int_4 and then the plain
        // tj_ads_success_int; the fifth sends just the plain one.
        if (CountOneMore("AdsWatchedInt") is var count and (4 or 6 or 8 or 10 or 12 or 14 or 16))
            SendMilestone($"tj_ads_success_int_{count}");
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "inter_success", placement);
        SendMilestone("tj_ads_success_int");
        TrackAdsWatched();
    }

    public static void TrackAdsWatchedRew()
    {
        if (CountOneMore("AdsWatchedRew") is var count and >= 2 and <= 10)
            SendMilestone($"tj_ads_success_rv_{count}");
        SendMilestone("tj_ads_success_rv");
        TrackAdsWatched();
    }

    public static void TrackAdsWatched()
    {
        // This total takes in both kinds: two interstitials and one rewarded ad make 3, and
        // tj_ads_wathed_3_times goes out.
        if (CountOneMore("AdsWatched") is var count and (<= 12 or 15 or 17 or 20 or 25))
            SendMilestone($"tj_ads_wathed_{count}_times");
        SendMilestone("tj_ads_success");
    }

    protected override void Initialize()
    {
        AdsService.Instance.onAdShowComplete += OnAdFinished;
        Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, OnInterTrigger_EventHandler);
    }

    protected override void OnStart() => menu = UIManager.Instance.GetView<InterstitialMenu>();

    protected override void Update()
    {
        // Time spent in such an ad or in the menu is not idle time.
        if (!showingAd && menu is not { Entity.ActiveSelf: true })
            idleTimer += Time.UnscaledDelta;
        if (idleTimer < IdleSeconds)
            return;

        var mayInterrupt = AdsService.Instance.IsAdReady(AdType.Interstitial)
            && UnaskedWindows.MayOpen
            && GameActionsManager.Instance.showAds.IsActionAllowed(this);
        // A refusal takes 10 seconds off, so from 120 the count falls to 110 and asks again 10
        // seconds later; leave to interrupt restarts it even if no menu follows.
        idleTimer = mayInterrupt ? 0 : idleTimer - RetrySeconds;
        if (mayInterrupt && !dontShowRestMenu && !AdsService.Instance.IsNoAdsActive)
            UIManager.Instance.Show<InterstitialMenu>();
    }

    protected override void OnDestroy()
    {
        AdsService.Instance.onAdShowComplete -= OnAdFinished;
        Events<GameEvents>.RemoveListener<string>(GameEvents.OnInterstitialTrigger, OnInterTrigger_EventHandler);
    }

    static int CountOneMore(string key)
    {
        var count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }

    static void SendMilestone(string name) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, name);

    void OnInterTrigger_EventHandler(string? placement) =>
        ShowInterstitial(null, string.IsNullOrEmpty(placement) ? "inter_openworld" : placement);

    void OnAdFinished(AdType adType, bool success)
    {
        // A window may have opened or closed behind the ad.
        MyTime.timeScale = GameController.gamePaused ? 0 : 1;
        Mixer.ListenerVolume = 1;
        showingAd = false;
        // An interstitial restarts the idle count either way, a rewarded ad only if it ended in
        // success.
        if (adType == AdType.Interstitial || (adType == AdType.Rewarded && success))
            idleTimer = 0;
    }
}
