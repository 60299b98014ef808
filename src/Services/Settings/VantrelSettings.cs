/*
 * Holds the configuration of the ad, analytics and attribution services as public fields, whose
 * initial values double as the defaults. Load reads the asset at Path and may give null, while
 * LoadOrDefault puts a new instance in its place, so that its callers need no null check. Readers
 * take what they need from the instance: AdsSettings.From copies the pacing values, and
 * Constants.UsdRatesUris turns the rate hosts into addresses. StorePageOf builds a link from
 * storeHost, escaping the identifier so that it stays one query value.
 */
namespace Vantrel.Services;

/// <summary>All configuration of the ad and analytics services.</summary>
public sealed class VantrelSettings : Asset
{
    /// <summary>
    /// The error text in Load spells this path out again, so the two must change together.
    /// </summary>
    public const string Path = "Vantrel/VLSettings";

    public string privacyPolicy = "https://example.org/privacy";

    // Ad pacing; times are in seconds.
    public bool isAdsServiceLogging;
    /// <summary>
    /// AdsSettings.From copies this field and the six after it, so a new pacing value must be added
    /// there as well.
    /// </summary>
    public float firstSessionInterstitialPlayCooldown = 120;
    public float interstitialPlayCooldown = 60;
    public bool isDropIntTimerAfterRewarded;
    public bool isAppOpenAdsActive;
    public float appOpenAdsCooldown = 60;
    public bool isAddVersionToPlacement;
    public bool isShowBannerOnStartAutomatically;

    // Mediation.
    public bool isAppLovinActive = true;
    public bool useAgeRestrictionKeys = true;
    /// <summary>
    /// Each of the four ad formats has four identifiers, one for each platform with and without age
    /// restriction, so a new format needs four more fields.
    /// </summary>
    public string applovinInterstitialAdUnitIdAndroid = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    public string applovinInterstitialAdUnitIdAndroidAgeRestriction = "YOUR_INTERSTITIAL_AD_UNIT_ID_AGE";
    public string applovinInterstitialAdUnitIdIOS = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    public string applovinInterstitialAdUnitIdIOSAgeRestriction = "YOUR_INTERSTITIAL_AD_UNIT_ID_AGE";
    public string applovinRewardedAdUnitIdAndroid = "YOUR_REWARDED_AD_UNIT_ID";
    public string applovinRewardedAdUnitIdAndroidAgeRestriction = "YOUR_REWARDED_AD_UNIT_ID_AGE";
    public string applovinRewardedAdUnitIdIOS = "YOUR_REWARDED_AD_UNIT_ID";
    public string applovinRewardedAdUnitIdIOSAgeRestriction = "YOUR_REWARDED_AD_UNIT_ID_AGE";
    public string applovinBannerAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinBannerAdUnitIdAndroidAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinBannerAdUnitIdIOS = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinBannerAdUnitIdIOSAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinAppOpenAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinAppOpenAdUnitIdAndroidAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinAppOpenAdUnitIdIOS = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinAppOpenAdUnitIdIOSAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinSdkKey = "YOUR_SDK_KEY";
    public bool isApplovinOpenAdsActive;
    /// <summary>
    /// Position matters here: an entry without isStartLoadImmediately waits for the one before it.
    /// </summary>
    public List<AdTypeOrder> adTypeStartLoadOrder = [];
    public Color bannerBackgroundColor = new(0, 0, 1);
    public bool isDisableBannerAutoRefresh;
    public bool isBannerAdaptive;
    public BannerPosition applovinBannerPosition = BannerPosition.BottomCenter;
    public int bannerWidth = 320;

    // App analytics.
    public bool isAppMetricaActive = true;
    public string? appMetricaApiKey;
    public bool exceptionReporting = true;
    public uint sessionTimeoutSec = 120;
    public bool locationTracking;
    public bool logs;
    public bool handleFirstActivationAsUpdate;
    public bool statisticSending = true;

    // Attribution.
    public bool isTenjinActive = true;
    public StoreType storeType = StoreType.Default;
    /// <summary>
    /// Null until it is set, as are the iOS key and appMetricaApiKey, so readers must check before
    /// use.
    /// </summary>
    public string? tenjinApiKeyAndroid;
    public string? tenjinApiKeyIos;
    public string attributionFallbackApiKey = "";
    public bool requestATT;
    public bool sendSKAD;
    public bool isSubscribeAppLovinImpressions = true;
    public bool isAppmetricaImportAttributionInfo = true;

    // Social and cloud analytics.
    public bool isFacebookSdkActive = true;
    public int fbAppIdCounter;
    /// <summary>
    /// This list and the two below start empty rather than null, so they can be enumerated on
    /// default settings.
    /// </summary>
    public List<string> facebookAppIds = [];
    public List<string> facebookAppLabels = [];
    public List<string> clientTokens = [];
    public bool isFirebaseActive = true;

    /// <summary>Where the store pages of promoted games are.</summary>
    public string storeHost = "https://example.org";

    /// <summary>Mirrors of the exchange-rate document, tried in order. An empty one is never called.</summary>
    public string[] usdRatesHosts = ["", ""];

    /// <summary>Null, with an error in the log, when the game has no such asset.</summary>
    public static VantrelSettings? Load()
    {
        var settings = Resources.Load<VantrelSettings>(Path);
        if (settings is null)
            Log.Error("Not found options file. Check path: Resources/Vantrel/VLSettings.asset.");
        return settings;
    }

    /// <summary>
    /// Nothing remembers a failed load, so while the asset is missing each call logs the error
    /// again and returns a fresh object. Changes made to that object are not seen by the next
    /// caller.
    /// </summary>
    public static VantrelSettings LoadOrDefault() => Load() ?? new();

    /// <summary>Null without an identifier or a store to go to.</summary>
    public string? StorePageOf(string identifier) =>
        identifier.Length == 0 ? null : WebAddress.Of(storeHost, $"/store/apps/details?id={Uri.EscapeDataString(identifier)}")?.AbsoluteUri;
}
