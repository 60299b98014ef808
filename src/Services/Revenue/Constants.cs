/*
 * Holds the name of the revenue event and the pace and addresses of the exchange-rate download.
 */
namespace Vantrel.Master;

public static class Constants
{
    public const string IapRevenueEventName = "revenue";

    /// <summary>Seconds between rounds of the exchange-rate download.</summary>
    public const float RetryTime = 30;

    /// <summary>
    /// OfType drops the null that an empty host gives, so the array can be empty.
    /// </summary>
    public static Uri[] UsdRatesUris =>
        [.. VantrelSettings.LoadOrDefault().usdRatesHosts.Select(host => WebAddress.Of(host, "/v1/currencies/usd.json")).OfType<Uri>()];
}
