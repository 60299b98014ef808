/*
 * Adapts the mediation SDK to the provider interface, with one Unit for each format that has an
 * id. Init starts the SDK, and OnSdkInitialized then builds the units and sets inited, without
 * which ShowAd does nothing. Units leave results in callbackResult and bannerState, and
 * ReportResults, run through update, delivers them to the waiting callback and the banner event.
 */
using Wishnook.Services.Platform;
using Format = Vantrel.AdType;

namespace Wishnook.Game.Ads.Legacy;

/// <summary>The older layer's adapter for the mediation SDK. Results wait for the controller's next frame.</summary>
public sealed partial class AppLovinAdsProvider : AdsProvider
{
    const int BannerWidth = 320;

    public string sdkKey = "";
    public string bannerAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public string interstitialAdUnitIdAndroid = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    public string rewardedAdUnitIdAndroid = "YOUR_REWARDED_AD_UNIT_ID";
    public string appOpenAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public bool debug;

    readonly List<Unit> units = [];
    /// <summary>
    /// Here ready means that Init has run and asked the SDK to start. The inherited inited follows
    /// only once the SDK has answered.
    /// </summary>
    bool ready, bannerLoaded, isBannerShowing;
    Action<bool>? onFinish;
    /// <summary>
    /// Null means that there is nothing to report.
    /// </summary>
    bool? callbackResult, bannerState;

    public override void Init()
    {
        if (ready)
            return;
        update = ReportResults;
        // Subscribed before the SDK is started, so that its answer can't be missed.
        Sdks.Mediation.Initialized += OnSdkInitialized;
        Sdks.Mediation.Initialize(sdkKey);
        ready = true;
    }

    public override bool IsAdReady(AdType type) =>
        ready && (type == AdType.banner ? bannerLoaded : Sdks.Mediation.IsReady(FormatOf(type), IdOf(FormatOf(type))));

    public override void ShowAd(AdType type, Action<bool>? onFinish, string? placement)
    {
        if (!inited)
            return;
        if (type == AdType.banner)
            isBannerShowing = true;
        else
        {
            this.onFinish = onFinish;
            // Without this, a result left from an earlier show would go to the new callback.
            callbackResult = null;
        }
        Sdks.Mediation.Show(FormatOf(type), IdOf(FormatOf(type)), string.IsNullOrEmpty(placement) ? null : placement);
    }

    public override void HideAd(AdType type)
    {
        if (type == AdType.banner)
            HideBanner();
    }

    public override bool IsBannerShowing() => isBannerShowing;

    public override void HideBanner()
    {
        if (!ready)
            return;
        Sdks.Mediation.HideBanner(bannerAdUnitIdAndroid);
        isBannerShowing = false;
        bannerState = false;
    }

    protected override void OnDestroy()
    {
        Sdks.Mediation.Initialized -= OnSdkInitialized;
        units.ForEach(unit => Sdks.Mediation.RemoveListener(unit.Format, unit));
    }

    /// <summary>
    /// Interstitials and skippable videos both map to Interstitial, so they share one id, one
    /// loaded ad and one readiness.
    /// </summary>
    static Format FormatOf(AdType type) => type switch
    {
        AdType.banner => Format.Banner,
        AdType.unskipablevideo => Format.Rewarded,
        AdType.appOpen => Format.AppOpen,
        _ => Format.Interstitial,
    };

    string IdOf(Format format) => format switch
    {
        Format.Banner => bannerAdUnitIdAndroid,
        Format.Rewarded => rewardedAdUnitIdAndroid,
        Format.AppOpen => appOpenAdUnitIdAndroid,
        _ => interstitialAdUnitIdAndroid,
    };

    void OnSdkInitialized()
    {
        // A repeated event would otherwise add a second set of units and listeners.
        if (inited)
            return;
        Sdks.Mediation.SetPrivacy(hasUserConsent: true, doNotSell: false);
        Format[] formats = [Format.Interstitial, Format.Rewarded, Format.Banner, Format.AppOpen];
        // A format with an empty id gets no unit, so it is never loaded here.
        units.AddRange(formats.Where(format => IdOf(format).Length > 0).Select(format => new Unit(this, format)));
        units.ForEach(unit => unit.SetUp());
        if (debug)
            Sdks.Mediation.ShowDebugger();
        inited = true;
    }

    void ReportResults()
    {
        // Everything is copied and cleared before the callback runs, because the callback may
        // start another show at once. Clearing afterwards would wipe that show's callback.
        var (callback, result, banner) = (onFinish, callbackResult, bannerState);
        callbackResult = null;
        bannerState = null;
        if (result is not null)
        {
            onFinish = null;
            callback?.Invoke(result.Value);
        }

        if (banner is not null)
            BannerState(banner.Value);
    }
}
