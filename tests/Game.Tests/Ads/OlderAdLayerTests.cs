/*
 * Drives the older ads controller, a house ad's countdown and two retired senders on top of the
 * services that `ServicesTest` boots. The controller tests start from `BootController`, script
 * what `Mediation` will answer, and then step the host until the callbacks and panels have
 * settled. Time passes by stepping or by moving the host's clock, so each check depends on the
 * seconds stepped before it.
 */
using Wishnook.Game.Ads.Legacy;
using Wishnook.Services.Local;
using OlderAdType = Wishnook.Game.Ads.Legacy.AdsProvider.AdType;

namespace Wishnook.Game.Tests.Ads;

public sealed class OlderAdLayerTests : ServicesTest
{
    /// <summary>
    /// A skip still pays for the skippable video but not for the unskippable one, and a failure
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(OlderAdType.unskipablevideo, AdOutcome.Watched, true)]
    [InlineData(OlderAdType.unskipablevideo, AdOutcome.Skipped, false)]
    [InlineData(OlderAdType.skipablevideo, AdOutcome.Skipped, true)]
    [InlineData(OlderAdType.interstitial, AdOutcome.Failed, false)]
    public void Each_show_reports_once_and_leaves_no_panel_behind(OlderAdType type, AdOutcome outcome, bool expected)
    {
        var controller = BootController();
        var panel = controller.unfreezPanel = new Entity("Unfreeze") { ActiveSelf = false };
        var answers = new List<bool>();
        // No frame has run since the controller was added, so no ad is ready and this show is
        // refused. It gives the first `false` in `answers`.
        controller.ShowAd(type, answers.Add);
        controller.ShowTopBanner();
        Host.StepUntil(controller.IsBannerShowing);

        // Queued after the refused show, so that the second show is the one that ends this way.
        Mediation.NextOutcomes.Enqueue(outcome);
        controller.ShowAd(type, answers.Add);
        Host.StepSeconds(5);

        // Comparing the whole list also catches a callback that runs twice or not at all.
        Assert.Equal([false, expected], answers);
        Assert.False(panel.ActiveSelf);
        Assert.True(controller.IsAdReady(type));
        Assert.Contains("tj_applovin_revenue 0.0002", Reported(AnalyticsChannel.Attribution, "tj_applovin"));
    }

    /// <summary>
    /// The limit lies between 29 and 31 seconds away. Past it the screen comes up even when there
    /// is no ad to show, and must still go.
    /// </summary>
    [Theory]
    [InlineData(29, true, false, 0)]
    [InlineData(31, true, true, 1)]
    [InlineData(31, false, true, 0)]
    public void A_long_absence_brings_an_ad_behind_a_screen_that_always_goes(int secondsAway, bool hasFill, bool waits, int shown)
    {
        var controller = BootController();
        var screen = controller.appOpenLoadingScreen = new Entity("Loading") { ActiveSelf = false };
        controller.appOpenAds = true;
        Host.StepUntil(() => controller.IsAdReady(OlderAdType.appOpen));
        // Fill is taken away only after an ad has been ready, so that the wait above can end.
        if (!hasFill)
            Mediation.NoFill.Add(AdType.AppOpen);

        App.Suspend(new Entity("Elsewhere"));
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        App.Resume();
        Host.StepSeconds(1);
        Assert.Equal(waits, screen.ActiveSelf);
        // With the second above, 5.5 seconds have passed since the return.
        Host.StepSeconds(4.5f);

        Assert.False(screen.ActiveSelf);
        Assert.Equal(shown, Mediation.Requests.Count);
    }

    [Fact]
    public void The_countdown_gives_way_to_the_close_button_and_starts_afresh_at_each_showing()
    {
        Boot();
        var root = new Entity("House ad");
        var timer = root.Add(new Game.Ads.Legacy.Timer
        {
            time = 2,
            lblTimer = root.AddChild("Seconds").Add<Label>(),
            bar = root.AddChild("Bar").Add<Image>(),
            close = root.AddChild("Close"),
        });
        // The second pass repeats the same checks after the root was switched off and on, so a
        // countdown that kept its old state would fail.
        for (var showing = 0; showing < 2; showing++)
        {
            root.ActiveSelf = true;
            Host.StepSeconds(1);
            Assert.Equal(("1", false), (timer.lblTimer.Text, timer.close.ActiveSelf));
            // Half of the two seconds are gone, yet the bar stands at three quarters: its fill is
            // not the plain share of time left.
            Assert.Equal(0.75f, timer.bar.FillAmount, 0.02f);
            // 2.6 seconds in all, past the timer's 2.
            Host.StepSeconds(1.6f);
            Assert.Equal((false, true), (timer.lblTimer.Entity.ActiveSelf, timer.close.ActiveSelf));
            root.ActiveSelf = false;
        }
    }

    [Fact]
    public void The_retired_senders_stay_quiet_and_the_advertising_id_stays_out_of_the_log()
    {
        Boot();
        Assert.False(AppMetricaManager.SendEvent("retired", toSum: false, null));
        var postBack = new Entity("Postback").Add<AdNetworkPostBack>();
        postBack.AdvertisingIdentifierCallback("secret-id", trackingEnabled: true, null);
        Host.Step(2);

        // Checking that the id was stored shows that the callback did its work, so its absence
        // from the log means something.
        Assert.Equal(("secret-id", true), (postBack.advertisingId, postBack.inited));
        Assert.DoesNotContain(Host.Lines, line => line.Message.Contains("secret-id"));
        Assert.Empty(Reported(AnalyticsChannel.App, "retired"));
    }

    /// <summary>
    /// The provider joins the entity before the controller that lists it, and no frame is stepped
    /// afterwards, which the refused first show relies on.
    /// </summary>
    AdsController BootController()
    {
        Boot(settings => settings.isAppLovinActive = false);
        var root = new Entity("Older ads");
        return root.Add(new AdsController { providers = [root.Add<Game.Ads.Legacy.AppLovinAdsProvider>()] });
    }
}
