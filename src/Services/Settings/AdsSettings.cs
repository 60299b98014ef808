/*
 * Copies the pacing values out of VantrelSettings into an immutable record, so a later change to
 * the settings object does not reach a copy already taken.
 */
namespace Vantrel.Services.Ads;

/// <summary>The ad facade's own copy of the pacing settings.</summary>
public sealed record AdsSettings(
    float FirstInterstitialPlayCooldown,
    float InterstitialPlayCooldown,
    bool IsDropIntTimerAfterRewarded,
    bool IsAppOpenAdsActive,
    float AppOpenAdsCooldown,
    bool IsAddVersionToPlacement,
    bool IsShowBannerOnStartAutomatically)
{
    /// <summary>
    /// The arguments go by position and several neighbours share a type, so a swapped pair would
    /// still compile.
    /// </summary>
    public static AdsSettings From(VantrelSettings settings) => new(
        settings.firstSessionInterstitialPlayCooldown,
        settings.interstitialPlayCooldown,
        settings.isDropIntTimerAfterRewarded,
        settings.isAppOpenAdsActive,
        settings.appOpenAdsCooldown,
        settings.isAddVersionToPlacement,
        settings.isShowBannerOnStartAutomatically);
}
