/*
 * Owns the providers, the no-ads reasons and the stored age choice, and starts the ad system.
 * OnStart leads to Initialize on the kept instance, which reads the settings, hands each provider
 * the age restriction and starts it, sets the pacing, shows a banner if the settings ask for one,
 * and then announces itself. Requests for a full-screen ad find their provider through FirstReady,
 * so the order of the array decides. The age choice and the first-session mark live in Prefs and
 * outlast the run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Services.Ads;

/// <summary>The game's one way to ads. It paces them, and gives each request to the first provider that is ready.</summary>
[RunOrder(-200)]
public sealed partial class AdsService : Component, IAdsService
{
    const string IS_FIRST_APPLICATION_SESSION = "AdsService_IsFirstApplicationSession";
    const string IS_AGE_RESTRICTION_SELECTED = "AdsService_IsAgeRestrictionSelected";
    const string IS_AGE_RESTRICTION = "AdsService_IsAgeRestriction";

    /// <summary>
    /// Static, so that others can subscribe before the component exists. It is raised once, at the
    /// end of Initialize; a later subscriber is not called.
    /// </summary>
    static readonly PerRun<Action?> initialized = new();

    /// <summary>In order of priority. Only the first is asked to hide an ad.</summary>
    public AdsProvider[] adsProviders = [];

    /// <summary>
    /// Holds each reason once, so one removal is enough to lift it. Unasked ads return only when
    /// the list is empty.
    /// </summary>
    readonly List<string> noAdsReasons = [];
    Dictionary<AdsProviderType, AdsProvider> providersByType = [];
    /// <summary>
    /// Starts from default settings, so that a request before Initialize does not meet null.
    /// </summary>
    AdsSettings adsSettings = AdsSettings.From(new());
    bool _isLogging;
    bool _isInitialized;

    public static event Action? OnInitialized
    {
        add => initialized.Value += value;
        remove => initialized.Value -= value;
    }

    public event Action<AdType, string?, string>? onShowAdError;

    /// <summary>The boot scene holds it, so it is null only in a world that was not booted.</summary>
    public static AdsService Instance => Kept<AdsService>.Instance!;

    public bool IsTestModeActive { get; set; }
    public bool HasUserConsent { get; set; }
    public bool IsNoAdsActive => noAdsReasons.Count > 0;
    /// <summary>
    /// Kept apart from the restriction itself, so that "not asked yet" differs from "asked, and not
    /// restricted".
    /// </summary>
    public bool WasAgeRestrictionSelected => Prefs.GetInt(IS_AGE_RESTRICTION_SELECTED) == 1;
    public AdsProvider[] AdsProviders => adsProviders;

    public void Initialize()
    {
        if (_isInitialized)
            return;
        // Throws if two providers have the same type.
        providersByType = adsProviders.ToDictionary(provider => provider.ProviderType);
        var settings = VantrelSettings.LoadOrDefault();
        _isLogging = settings.isAdsServiceLogging;
        adsSettings = AdsSettings.From(settings);

        var isAgeRestriction = WasAgeRestrictionSelected && Prefs.GetInt(IS_AGE_RESTRICTION) == 1;
        foreach (var provider in adsProviders)
        {
            // Must come before Initialize, where the AppLovin provider copies the restriction into
            // the units it creates.
            provider.SetAgeRestriction(isAgeRestriction);
            provider.Initialize(this);
        }

        // The mark must be read before the next line sets it, or no session would count as the
        // first.
        StartPacing(isFirstSession: Prefs.GetInt(IS_FIRST_APPLICATION_SESSION) == 0);
        Prefs.SetInt(IS_FIRST_APPLICATION_SESSION, 1);
        if (adsSettings.IsShowBannerOnStartAutomatically)
            ShowBanner();
        _isInitialized = true;
        initialized.Value?.Invoke();
    }

    public void AddNoAdsReason(string reason)
    {
        if (HasNoAdsReason(reason))
            return;
        noAdsReasons.Add(reason);
        // A banner that is already up would otherwise stay; new ones are refused by
        // AllowsUnaskedAds.
        HideBanner();
    }

    public void RemoveNoAdsReason(string reason) => noAdsReasons.Remove(reason);

    public bool HasNoAdsReason(string reason) => noAdsReasons.Contains(reason);

    /// <summary>
    /// For an interstitial, true is no promise that it will show: ShowInterstitial also checks the
    /// no-ads reasons and IsInterstitialsEnabled.
    /// </summary>
    public bool IsAdReady(AdType adType) =>
        IsTestModeActive || ((adType != AdType.Interstitial || IsInterstitialCooldownOver) && FirstReady(adType) is not null);

    public void LoadAd(AdType adType) => ForProviders(provider => provider.LoadAd(adType));

    /// <summary>
    /// Each provider gets the callback, so with several providers it can run more than once.
    /// </summary>
    public void LoadAd(AdType adType, Action? onComplete) => ForProviders(provider => provider.LoadAd(adType, onComplete));

    public void SetAgeRestriction(bool isAgeRestriction)
    {
        ForProviders(provider => provider.SetAgeRestriction(isAgeRestriction));
        Prefs.SetInt(IS_AGE_RESTRICTION_SELECTED, 1);
        Prefs.SetInt(IS_AGE_RESTRICTION, isAgeRestriction ? 1 : 0);
    }

    public void SendAboutAdError(AdType adType, string? placement, string error) => onShowAdError?.Invoke(adType, placement, error);

    /// <summary>
    /// The map is filled by Initialize; before that, no type is found.
    /// </summary>
    public bool TryGetProvider(AdsProviderType type, [NotNullWhen(true)] out AdsProvider? provider) =>
        providersByType.TryGetValue(type, out provider);

    protected override void OnCreate() => Kept<AdsService>.Claim(this);

    protected override void OnStart()
    {
        // A second component of this type that is not the kept one does not start its providers.
        if (Instance == this)
            Initialize();
    }

    AdsProvider? FirstReady(AdType adType)
    {
        foreach (var provider in adsProviders)
        {
            if (provider.IsAdsReady(adType))
                return provider;
        }

        return null;
    }

    void ForProviders(Action<AdsProvider> action) => Array.ForEach(adsProviders, action);
}
