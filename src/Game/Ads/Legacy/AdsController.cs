/*
 * Holds the ad providers, starts them and keeps the banner requests. Initialize waits for the
 * settings, drops dead providers, wires up the rest and sets ready last. Until then IsAdReady is
 * false and Update does nothing, so a banner asked for early simply waits in shouldShowBanner.
 */
using Wishnook.Services;

namespace Wishnook.Game.Ads.Legacy;

using AdType = AdsProvider.AdType;

/// <summary>The ad layer that <see cref="AdsService"/> replaced. It works only in a scene that holds it, and none does.</summary>
public sealed partial class AdsController : Component
{
    const float SettingsPatience = 30;

    public List<AdsProvider> providers = [];
    public IAdsSettings? adsSettings;
    public bool noAds;

    bool shouldShowBanner;

    public event Action<bool>? onBannerState;

    public bool ready { get; private set; }
    public bool NoAdsStatus => noAds;

    public static AdsController Instance() => Kept<AdsController>.Instance ?? new Entity("AdsController Auto").Add<AdsController>();

    public bool IsAdReady(AdType type) => ready && FirstReady(type) is not null;

    /// <summary>
    /// Only notes the wish. Update acts on it in the first frame with a banner ready, and clears it
    /// so that one call gives one show.
    /// </summary>
    public void ShowTopBanner() => shouldShowBanner = true;

    public void HideBanner()
    {
        // A provider may also report the hiding through RelayBannerState, so listeners can hear
        // false twice.
        providers.ForEach(provider => provider.HideBanner());
        onBannerState?.Invoke(false);
        shouldShowBanner = false;
    }

    public bool IsBannerShowing() => providers.Exists(provider => provider.IsBannerShowing());

    public void RemoveProvider(string name) => providers.RemoveAll(provider => provider.provider == name);

    protected override void OnCreate() => Enabled = Kept<AdsController>.Claim(this);

    protected override void OnStart() => StartRoutine(Initialize());

    protected override void Update()
    {
        if (!ready)
            return;
        if (shouldShowBanner && IsAdReady(AdType.banner))
        {
            shouldShowBanner = false;
            ShowAd(AdType.banner);
        }

        // An index loop, because an update can run ad callbacks that change the list, which would
        // make a foreach throw.
        for (var i = 0; i < providers.Count; i++)
        {
            if (providers[i].Enabled)
                providers[i].update?.Invoke();
        }
    }

    IEnumerator Initialize()
    {
        var deadline = Time.Unscaled + SettingsPatience;
        // Missing settings end the wait at once, and unready ones after 30 unscaled seconds.
        yield return Wait.Until(() => adsSettings is not { IsReady: false } || Time.Unscaled >= deadline);
        providers.RemoveAll(provider => !provider.IsAlive());
        foreach (var provider in providers)
        {
            provider.SetSettings(adsSettings);
            provider.onBannerState += RelayBannerState;
        }

        providers.ForEach(provider => provider.Init());
        ready = true;
    }

    AdsProvider? FirstReady(AdType type) => providers.Find(provider => provider.Enabled && provider.IsAdReady(type));

    void RelayBannerState(bool shown)
    {
        // With noAds set, a shown banner is not announced, but a hidden one still is.
        if (!shown || !noAds)
            onBannerState?.Invoke(shown);
    }
}
