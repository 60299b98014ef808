/*
 * Turns a finished store purchase into a revenue event for Firebase and Tenjin. Initialize starts
 * the download of exchange rates, and SendIapRevenue prices the purchase with whatever rates have
 * arrived by then. A receipt that cannot be unpacked ends in an error in the log and no event.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.Master;

/// <summary>Reports store purchases, priced in USD.</summary>
public static class Analytics
{
    public static void Initialize() => UsdCurrency.Initialize();

    public static void SendIapRevenue(StoreProduct product)
    {
        // The payload is a string that holds JSON of its own, so it is parsed a second time to
        // reach its members.
        if (Member(product.Receipt, "Payload") is not { } payload
            || Member(payload, "json") is not { } data
            || Member(payload, "signature") is not { } signature)
        {
            Log.Error($"The receipt of {product.Id} is unreadable, so the purchase was not reported.");
            return;
        }

        var revenue = new RevenueData
        {
            ProductID = product.Id,
            ProductType = product.Type,
            CurrencyCode = product.CurrencyCode,
            Price = UsdCurrency.GetFrom((float)product.LocalizedPrice, product.CurrencyCode),
            LocalizedPrice = product.LocalizedPrice,
            Quantity = 1,
            TransactionID = product.TransactionId,
            Data = data,
            Signature = signature,
            Payload = payload,
        };
        AnalyticsService.Instance.SendRevenue(
            AnalyticsProviderType.Firebase | AnalyticsProviderType.Tenjin, Constants.IapRevenueEventName, revenue, null);
    }

    /// <summary>
    /// Null both for text that is not JSON and for a missing member, so the caller needs one check.
    /// </summary>
    static string? Member(string json, string name)
    {
        try
        {
            return JObject.Parse(json)[name]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
