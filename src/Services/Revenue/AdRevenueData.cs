/*
 * Carries one ad impression's earnings, with the amount held as decimal whichever constructor made
 * it. The double and long constructors convert their argument and hand it to the decimal one, and
 * the other details are set through properties afterwards.
 */
namespace Vantrel.Services.Analytics;

/// <summary>What one paid ad impression earned.</summary>
public struct AdRevenueData(decimal adRevenue, string currency)
{
    /// <summary>
    /// NaN and infinity count as 0, because casting either to decimal would throw.
    /// </summary>
    public AdRevenueData(double adRevenue, string currency) : this((decimal)GetFiniteDoubleOrDefault(adRevenue, 0), currency) { }

    /// <summary>
    /// The decimal divisor keeps the fraction, so 2,500,000 micros give 2.5. An int argument binds
    /// here too, so 5 means five millionths.
    /// </summary>
    public AdRevenueData(long micros, string currency) : this(micros / 1_000_000m, currency) { }

    public enum AdTypeEnum { Banner, Interstitial, Mrec, Native, Rewarded, Other }

    public decimal AdRevenue { get; set; } = adRevenue;
    public string Currency { get; set; } = currency;
    public AdTypeEnum AdType { get; set; } = AdTypeEnum.Other;

    /// <summary>The mediation platform; <see cref="NetworkName"/> is the network that served the ad.</summary>
    public string? AdNetwork { get; set; }

    public string? AdUnitId { get; set; }
    public string? AdUnitName { get; set; }
    public string? AdPlacementId { get; set; }
    public string? Placement { get; set; }
    public string? Precision { get; set; }
    public string? RevenuePrecision { get; set; }
    public string? NetworkName { get; set; }
    public string? NetworkPlacement { get; set; }
    public string? AdUnitIdentifier { get; set; }
    public Dictionary<string, string>? Payload { get; set; }

    public static double GetFiniteDoubleOrDefault(double value, double fallback) => double.IsFinite(value) ? value : fallback;
}
