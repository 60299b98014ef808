namespace Vantrel.Services.Analytics;

/// <summary>Every send goes to the providers in its mask, and is true if one of them took it at once.</summary>
public interface IAnalyticsService
{
    Dictionary<AnalyticsProviderType, AnalyticsProvider> Providers { get; }

    T? GetAnalyticsController<T>() where T : AnalyticsController;

    bool SendEvent(AnalyticsProviderType mask, string eventName);

    bool SendEvent(AnalyticsProviderType mask, string eventName, string? value);

    /// <summary>Sends the name and the value joined into one name.</summary>
    bool SendEventConcat(AnalyticsProviderType mask, string eventName, string? value);

    bool SendEvent(AnalyticsProviderType mask, string eventName, Dictionary<string, object?> values);

    bool SendEvent(AnalyticsProviderType mask, string eventName, params (string Key, object? Value)[] data);

    bool SendAdRevenue(AnalyticsProviderType mask, string eventName, AdRevenueData revenue);

    bool SendRevenue(AnalyticsProviderType mask, string eventName, RevenueData revenue, Dictionary<string, object?>? values);
}
