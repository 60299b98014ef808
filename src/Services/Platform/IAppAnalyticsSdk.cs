namespace Wishnook.Services.Platform;

/// <param name="IsUpdate">The game has run here before, so this is no new installation.</param>
public sealed record AppAnalyticsOptions(
    bool ReportsCrashes, TimeSpan SessionTimeout, bool TracksLocation, bool WritesLogs, bool IsUpdate, bool SendsData);

/// <summary>What the game needs of the SDK that takes its own events.</summary>
public interface IAppAnalyticsSdk
{
    bool IsActivated { get; }

    void Activate(string? apiKey, AppAnalyticsOptions options);

    void ReportEvent(string name, string? json);

    void ReportAdRevenue(AdRevenueData revenue);

    /// <param name="priceMicros">In millionths of the purchase's own currency.</param>
    void ReportRevenue(long priceMicros, RevenueData purchase);

    void ReportError(string condition, string? stackTrace);

    void ReportExternalAttribution(IReadOnlyDictionary<string, string> attribution);

    void SendEventsBuffer();

    void PauseSession();

    void ResumeSession();
}
