/*
 * Turns revenue totals into conversion grades and logs them. Each of the three send methods looks
 * up an index in TenjinConversionValueData and passes it to TrySendConversionValue, which checks
 * the time since installation; only ad revenue adds a coarse grade. The install time is stored at
 * its first use, so the first send starts that clock.
 */
using System.Globalization;

namespace Vantrel.Services.Analytics;

/// <summary>Grades the installation's revenue for postbacks. This platform's SDK takes none, so the grades are only logged.</summary>
public static class ConversionValues
{
    const string CONVERSATION_VALUE_SAVE_KEY = "Postback_Conversion_Value";
    const string INSTALL_TIME = "TJ_InstallTime";
    const int SEND_INTERVAL_HOURS = 24;

    public static void SendAdConversionValue(float totalAdsRevenue) => TrySendConversionValue(
        TenjinConversionValueData.GetAdImpressionByCurrencyValue(totalAdsRevenue).conversionValueIndex, GetCoarseValue(totalAdsRevenue));

    public static void SendIapConversionValue(float totalIapRevenue) =>
        TrySendConversionValue(TenjinConversionValueData.GetIapRevenueByPrice(totalIapRevenue).conversionValueIndex, null);

    public static void SendSubscriptionConversionValue(float totalSubscriptionRevenue) =>
        TrySendConversionValue(TenjinConversionValueData.GetSubscription(totalSubscriptionRevenue).conversionValueIndex, null);

    /// <summary>
    /// The limits themselves fall inward: 0.2 is "low", while 0.5 is still "medium".
    /// </summary>
    public static string GetCoarseValue(float value) => value switch { > 0.5f => "high", <= 0.2f => "low", _ => "medium" };

    /// <summary>Nothing is sent during the second day after installation.</summary>
    public static void TrySendConversionValue(int value, string? coarseValue)
    {
        var hours = (Time.UtcNow - InstallTime()).TotalHours;
        // Both ends are shut out: 23.9 hours sends, 24 and 48 do not, and 48.1 does again.
        if (hours is < SEND_INTERVAL_HOURS or > 2 * SEND_INTERVAL_HOURS)
            Log.Info($"[TJ] Send conversation value: {value} {coarseValue}");
    }

    /// <summary>
    /// The -1 tells "nothing saved" from a saved 0. Sending neither reads nor changes this value.
    /// </summary>
    public static int LoadConversionValue() => Prefs.GetInt(CONVERSATION_VALUE_SAVE_KEY, -1);

    public static void SaveConversationValue(int value) => Prefs.SetInt(CONVERSATION_VALUE_SAVE_KEY, value);

    // A time that is absent or unreadable starts the count now.
    static DateTime InstallTime()
    {
        // The stored text carries no time zone, so it parses to the same UTC clock reading, and
        // the subtraction from UtcNow stays right.
        if (DateTime.TryParse(Prefs.GetString(INSTALL_TIME), CultureInfo.InvariantCulture, out var stored))
            return stored;
        Prefs.SetString(INSTALL_TIME, Time.UtcNow.ToString(CultureInfo.InvariantCulture));
        // Written out at once, because losing the time would start the count again.
        Prefs.Flush();
        return Time.UtcNow;
    }
}
