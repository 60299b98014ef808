namespace Wishnook.Game.Ads;

/// <summary>Retired: it accepts events and sends none. Use <see cref="AnalyticsService"/>.</summary>
public sealed class AppMetricaManager : AbstractSingleton<AppMetricaManager>
{
    public static bool SendEvent(string eventName, bool toSum, Dictionary<string, object?>? parameters) => false;

    public static IEnumerator Resend(string eventName, bool toSum, Dictionary<string, object?>? parameters)
    {
        yield return null;
    }
}
