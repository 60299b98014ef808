using Wishnook.Services.Local;

namespace Wishnook.Services.Platform;

/// <summary>The outside services that this run talks to. They are the local stand-ins unless a host sets others before boot.</summary>
public static class Sdks
{
    static readonly PerRun<IMediationSdk> mediation = new(() => new LocalMediation());
    static readonly PerRun<IAppAnalyticsSdk> appAnalytics = new(() => new LocalAppAnalytics());
    static readonly PerRun<ISocialSdk> social = new(() => new LocalSocial());
    static readonly PerRun<ICloudAnalyticsSdk> cloudAnalytics = new(() => new LocalCloudAnalytics());
    static readonly PerRun<Func<string, IAttributionSdk>> attribution = new(() => _ => new LocalAttribution());
    static readonly PerRun<IReviewSdk> reviews = new(() => new LocalReviews());
    static readonly PerRun<IWebClient> web = new(() => new HttpWebClient());

    public static ref IMediationSdk Mediation => ref mediation.Value;
    public static ref IAppAnalyticsSdk AppAnalytics => ref appAnalytics.Value;
    public static ref ISocialSdk Social => ref social.Value;
    public static ref IReviewSdk Reviews => ref reviews.Value;
    public static ref ICloudAnalyticsSdk CloudAnalytics => ref cloudAnalytics.Value;

    /// <summary>Gives the SDK for an API key.</summary>
    public static ref Func<string, IAttributionSdk> Attribution => ref attribution.Value;

    public static ref IWebClient Web => ref web.Value;
}
