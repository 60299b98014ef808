/*
 * Opens the promotion window in place of an interstitial or app-open ad, and puts the game back as
 * it was when the window closes. TryShowAd takes the next usable picture, TryOpen records sound,
 * time scale and banner before changing them, and Close restores them and reports true. That
 * record, held in interrupted, also marks the window as open: while it is set no second ad starts,
 * and LateUpdate keeps time stopped. Initialize has to run first, since no ad type is served
 * before it.
 */
namespace Vantrel.Services.Ads;

/// <summary>While the machine is offline, fills the interstitial slot with pictures of the maker's other games.</summary>
public sealed partial class VantrelAdsProvider : AdsProvider
{
    public FakeAdWindow _fakeAdWindow = null!;
    public AspectFitter? _aspectRatioFitter;

    /// <summary>Shown in turn.</summary>
    public List<SelfAdImageSettings> ads = [];

    Action<bool>? onInterstitialAdsShownCallback;
    Orientation orientation;
    bool imageReady;
    int showCounter;

    // What the open window took away, and gives back when it closes.
    Interrupted? interrupted;

    public enum Orientation { vertical, horizontal }

    public override AdsProviderType ProviderType => AdsProviderType.Vantrel;

    public override void Initialize(IAdsService adsService)
    {
        base.Initialize(adsService);
        _fakeAdWindow.Entity.ActiveSelf = false;
        orientation = Screen.Aspect > 1 ? Orientation.horizontal : Orientation.vertical;
        _aspectRatioFitter?.Ratio = Screen.Aspect;
        IsEnabled = imageReady = IsInitialized = true;
    }

    /// <summary>
    /// An ad counts only if it has both a store page and a picture for this orientation, so a list
    /// with no usable entry is not ready.
    /// </summary>
    public override bool IsAdsReady(AdType adType) => Serves(adType) && !App.IsOnline && interrupted is null && ads.Exists(IsUsable);

    public override void ShowInterstitial(Action? callback, string? placement) =>
        TryShowAd(AdType.Interstitial, _ => callback?.Invoke(), placement);

    public override void ShowRewarded(Action<bool>? callback, string? placement) => callback?.Invoke(false);

    public override void ShowAppOpen(Action? callback, string? placement) => ShowInterstitial(callback, placement);

    public override bool TryShowBanner(string? placement) => false;

    public override bool TryShowAd(AdType adType, Action<bool>? callback, string? placement)
    {
        if (Serves(adType) && imageReady && interrupted is null && NextAd() is { } ad && TryOpen(ad))
        {
            // Stored only once the window is open. If TryOpen fails, its call to Close finds no
            // callback here, and the caller hears false once instead of true and then false.
            onInterstitialAdsShownCallback = callback;
            return true;
        }

        callback?.Invoke(false);
        return false;
    }

    public override bool TryHideAd(AdType adType, Action<bool>? callback)
    {
        if (Serves(adType))
            Close();
        return true;
    }

    public override void LoadAd(AdType adType) { }

    public override void LoadAd(AdType adType, Action? onComplete) { }

    // The window that called for this ad may close behind it, and set time going again.
    protected override void LateUpdate()
    {
        if (interrupted is null || Time.Scale == 0)
            return;
        // Example: an ad opens over a menu that had set the scale to 0, and the menu then sets it
        // to 1. The 1 is kept for Close to restore, and time stops again.
        interrupted = interrupted with { TimeScale = Time.Scale };
        Time.Scale = 0;
    }

    bool Serves(AdType adType) => IsInitialized && adType is AdType.Interstitial or AdType.AppOpen;

    bool IsUsable(SelfAdImageSettings ad) => ad.GetGameURL() is not null && ad.GetSprite(orientation) is not null;

    SelfAdImageSettings? NextAd()
    {
        // Tries each ad at most once, starting at the counter: with three ads and a counter of 2
        // the order is 2, 0, 1. An empty list skips the loop, and so the division by zero in the
        // remainder.
        for (var tried = 0; tried < ads.Count; tried++)
        {
            var currentAd = ads[showCounter % ads.Count];
            // Moves on before the check, so that an unusable ad is passed over and the next show
            // starts after the one returned.
            showCounter = (showCounter + 1) % ads.Count;
            if (IsUsable(currentAd))
                return currentAd;
        }

        return null;
    }

    bool TryOpen(SelfAdImageSettings ad)
    {
        // Has to come before the changes below, or the muted volume and zero time scale would be
        // what Close restores.
        interrupted = new(Mixer.ListenerVolume, Mixer.ListenerPaused, Time.Scale, adsService.IsBannerShown);
        try
        {
            Mixer.ListenerVolume = 0;
            Mixer.ListenerPaused = true;
            Time.Scale = 0;
            if (interrupted.HadBanner)
                adsService.HideBanner();
            _fakeAdWindow.ShowFakeAd(ad.GetSprite(orientation)!, ad.GetGameURL()!);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The promotion could not open: {exception}");
            Close();
            return false;
        }
    }

    void Close()
    {
        if (interrupted is not { } before)
            return;
        var callback = onInterstitialAdsShownCallback;
        // Cleared before the callback runs, so that the callback finds the provider free and a
        // repeated Close does nothing.
        interrupted = null;
        onInterstitialAdsShownCallback = null;
        Mixer.ListenerVolume = before.Volume;
        Mixer.ListenerPaused = before.AudioPaused;
        Time.Scale = before.TimeScale;
        _fakeAdWindow.Entity.ActiveSelf = false;
        callback?.Invoke(true);
        if (before.HadBanner)
            adsService.ShowBanner();
    }

    sealed record Interrupted(float Volume, bool AudioPaused, float TimeScale, bool HadBanner);
}
