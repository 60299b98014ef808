/*
 * Maps a revenue amount to a numbered row by way of three fixed tables, for ad impressions,
 * purchases and subscriptions. Find scans a table from the top and takes the first row whose bound
 * reaches the amount, so the rows must stay in ascending order.
 */
namespace Vantrel.Services.Analytics;

/// <param name="usdRange">The row's upper bound, included.</param>
public readonly record struct TenjinConversationValue(int conversionValueIndex, float usdRange);

/// <summary>The conversion value of a revenue total.</summary>
public static class TenjinConversionValueData
{
    /// <summary>
    /// Bounds run 0.01 to 0.30, 0.32 to 0.50, then 0.55 to 0.85. A total of 0.31 gives index 31,
    /// and anything above 0.85 gives 50.
    /// </summary>
    static readonly TenjinConversationValue[] adImpression =
    [
        .. Rows(first: 1, count: 30, fromCents: 1, stepCents: 1),
        .. Rows(first: 31, count: 10, fromCents: 32, stepCents: 2),
        .. Rows(first: 41, count: 7, fromCents: 55, stepCents: 5),
        new(50, float.MaxValue),
    ];

    static readonly TenjinConversationValue[] iapRevenue = [new(51, 2), new(52, 3), new(53, 6), new(54, 15), new(55, float.MaxValue)];

    /// <summary>
    /// Bounds are 6, 12 and so on up to 42 for indexes 56 to 62; more than 42 gives 63.
    /// </summary>
    static readonly TenjinConversationValue[] subscription =
        [.. Rows(first: 56, count: 7, fromCents: 600, stepCents: 600), new(63, float.MaxValue)];

    public static TenjinConversationValue GetAdImpressionByCurrencyValue(float value) => Find(adImpression, value);

    public static TenjinConversationValue GetIapRevenueByPrice(float price) => Find(iapRevenue, price);

    public static TenjinConversationValue GetSubscription(float value) => Find(subscription, value);

    /// <summary>
    /// Zero and negative amounts match the first row. The fallback serves only NaN and positive
    /// infinity, which no bound reaches.
    /// </summary>
    static TenjinConversationValue Find(TenjinConversationValue[] table, float value) =>
        table.FirstOrDefault(row => row.usdRange >= value, table[0]);

    // Counted in cents, so that each bound is the very float that its decimal form gives.
    static IEnumerable<TenjinConversationValue> Rows(int first, int count, int fromCents, int stepCents) =>
        Enumerable.Range(0, count).Select(i => new TenjinConversationValue(first + i, (fromCents + i * stepCents) / 100f));
}
