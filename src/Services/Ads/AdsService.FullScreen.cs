/*
 * Rewarded and interstitial requests pick the first ready provider and hand it a local Finish,
 * which runs directly if there is none, so the caller gets an answer either way. Choose notes the
 * format in _isAdShowApplicationFocus, and the next focus or resume uses that note to restart the
 * cooldown. A resume after a long enough pause may itself ask for an app-open ad. StartPacing must
 * run first, as it sets the cooldown lengths.
 */
namespace Vantrel.Services.Ads;

// Rewarded, interstitial and app-open ads, and the cooldown between interstitials.
public sealed partial class AdsService
{
    const string APP_OPEN_PLACEMENT_KEY = "AppOpenInt";

    float _lastInterstitialTime;
    /// <summary>
    /// The wait in force. A first session starts with its own length, until Finish in
    /// ShowInterstitial puts _nextInterstitialCooldown in its place.
    /// </summary>
    float _interstitialCooldown;
    float _nextInterstitialCooldown;
    DateTime _lastPausedTime;

    // The ad that the player is about to come back from.
    AdType _isAdShowApplicationFocus;

    public event Action<AdType, bool>? onAdShowComplete;

    /// <summary>
    /// With a cooldown of 30 and the last restart at 100, this turns true at 130.
    /// </summary>
    public bool IsInterstitialCooldownOver => _interstitialCooldown <= Time.Unscaled - _lastInterstitialTime;

    public bool IsInterstitialsEnabled
    {
        get;
        set
        {
            // Enabling interstitials again starts a full wait. The initializer sets the field
            // directly, without running this setter.
            field = value;
            RestartCooldown();
        }
    } = true;

    /// <summary>
    /// Guards what the player did not ask for: banners, interstitials and app-open ads. Rewarded
    /// ads do not consult it, so they still work while a no-ads reason stands.
    /// </summary>
    bool AllowsUnaskedAds => !IsTestModeActive && !IsNoAdsActive;

    public void ShowRewarded(Action<bool>? callback, string? placement)
    {
        // Test mode picks no provider, so Finish gets true and the reward is given without an ad.
        // Outside it, a missing provider means false.
        var provider = IsTestModeActive ? null : Choose(AdType.Rewarded);
        if (provider is null)
            Finish(success: IsTestModeActive);
        else
            provider.ShowRewarded(Finish, WithVersion(placement));

        void Finish(bool success)
        {
            if (success && adsSettings.IsDropIntTimerAfterRewarded)
                RestartCooldown();
            callback?.Invoke(success);
            if (provider is not null)
                onAdShowComplete?.Invoke(AdType.Rewarded, true);
        }
    }

    public void ShowInterstitial(Action? callback, string? placement)
    {
        // Drops the note of an earlier ad, so that a return to the game after a refused request
        // does not restart the cooldown.
        _isAdShowApplicationFocus = AdType.None;
        var provider = AllowsUnaskedAds && IsInterstitialCooldownOver && IsInterstitialsEnabled ? Choose(AdType.Interstitial) : null;
        if (provider is null)
            Finish();
        else
            provider.ShowInterstitial(Finish, WithVersion(placement));

        void Finish()
        {
            _interstitialCooldown = _nextInterstitialCooldown;
            callback?.Invoke();
            if (provider is null)
                return;
            // Reached only if a provider took the request; a refused one leaves the running wait
            // as it is.
            RestartCooldown();
            onAdShowComplete?.Invoke(AdType.Interstitial, true);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            NoteReturnFromAd();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            _lastPausedTime = Time.LocalNow;
            return;
        }

        NoteReturnFromAd();
        var wasAwayLong = (Time.LocalNow - _lastPausedTime).TotalSeconds >= adsSettings.AppOpenAdsCooldown;
        if (adsSettings.IsAppOpenAdsActive && wasAwayLong && FirstReady(AdType.AppOpen) is not null)
            ShowAppOpen();
    }

    void StartPacing(bool isFirstSession)
    {
        RestartCooldown();
        // Without a start value, a resume with no pause before it would measure from the default
        // DateTime and look like a very long absence.
        _lastPausedTime = Time.LocalNow;
        _nextInterstitialCooldown = adsSettings.InterstitialPlayCooldown;
        _interstitialCooldown = isFirstSession ? adsSettings.FirstInterstitialPlayCooldown : _nextInterstitialCooldown;
    }

    void ShowAppOpen()
    {
        if (!AllowsUnaskedAds || FirstReady(AdType.Interstitial) is not { } provider)
            return;
        provider.ShowAppOpen(null, WithVersion(APP_OPEN_PLACEMENT_KEY));
        _isAdShowApplicationFocus = AdType.Interstitial;
    }

    // The cooldown counts from the moment the player is back.
    void NoteReturnFromAd()
    {
        var countsAsInterstitial = _isAdShowApplicationFocus == AdType.Interstitial
            || (_isAdShowApplicationFocus == AdType.Rewarded && adsSettings.IsDropIntTimerAfterRewarded);
        if (!countsAsInterstitial)
            return;
        RestartCooldown();
        // Focus and resume may both report one return; with the note cleared, only the first
        // restarts the cooldown.
        _isAdShowApplicationFocus = AdType.None;
    }

    AdsProvider? Choose(AdType adType)
    {
        var provider = FirstReady(adType);
        if (provider is not null)
            _isAdShowApplicationFocus = adType;
        if (_isLogging && provider is null)
            Log.Info($"[VantrelMaster Ads] Failed to show {adType}.");
        else if (_isLogging)
            Log.Info($"[VantrelMaster Ads] Try show {adType} in {provider!.Entity.Name}.");
        return provider;
    }

    void RestartCooldown() => _lastInterstitialTime = Time.Unscaled;

    /// <summary>
    /// Placement "shop" in version 1.7.0 becomes "shop_1.7.0". A null or empty placement stays as
    /// it is, so that no bare version is sent.
    /// </summary>
    string? WithVersion(string? placement) =>
        adsSettings.IsAddVersionToPlacement && !string.IsNullOrEmpty(placement) ? $"{placement}_{App.Version}" : placement;
}
