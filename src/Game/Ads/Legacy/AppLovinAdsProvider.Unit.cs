/*
 * Listens to the mediation SDK for one ad format and keeps an ad of it loaded. SetUp starts the
 * first load, and each show that ends or fails starts the next. Results are only written to the
 * owner's fields, and its ReportResults passes them on when the controller next updates it. The
 * banner is created once, set to refresh, and never goes through Load from SetUp or a failed load.
 */
using Wishnook.Services.Platform;
using Format = Vantrel.AdType;

namespace Wishnook.Game.Ads.Legacy;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>Keeps one format loaded, and notes how its shows end.</summary>
    sealed class Unit(AppLovinAdsProvider owner, Format format) : IAdListener
    {
        const string RevenueEvent = "tj_applovin_revenue";
        const float AppOpenRetrySeconds = 10;

        int retryAttempt;

        public Format Format => format;

        string Id => owner.IdOf(format);

        public void SetUp()
        {
            Sdks.Mediation.AddListener(format, this);
            if (format == Format.Banner)
                Sdks.Mediation.CreateBanner(Id, new(BannerPosition.BottomCenter, BannerWidth, Color.Clear, Refreshes: true));
            else
                Load();
        }

        public void OnLoadedEvent(string adUnitId, AdInfo adInfo)
        {
            retryAttempt = 0;
            if (format == Format.Banner)
            {
                owner.bannerLoaded = true;
                owner.bannerState = true;
            }
        }

        public void OnLoadFailedEvent(string adUnitId, AdError errorInfo)
        {
            // App-open retries wait a fixed 10 seconds. The other formats wait one second longer
            // each time, 2, 3, 4 and so on, until a load succeeds and resets the count.
            if (format != Format.Banner)
                Tween.DelayedCall(owner, format == Format.AppOpen ? AppOpenRetrySeconds : ++retryAttempt + 1, Load).Unscaled();
        }

        public void OnRevenuePaidEvent(string adUnitId, AdInfo? adInfo)
        {
            if (adInfo is null)
                return;
            TenjinAnalyticsController.Instance.SendEvent(RevenueEvent, $"{adInfo.Revenue}");
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, RevenueEvent, $"{adInfo.Revenue}");
            Sdks.CloudAnalytics.LogEvent(
                "ad_impression",
                ("ad_platform", "AppLovin"),
                ("ad_source", adInfo.NetworkName),
                ("ad_unit_name", adUnitId),
                ("ad_format", format.ToString()),
                ("value", adInfo.Revenue),
                ("currency", "USD"));
        }

        public void OnRewardEvent(string adUnitId, AdInfo adInfo) => owner.callbackResult ??= true;

        /// <summary>
        /// Closing a rewarded ad counts as a failure unless the reward came first. For the other
        /// formats, closing is success.
        /// </summary>
        public void OnHiddenEvent(string adUnitId, AdInfo adInfo) => EndShow(success: format != Format.Rewarded);

        public void OnFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo) => EndShow(success: false);

        void Load() => Sdks.Mediation.Load(format, Id);

        void EndShow(bool success)
        {
            // The first result wins, so the false from closing can't overwrite a reward that is
            // still waiting to be reported.
            owner.callbackResult ??= success;
            Load();
        }
    }
}
