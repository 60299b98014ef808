namespace Vantrel.Services.Analytics;

/// <summary>Where a store hands in its completed purchases.</summary>
public sealed class ProvidersRevenueAnalyticsController : AnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.None;

    public static void SendRevenue(StoreProduct product) => Master.Analytics.SendIapRevenue(product);
}
