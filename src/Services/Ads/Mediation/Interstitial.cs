/*
 * Binds the shared ad unit to the interstitial format, with Android unit ids taken from the
 * settings.
 */
namespace Vantrel.Services.Ads;

sealed class Interstitial(VantrelSettings settings)
    : AdUnit(AdType.Interstitial, settings.applovinInterstitialAdUnitIdAndroid, settings.applovinInterstitialAdUnitIdAndroidAgeRestriction)
{
    protected override AdRevenueData.AdTypeEnum RevenueType => AdRevenueData.AdTypeEnum.Interstitial;
}
