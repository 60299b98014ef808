/*
 * Checks how events reach the channels of the analytics log, and what is derived on the way:
 * dollar totals, conversion values, session and uptime marks. SendEvent takes a mask of providers;
 * one that is not ready yet gets the event later, while one outside the mask does not get it.
 * Reported reads a channel back by prefix, once the frames have run in which waiting events are
 * delivered.
 */
using Vantrel.Master;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;
using static Vantrel.Services.Analytics.AnalyticsProviderType;

namespace Wishnook.Game.Tests.Ads;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void Events_go_only_to_their_mask_and_wait_for_providers_that_are_not_ready()
    {
        Boot(frames: 0);
        Assert.False(Analytics.SendEvent(None, "e0"));
        // No provider in this mask takes the event before the first frame, so the answer is False,
        // yet e1 arrives once the frames have run. The next two calls return True because
        // AppMetrica takes them at once.
        Assert.False(Analytics.SendEvent(Firebase | Tenjin | Facebook, "e1"));
        Assert.True(Analytics.SendEvent(AppMetrica | Firebase | Tenjin, "e2", "value"));
        Assert.True(Analytics.SendEvent(AppMetrica | Firebase, "e3", ("count", 2), ("nothing", null)));
        Host.Step(3);
        Analytics.SendEventConcat(Tenjin, "e4", "joined");

        Assert.Equal(["""e2 {"value":""}""", """e3 {"count":2,"nothing":""}"""], Reported(AnalyticsChannel.App, "e"));
        // A lone string is a parameter name to the app and cloud channels but a plain value to
        // attribution; null becomes empty text.
        Assert.Equal(["e1", "e2 value=", "e3 count=2 nothing="], Reported(AnalyticsChannel.Cloud, "e"));
        Assert.Equal(["e1", "e2 value", "e4_joined"], Reported(AnalyticsChannel.Attribution, "e"));
    }

    [Fact]
    public void A_failed_dependency_check_is_tried_again_at_the_next_send()
    {
        var cloud = new LocalCloudAnalytics { Status = DependencyStatus.Unavailable };
        Boot(beforeBoot: () => Sdks.CloudAnalytics = cloud);
        cloud.Status = DependencyStatus.Available;
        // The check failed during the boot. This send starts it again and keeps its event, which
        // arrives once although the call itself returned False.
        Assert.False(Analytics.SendEvent(Firebase, "late"));
        Host.Step(2);
        Assert.Single(Reported(AnalyticsChannel.Cloud, "late"));
    }

    [Fact]
    public void A_facade_that_was_found_before_its_hook_still_initialises()
    {
        AnalyticsService? early = null;
        using var host = new HeadlessHost(new GameDefinition
        {
            Scenes = [new("Services", Wishnook.Content.Advertising.ServicesSetup.Build)],
            StartHooks = [() => early = Analytics, Vantrel.Services.AppMetricaActivator.Activate],
        });
        // The facade was fetched in the first hook, before the second activates AppMetrica, and
        // must still send at once.
        Assert.True(early!.SendEvent(AppMetrica, "first"));
    }

    [Fact]
    public void Purchases_are_totalled_in_dollars_and_the_log_holds_no_secrets()
    {
        Boot(settings => settings.appMetricaApiKey = settings.tenjinApiKeyAndroid = settings.applovinSdkKey = "SECRET");
        // The key is lower case and the purchase says EUR, so case must not matter in the lookup:
        // 2.5 at rate 2 gives the 5.00 USD expected below.
        UsdCurrency.UsdConversionRate["eur"] = 2;
        const string receipt = """{"Payload":"{\"json\":\"SECRET\",\"signature\":\"SECRET\"}"}""";
        ProvidersRevenueAnalyticsController.SendRevenue(new("club", ProductType.Subscription, "EUR", 2.5m, "SECRET", receipt));
        // This receipt cannot be parsed, and the purchase adds nothing to the total.
        ProvidersRevenueAnalyticsController.SendRevenue(new("torn", ProductType.Consumable, "EUR", 9, "SECRET", "not a receipt"));
        var postBack = new Entity("Postback").Add<AdNetworkPostBack>();
        postBack.AdvertisingIdentifierCallback("SECRET", trackingEnabled: true, null);

        Assert.Equal((5, 0, true), (Prefs.GetFloat("TJ_TotalSubRevenue"), Prefs.GetFloat("TJ_TotalIapRevenue"), postBack.inited));
        var log = System.Text.Encoding.UTF8.GetString(UserFiles.Read(AnalyticsLog.FileName)!);
        Assert.Contains("purchase 1 x club 5.00 USD", log);
        Assert.DoesNotContain("SECRET", log + string.Concat(Host.Lines));
    }

    [Theory]
    [InlineData(0.015f, 2, "low")]
    [InlineData(0.07f, 7, "low")]
    [InlineData(0.31f, 31, "medium")]
    [InlineData(0.5f, 40, "medium")]
    [InlineData(0.85f, 47, "high")]
    [InlineData(0.86f, 50, "high")]
    public void Conversion_bounds_include_their_upper_end(float total, int value, string coarse) => Assert.Equal(
        (value, coarse),
        (TenjinConversionValueData.GetAdImpressionByCurrencyValue(total).conversionValueIndex, ConversionValues.GetCoarseValue(total)));

    [Fact]
    public void Sessions_and_minute_marks_are_reported_once_over_restarts()
    {
        Boot(beforeBoot: () =>
        {
            // 290 s and 15 more pass 300, the five-minute mark, and session 9 becomes 10. After
            // the restart 61 s more pass 360, while session 11 and the old mark bring no event.
            Prefs.SetInt("PlayerUpTime", 290);
            Prefs.SetInt("SessionID", 9);
        });
        Host.StepSeconds(15);
        Assert.Equal(["tj_playsession_10", "tj_uptime_5"], Reported(AnalyticsChannel.Attribution, "tj_"));
        Assert.Contains("IsUpdate = False", Reported(AnalyticsChannel.App, "activated").Single());

        Host.Restart();
        Host.StepSeconds(61);
        Assert.Equal(["tj_uptime_6"], Reported(AnalyticsChannel.Attribution, "tj_"));
        Assert.Contains("IsUpdate = True", Reported(AnalyticsChannel.App, "activated").Single());
    }

    [Fact]
    public void Exceptions_and_the_pauses_of_a_session_are_reported()
    {
        Boot();
        Host.CatchLogged(() => Log.Guard("oops", text => throw new InvalidOperationException(text)));
        App.Suspend(new Entity("Elsewhere"));
        App.Resume();

        Assert.Equal(["error InvalidOperationException: oops"], Reported(AnalyticsChannel.App, "error"));
        // The first resume comes from the start itself, before the test suspends anything.
        Assert.Equal(["session_resumed", "session_paused", "session_resumed"], Reported(AnalyticsChannel.App, "session"));
    }
}
