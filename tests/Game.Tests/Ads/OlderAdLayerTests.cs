using Wishnook.Game.Ads.Legacy;
using Wishnook.Services.Local;
using OlderAdType = Wishnook.Game.Ads.Legacy.AdsProvider.AdType;

namespace Wishnook.Game.Tests.Ads;

public sealed class OlderAdLayerTests : ServicesTest
{
    [Theory]
    [InlineData(OlderAdType.unskipablevideo, AdOutcome.Watched, true)]
    [InlineData(OlderAdType.unskipablevideo, AdOutcome.Skipped, false)]
    [InlineData(OlderAdType.skipablevideo, AdOutcome.Skipped, true)]
    [InlineData(OlderAdType.interstitial, AdOutcome.Failed, false)]
    public void Each_show_reports_once_and_leaves_no_panel_behind(OlderAdType type, AdOutcome outcome, bool expected)
    {
        Boot(settings => settings.isAppLovinActive = false);
        var (root, panel) = (new Entity("Older ads"), new Entity("Unfreeze") { ActiveSelf = false });
        var provider = root.Add<Game.Ads.Legacy.AppLovinAdsProvider>();
        var controller = root.Add(new AdsController { providers = [provider], unfreezPanel = panel });
        var answers = new List<bool>();
        controller.ShowAd(type, answers.Add);
        controller.ShowTopBanner();
        Host.StepUntil(controller.IsBannerShowing);

        Mediation.NextOutcomes.Enqueue(outcome);
        controller.ShowAd(type, answers.Add);
        Host.StepSeconds(5);

        Assert.Equal([false, expected], answers);
        Assert.False(panel.ActiveSelf);
        Assert.True(controller.IsAdReady(type));
        Assert.Contains("tj_applovin_revenue 0.0002", Reported(AnalyticsChannel.Attribution, "tj_applovin"));
    }
}
