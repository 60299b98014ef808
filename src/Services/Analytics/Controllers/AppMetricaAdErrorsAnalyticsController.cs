/*
 * Turns each display failure raised by the ads service into an AppMetrica event, from the time
 * Initialize subscribes until DeInitialize unsubscribes.
 */
namespace Vantrel.Services.Analytics;

/// <summary>Reports ads that failed to display.</summary>
public sealed class AppMetricaAdErrorsAnalyticsController : AnalyticsController
{
    public bool _isActive;
    public string _errorMessageKey = "ad_error_messages";

    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.AppMetrica;

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        // With no ads service kept at this moment, nothing is subscribed.
        Kept<AdsService>.Instance?.onShowAdError += SendMessageAdError;
    }

    public override void DeInitialize() => Kept<AdsService>.Instance?.onShowAdError -= SendMessageAdError;

    void SendMessageAdError(AdType adType, string? placement, string errorText)
    {
        // Read at each failure, so the switch works without subscribing again. The ad type becomes
        // the parameter's key, and "placement: error" its value.
        if (_isActive)
            AnalyticsService.SendEvent(ProviderType, _errorMessageKey, (adType.ToString(), $"{placement}: {errorText}"));
    }
}
