namespace Wishnook.Services.Local;

/// <summary>How a full-screen ad goes.</summary>
public enum AdOutcome { Watched, Skipped, Failed }

/// <summary>Stands in for an ad-mediation SDK. It shows its invented promotions on the boot scene's <see cref="LocalAdStage"/>.</summary>
public sealed class LocalMediation : IMediationSdk
{
    const float BannerHeight = 50;

    readonly List<(AdType Format, IAdListener Listener)> listeners = [];
    readonly HashSet<Unit> loading = [];
    readonly HashSet<Unit> loaded = [];
    readonly Dictionary<string, BannerOptions> banners = [];
    readonly Queue<Action> later = [];
    bool isShowing;

    public event Action? Initialized;

    /// <summary>For a test to script: how the next full-screen ads go. With nothing queued, they are watched to the end.</summary>
    public Queue<AdOutcome> NextOutcomes { get; } = [];

    /// <summary>For a test to script: formats of which no ad is to be had.</summary>
    public HashSet<AdType> NoFill { get; } = [];

    /// <summary>Every ad that the game has asked to show.</summary>
    public List<(AdType Format, string? Placement)> Requests { get; } = [];

    public bool IsInitialized { get; private set; }
    public float ScreenDensity => 1;

    static LocalAdStage Stage => Kept<LocalAdStage>.Instance ?? throw new InvalidOperationException("The scene has no ad stage.");

    public void Initialize(string key) => later.Enqueue(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    // No data leaves the machine, so there is nothing to consent to.
    public void SetPrivacy(bool hasUserConsent, bool doNotSell) { }

    public void ShowDebugger() => Log.Info($"Loaded ad units: {string.Join(", ", loaded)}");

    public void AddListener(AdType format, IAdListener listener) => listeners.Add((format, listener));

    public void RemoveListener(AdType format, IAdListener listener) => listeners.Remove((format, listener));

    public void Load(AdType format, string unitId)
    {
        var unit = new Unit(format, unitId);
        if (!loaded.Contains(unit) && loading.Add(unit))
            later.Enqueue(() => FinishLoading(unit));
    }

    public bool IsReady(AdType format, string unitId) => loaded.Contains(new(format, unitId)) && HasFill(format);

    public void Show(AdType format, string unitId, string? placement)
    {
        var unit = new Unit(format, unitId);
        var info = unit.Info(placement);
        Requests.Add((format, placement));
        if (format == AdType.Banner)
            ShowBanner(unit, info);
        else if (isShowing)
            FailToDisplay(unit, info, new(AdErrorCode.AlreadyShowing, "Another ad is on screen"));
        else if (!loaded.Remove(unit))
            FailToDisplay(unit, info, new(AdErrorCode.NotReady, "No ad is loaded"));
        else
            ShowFullScreen(unit, info, NextOutcomes.TryDequeue(out var outcome) ? outcome : AdOutcome.Watched);
    }

    public void CreateBanner(string unitId, BannerOptions options)
    {
        banners[unitId] = options;
        Load(AdType.Banner, unitId);
    }

    public void HideBanner(string unitId) => Stage.HideBanner();

    public Rect BannerLayout(string unitId) => Stage.banner.Rect.ScreenArea;

    public float AdaptiveBannerHeight(float width) => BannerHeight;

    /// <summary>Delivers what was put off: like a real SDK, this one never answers inside a call.</summary>
    internal void RunDue()
    {
        for (var due = later.Count; due > 0; due--)
            later.Dequeue()();
    }

    // Offline, the interstitial slot is left to the game's own promotion. Offers must never go dead, so rewarded ads stay.
    bool HasFill(AdType format) => !NoFill.Contains(format) && (format is AdType.Rewarded or AdType.Banner || App.IsOnline);

    void FinishLoading(Unit unit)
    {
        loading.Remove(unit);
        if (HasFill(unit.Format) && loaded.Add(unit))
            Tell(unit, listener => listener.OnLoadedEvent(unit.Id, unit.Info(null)));
        else
            Tell(unit, listener => listener.OnLoadFailedEvent(unit.Id, new(AdErrorCode.NoFill, "No ad is available")));
    }

    void ShowBanner(Unit unit, AdInfo info)
    {
        if (banners.TryGetValue(unit.Id, out var options))
            Stage.ShowBanner(options, onImpression: () => Tell(unit, listener => listener.OnRevenuePaidEvent(unit.Id, info)));
    }

    void ShowFullScreen(Unit unit, AdInfo info, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Failed)
        {
            FailToDisplay(unit, info, new(AdErrorCode.DisplayFailed, "The ad failed to display", "Playback error"));
            return;
        }

        isShowing = true;
        later.Enqueue(() =>
        {
            Stage.PlayPromotion(isCutShort: outcome == AdOutcome.Skipped, isRewarded: unit.Format == AdType.Rewarded, onEnd: End);
            Tell(unit, listener => listener.OnRevenuePaidEvent(unit.Id, info));
        });

        void End()
        {
            isShowing = false;
            if (unit.Format == AdType.Rewarded && outcome == AdOutcome.Watched)
                Tell(unit, listener => listener.OnRewardEvent(unit.Id, info));
            Tell(unit, listener => listener.OnHiddenEvent(unit.Id, info));
        }
    }

    void FailToDisplay(Unit unit, AdInfo info, AdError error) =>
        later.Enqueue(() => Tell(unit, listener => listener.OnFailedToDisplayEvent(unit.Id, error, info)));

    void Tell(Unit unit, Action<IAdListener> tell) =>
        listeners.FindAll(entry => entry.Format == unit.Format).ForEach(entry => tell(entry.Listener));

    readonly record struct Unit(AdType Format, string Id)
    {
        double Revenue => Format switch { AdType.Rewarded => 0.012, AdType.Banner => 0.0002, _ => 0.008 };

        public AdInfo Info(string? placement) => new(Id, placement, Revenue, "exact", "Local", Format.ToString());
    }
}
