/*
 * Supplies the app-open format with its ids and counts its revenue as interstitial revenue.
 */
namespace Vantrel.Services.Ads;

sealed class AppOpen(VantrelSettings settings)
    : AdUnit(AdType.AppOpen, settings.applovinAppOpenAdUnitIdAndroid, settings.applovinAppOpenAdUnitIdAndroidAgeRestriction)
{
    protected override AdRevenueData.AdTypeEnum RevenueType => AdRevenueData.AdTypeEnum.Interstitial;
}
