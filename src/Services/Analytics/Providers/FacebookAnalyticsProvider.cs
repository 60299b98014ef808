/*
 * Starts the Facebook SDK if the settings allow it and reports the game's opening, while refusing
 * whatever it is asked to send. InitializeOnAwake activates at once if the SDK is already
 * initialized, and otherwise leaves Activate to run as the SDK's completion callback.
 */
namespace Vantrel.Services.Analytics;

/// <summary>Only tells its SDK that the game was opened; it takes no events.</summary>
public sealed class FacebookAnalyticsProvider : AnalyticsProvider
{
    public override void InitializeOnAwake()
    {
        IsInitialized = false;
        IsEnabled = VantrelSettings.LoadOrDefault().isFacebookSdkActive;
        if (!IsEnabled)
            return;
        if (Sdks.Social.IsInitialized)
            Activate();
        else
            Sdks.Social.Initialize(onComplete: Activate);
    }

    public override bool TrySendEvent(string eventName) => Refuse();

    public override bool TrySendEvent(string eventName, string value) => Refuse();

    public override bool TrySendEvent(string eventName, Dictionary<string, object?> values) => Refuse();

    public override bool TrySendEvent(string eventName, (string Key, object? Value)[] data) => Refuse();

    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue) => Refuse();

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object?>? values) => Refuse();

    /// <summary>
    /// The false keeps this provider from counting as a taker when the service combines the
    /// answers, so a mask with Facebook alone yields false.
    /// </summary>
    static bool Refuse()
    {
        Log.Warning("Not realize for facebook analytics");
        return false;
    }

    void Activate()
    {
        // Asked again because completion does not mean success; after a failure the flag stays
        // false.
        IsInitialized = Sdks.Social.IsInitialized;
        if (IsInitialized)
            Sdks.Social.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}
