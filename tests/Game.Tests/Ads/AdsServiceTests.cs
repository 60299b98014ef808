/*
 * Drives the ads service against a local mediation whose fill and outcomes the tests control. A
 * test boots with changed settings, asks for ads, moves time on, and compares the callbacks'
 * answers with the requests that reached the mediation. The two can differ: a refused request
 * still answers its caller but leaves no entry in Mediation.Requests. With the host offline,
 * interstitials come from the window of VantrelAdsProvider instead.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Ads;

public sealed class AdsServiceTests : ServicesTest
{
    [Fact]
    public void A_second_rewarded_request_is_refused_and_the_first_still_pays_once()
    {
        Boot(settings => settings.isAddVersionToPlacement = true);
        var answers = new List<string>();
        Ads.onAdShowComplete += (type, _) => answers.Add($"{type} over");

        // The second call comes before a frame has passed and the third once the ad covers the
        // app, so both sides of the ad's start are tried. The refused calls are answered with
        // False ahead of the first.
        Ads.ShowRewarded(paid => answers.Add($"first {paid}"), "offer");
        Ads.ShowRewarded(paid => answers.Add($"second {paid}"), "offer");
        Host.Step();
        Assert.NotNull(App.Cover);
        Ads.ShowRewarded(paid => answers.Add($"third {paid}"), "offer");
        LetAdPlay();

        Assert.Equal(["second False", "third False", "first True", "Rewarded over"], answers);
        Assert.Equal([(AdType.Rewarded, "offer_1.0.0")], Mediation.Requests);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void The_first_sessions_long_cooldown_ends_at_the_first_request()
    {
        Boot();
        Host.StepSeconds(70);
        Assert.False(Ads.IsAdReady(AdType.Interstitial));

        var answers = 0;
        // Still in the long cooldown, this request shows nothing but calls back, and it also ends
        // that cooldown: the next request, made in the same frame, gets its ad.
        Ads.ShowInterstitial(() => answers++, "early");
        Assert.Equal(1, answers);
        Ads.ShowInterstitial(() => answers++, "due");
        LetAdPlay();
        Assert.Equal(2, answers);
        Assert.Equal([(AdType.Interstitial, "due")], Mediation.Requests);
        Host.StepSeconds(59);
        Assert.False(Ads.IsAdReady(AdType.Interstitial));

        Host.Restart();
        // The first session was not ready after 70 s, but this one is after 61, so the long
        // cooldown does not return.
        Host.StepSeconds(61);
        Assert.True(Ads.IsAdReady(AdType.Interstitial));
    }

    [Fact]
    public void A_banner_asked_for_early_appears_when_loaded_and_a_no_ads_reason_stops_all_but_rewarded_ads()
    {
        // No frames are run, so the banner is asked for before it has loaded. The zero cooldown
        // makes sure that the interstitial below is held back by the reason and not by time.
        Boot(settings => settings.firstSessionInterstitialPlayCooldown = 0, frames: 0);
        Ads.ShowBanner();
        Assert.False(Ads.IsBannerShown);
        Host.StepUntil(() => Ads.IsBannerShown, seconds: 0.1f);

        Ads.AddNoAdsReason("bought");
        Ads.AddNoAdsReason("bought");
        Ads.ShowBanner();
        Ads.ShowInterstitial(null, "break");
        Ads.ShowRewarded(null, "offer");
        // The reason was added twice and one removal clears it, so equal reasons are not counted.
        // The banner does not come back with the removal.
        Ads.RemoveNoAdsReason("bought");

        Assert.False(Ads.IsNoAdsActive || Ads.IsBannerShown || World.Find<BannerBG>()!.bannerBG!.Entity.IsActive);
        Assert.Equal([AdType.Banner, AdType.Rewarded], Mediation.Requests.Select(request => request.Format));
    }

    [Fact]
    public void Failed_loads_back_off_and_hold_up_the_formats_after_them()
    {
        Boot(
            settings => settings.adTypeStartLoadOrder = [new() { adType = AdType.Rewarded }, new() { adType = AdType.AppOpen }],
            () => Mediation.NoFill.Add(AdType.Rewarded));
        // It has failed at 0, 2 and 6 s, so it next tries at 14.
        Host.StepSeconds(7);
        // The waits double: 2, 4 and 8 s. Ads can be filled again from 7 s, but the third wait
        // still runs, so at 13.8 s nothing is loaded, and app open, next in the order, has waited
        // behind rewarded.
        Mediation.NoFill.Clear();
        Host.StepSeconds(6.8f);
        Assert.False(Ads.IsAdReady(AdType.Rewarded) || Ads.IsAdReady(AdType.AppOpen));

        Host.StepUntil(() => Ads.IsAdReady(AdType.Rewarded), seconds: 0.5f);
        Host.StepUntil(() => Ads.IsAdReady(AdType.AppOpen), seconds: 1.2f);
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(61, 1)]
    public void An_app_open_ad_follows_only_a_long_absence(int secondsAway, int shown)
    {
        Boot(settings =>
        {
            settings.isAppOpenAdsActive = settings.isApplovinOpenAdsActive = true;
            settings.adTypeStartLoadOrder.Add(new() { adType = AdType.AppOpen, isStartLoadImmediately = true });
        });
        App.Suspend(new Entity("Elsewhere"));
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        App.Resume();
        LetAdPlay();

        Assert.Equal(Enumerable.Repeat((AdType.AppOpen, (string?)"AppOpenInt"), shown), Mediation.Requests);
        Assert.Null(App.Cover);
    }

    [Fact]
    public void The_offline_promotion_skips_unusable_games_and_gives_back_what_it_took()
    {
        Boot(settings => settings.firstSessionInterstitialPlayCooldown = settings.interstitialPlayCooldown = 0);
        var offline = World.Find<VantrelAdsProvider>()!;
        var window = offline._fakeAdWindow;
        // The provider is not ready while the host is online. The volume is then set to 0.8 and
        // not 1, so that giving back a fixed value instead of the earlier one would show.
        Assert.False(offline.IsAdsReady(AdType.Interstitial));
        (Host.IsOnline, Mixer.ListenerVolume, offline.ads[1]._gameFolderName) = (false, 0.8f, "missing");
        Ads.ShowBanner();

        var answers = 0;
        for (var show = 1; show <= 3; show++)
        {
            Ads.ShowInterstitial(() => answers++, "break");
            Assert.False(offline.TryShowAd(AdType.Interstitial, null, "second"));
            Host.StepSeconds(5.9f);
            Assert.Equal((0, true, false, "0"), (Time.Scale, Mixer.ListenerPaused, Ads.IsBannerShown, window._timerText.Text));
            Assert.False(window._closeAdButton.IsUsable);
            Host.Click(window._adImage);
            Host.Click(window._closeAdButton);
            Assert.Equal((show, 1, 0.8f, false), (answers, Time.Scale, Mixer.ListenerVolume, Mixer.ListenerPaused));
            Assert.True(Ads.IsBannerShown);
        }

        // The entry with the missing folder is passed over, and after two games the third show
        // starts again with the first.
        string[] games = ["teacup_regatta", "pancake_peak", "teacup_regatta"];
        Assert.Equal(games.Select(id => new Uri($"https://example.org/store/apps/details?id=org.example.{id}")), Host.OpenedAddresses);
        offline.ads.ForEach(ad => ad._applicationIdentifier = "");
        Assert.False(Ads.IsAdReady(AdType.Interstitial));
    }

    [Fact]
    public void An_offline_promotion_that_cannot_open_still_answers_and_lets_time_run()
    {
        Boot(settings => settings.firstSessionInterstitialPlayCooldown = 0);
        Host.IsOnline = false;
        World.Find<VantrelAdsProvider>()!._fakeAdWindow._adImage = null!;

        var answers = 0;
        Ads.ShowInterstitial(() => answers++, "break");
        Host.Step();

        Assert.Equal((1, 1, 1, false), (answers, Time.Scale, Mixer.ListenerVolume, Mixer.ListenerPaused));
    }

    [Fact]
    public void Revenue_and_display_errors_reach_the_analytics_even_with_a_damaged_install_time()
    {
        Boot(beforeBoot: () =>
        {
            // One below the milestone, so the first ad makes it 100. The install time after it is
            // no valid date, as there is no month 31.
            Prefs.SetInt("FirebaseShowAdCounter", 99);
            Prefs.SetString("TJ_InstallTime", "31.31.2020");
        });
        Ads.ShowRewarded(null, "offer");
        LetAdPlay();
        Mediation.NextOutcomes.Enqueue(AdOutcome.Failed);
        Ads.ShowRewarded(null, "offer");
        Host.Step(3);

        Assert.Equal(["ad_revenue 0.012 USD Rewarded offer"], Reported(AnalyticsChannel.App, "ad_revenue"));
        Assert.Equal(["tj_ad_revenue_rewarded 0.012"], Reported(AnalyticsChannel.Attribution, "tj_ad"));
        Assert.EndsWith("ad_format=Rewarded value=0.012 currency=USD", Assert.Single(Reported(AnalyticsChannel.Cloud, "ad_impression")));
        Assert.Equal(["show_ad_count_100"], Reported(AnalyticsChannel.Cloud, "show_ad"));
        // One ad of 0.012 falls within the bound of 0.015 that gives conversion value 2, low; the
        // failed ad adds no revenue.
        Assert.Contains(Host.Lines, line => line.Message == "[TJ] Send conversation value: 2 low");
        Assert.Equal(
            ["""ad_error_messages {"Rewarded":"offer: The ad failed to display     Playback error    DisplayFailed"}"""],
            Reported(AnalyticsChannel.App, "ad_error"));
    }
}
