/*
 * Checks the counters behind watched ads: one for each kind, interstitial or rewarded, and one
 * shared by both. Each row puts two counts into Prefs before the boot, tracks a single ad, and
 * compares the attribution events and the stored counts that result.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Ads;

public sealed class AdCountTests : ServicesTest
{
    // The counts before the ad; each milestone is sent as its count is reached, and only then.
    [Theory]
    [InlineData("inter", 3, 0, "tj_ads_success_int_4 tj_ads_success_int tj_ads_wathed_1_times tj_ads_success")]
    [InlineData("inter", 4, 11, "tj_ads_success_int tj_ads_wathed_12_times tj_ads_success")]
    [InlineData("inter", 5, 12, "tj_ads_success_int_6 tj_ads_success_int tj_ads_success")]
    [InlineData("inter", 15, 14, "tj_ads_success_int_16 tj_ads_success_int tj_ads_wathed_15_times tj_ads_success")]
    [InlineData("inter", 16, 24, "tj_ads_success_int tj_ads_wathed_25_times tj_ads_success")]
    [InlineData("inter", 17, 25, "tj_ads_success_int tj_ads_success")]
    [InlineData("rewarded", 0, 16, "tj_ads_success_rv tj_ads_wathed_17_times tj_ads_success")]
    [InlineData("rewarded", 1, 19, "tj_ads_success_rv_2 tj_ads_success_rv tj_ads_wathed_20_times tj_ads_success")]
    [InlineData("rewarded", 9, 15, "tj_ads_success_rv_10 tj_ads_success_rv tj_ads_success")]
    [InlineData("rewarded", 10, 17, "tj_ads_success_rv tj_ads_success")]
    public void Each_ad_is_counted_once_and_its_milestones_are_told_at_their_counts(string kind, int ofKind, int all, string expected)
    {
        var key = kind == "inter" ? "AdsWatchedInt" : "AdsWatchedRew";
        Boot(beforeBoot: () =>
        {
            Prefs.SetInt(key, ofKind);
            Prefs.SetInt("AdsWatched", all);
        });
        if (kind == "inter")
            InterstitialAds.TrackAdsWatchedInt("wish_done");
        else
            InterstitialAds.TrackAdsWatchedRew();

        // Splitting the row's text keeps its order, so the events must come in that order too: the
        // kind's milestone, the kind's event, the shared milestone, the shared event. With counts
        // of 4 and 11 the ad makes them 5 and 12; 5 is no milestone for interstitials and 12 is a
        // shared one, so three events are expected.
        Assert.Equal(expected.Split(' '), Reported(AnalyticsChannel.Attribution, "tj_ads"));
        Assert.Equal((ofKind + 1, all + 1), (Prefs.GetInt(key), Prefs.GetInt("AdsWatched")));
    }
}
