namespace Vantrel.Services;

/// <summary>A start hook, so that the app-analytics provider finds its SDK already active.</summary>
public static class AppMetricaActivator
{
    const string APPMETRICA_FIRST_LAUNCH = "Vantrel_AppMetrica_FirstLaunch";

    public static void Activate()
    {
        var settings = VantrelSettings.LoadOrDefault();
        Sdks.AppAnalytics.Activate(settings.appMetricaApiKey, new AppAnalyticsOptions(
            ReportsCrashes: settings.exceptionReporting,
            SessionTimeout: TimeSpan.FromSeconds(settings.sessionTimeoutSec),
            TracksLocation: settings.locationTracking,
            WritesLogs: settings.logs,
            IsUpdate: !IsFirstLaunch(),
            SendsData: settings.statisticSending));
    }

    /// <summary>True only the first time that it is ever asked.</summary>
    public static bool IsFirstLaunch()
    {
        var isFirst = Prefs.GetInt(APPMETRICA_FIRST_LAUNCH, 1) == 1;
        if (isFirst)
            Prefs.SetInt(APPMETRICA_FIRST_LAUNCH, 0);
        return isFirst;
    }
}
