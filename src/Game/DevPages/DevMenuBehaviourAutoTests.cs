/*
 * Builds the page of self-tests for analytics, ads and the settings window. SetWidgets only
 * creates the widgets and hands them their tests; the waiting and checking happen in the test
 * classes. The service tests are created with autoStart on, as they only watch services come up.
 * The settings tests wait to be asked.
 */
using Tessary.DevPanel;

namespace Tallowfen.DevMenu;

/// <summary>Checks that the services come up, and, on request, that the settings window's buttons work.</summary>
public sealed class DevMenuBehaviourAutoTests : CustomDevMenuBehaviour
{
    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Auto Tests");
        HeaderWidget.Create(DevMenu, "Analytics Tests");
        // Each test looks up one provider by its enum value, so a new provider needs its own entry
        // here.
        TestsGroupWidget.Create(DevMenu, "Initialize Analytics Providers", null, autoStart: true,
            new AnalyticsTest(DevMenu, "Initialize AnalyticsProvider | AppMetrica", AnalyticsProviderType.AppMetrica),
            new AnalyticsTest(DevMenu, "Initialize AnalyticsProvider | Facebook", AnalyticsProviderType.Facebook),
            new AnalyticsTest(DevMenu, "Initialize AnalyticsProvider | Firebase", AnalyticsProviderType.Firebase),
            new AnalyticsTest(DevMenu, "Initialize AnalyticsProvider | Tenjin", AnalyticsProviderType.Tenjin));
        // The controller is picked by the type argument, and the text is only the test's label.
        TestsGroupWidget.Create(DevMenu, "Initialize Analytics Controllers", null, autoStart: true,
            new RevenueAnalyticControllerTest<AppMetricaRevenueAnalyticsController>(DevMenu, "Initialize RevenueAnalytics AppMetrica"),
            new RevenueAnalyticControllerTest<FirebaseRevenueAnalyticsController>(DevMenu, "Initialize RevenueAnalytics Firebase"),
            new RevenueAnalyticControllerTest<TenjinRevenueAnalyticsController>(DevMenu, "Initialize RevenueAnalytics Tenjin"));

        HeaderWidget.Create(DevMenu, "Ads Tests");
        TestsGroupWidget.Create(DevMenu, "Initialize Ads Providers", null, autoStart: true,
            new AdsTest(DevMenu, "Initialize AppLovin", AdsProviderType.AppLovin),
            new AdsTest(DevMenu, "Initialize Vantrel", AdsProviderType.Vantrel));

        HeaderWidget.Create(DevMenu, "Settings");
        // Not started by itself, because these tests hide the panel, open the settings window and
        // press its real buttons, which would interrupt whoever is playing.
        TestsQueueWidget.Create(DevMenu, "Settings Window Test", null, autoStart: false,
            new SoundsTest(DevMenu, "Sounds & Music"),
            new TranslationsTest(DevMenu, "Translations"));
        DevMenu.EndGroup();
    }
}
