/*
 * Starts the SDK and fills the ad units. Initialize creates the units and then asks the SDK to
 * start; its Initialized event leads to OnSdkInitialized, which initializes the units, loads the
 * entries marked as immediate and leaves the rest to LoadNextInOrder. That chain loads one format,
 * polls until it is ready and only then takes the next.
 */
namespace Vantrel.Services.Ads;

// Starting the SDK, and loading the formats in the designer's order.
public sealed partial class AppLovinAdsProvider
{
    static readonly Wait ReadinessPoll = Wait.Seconds(1);

    /// <summary>
    /// Formats already asked for through LoadAd, which the chain skips. Immediate loads go straight
    /// to the unit and are not noted here.
    /// </summary>
    readonly HashSet<AdType> startLoadAdCheck = [];
    List<AdTypeOrder> loadOrder = [];
    Queue<AdTypeOrder> lostLoadOrder = [];

    public override void Initialize(IAdsService adsService)
    {
        // Stores the service, which CreateUnits hands to each unit, so it must come first.
        base.Initialize(adsService);
        IsInitialized = false;
        // Without settings, or with AppLovin switched off, no units are created and no format is
        // ever ready.
        if (VantrelSettings.Load() is not { isAppLovinActive: true } settings)
            return;

        IsEnabled = true;
        CreateUnits(settings);
        isOpenAdsActive = settings.isApplovinOpenAdsActive;
        loadOrder = [.. settings.adTypeStartLoadOrder];
        // Subscribed before the start, so that the event is not missed if it comes during the
        // call.
        Sdks.Mediation.Initialized += OnSdkInitialized;
        Sdks.Mediation.Initialize(settings.applovinSdkKey);
    }

    public override void LoadAd(AdType adType)
    {
        // A request made before the SDK is up is dropped, not kept for later.
        if (!IsInitialized)
            return;
        startLoadAdCheck.Add(adType);
        adUnits[adType].Load();
    }

    public override void LoadAd(AdType adType, Action? onComplete)
    {
        LoadAd(adType);
        if (IsInitialized)
            StartRoutine(AwaitLoad(adType, onComplete));
    }

    void CreateUnits(VantrelSettings settings)
    {
        var banner = new Banner(settings);
        banner.OnLoaded += OnBannerLoadedEvent;
        Add(new Interstitial(settings), SendRevenuePaidInterstitial);
        Add(new Rewarded(settings), SendRevenueReceivedRewarded);
        Add(banner, SendRevenuePaidBanner);
        // App-open revenue is reported as interstitial revenue, in line with the unit's
        // RevenueType.
        Add(new AppOpen(settings), SendRevenuePaidInterstitial);

        void Add(AdUnit unit, Action<AdRevenueData> onRevenue)
        {
            unit.CoroutinesHolder = this;
            unit.AdsService = adsService;
            unit.IsAgeRestriction = isAgeRestriction;
            unit.OnRevenuePaid += onRevenue;
            adUnits[unit.Format] = unit;
        }
    }

    void OnSdkInitialized()
    {
        // A repeated event would otherwise register each unit's listener again.
        if (IsInitialized)
            return;
        Sdks.Mediation.SetPrivacy(hasUserConsent: true, doNotSell: false);
        foreach (var unit in adUnits.Values)
            unit.Initialize();
        // Must be set before LoadNextInOrder runs: LoadAd ignores requests until then, and the
        // chain would lose its first entry and stop.
        IsInitialized = true;

        foreach (var entry in loadOrder.Where(entry => entry.isStartLoadImmediately))
            adUnits[entry.adType].Load();
        lostLoadOrder = new(loadOrder.Where(entry => !entry.isStartLoadImmediately));
        LoadNextInOrder();
        OnInitializeComplete?.Invoke();
    }

    void LoadNextInOrder()
    {
        while (lostLoadOrder.TryDequeue(out var entry))
        {
            // If the order is Rewarded, Interstitial and the game has already asked for Rewarded,
            // the chain goes straight to Interstitial.
            if (startLoadAdCheck.Contains(entry.adType))
                continue;
            LoadAd(entry.adType, LoadNextInOrder);
            return;
        }
    }

    IEnumerator AwaitLoad(AdType adType, Action? onComplete)
    {
        // Waits at least one second, even if the ad is already there. There is no time limit, so
        // the next format in the order waits until this one is ready.
        do yield return ReadinessPoll;
        while (!IsAdsReady(adType));
        yield return null;
        onComplete?.Invoke();
    }
}
