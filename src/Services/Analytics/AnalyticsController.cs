namespace Vantrel.Services.Analytics;

/// <summary>Listens to another service, and reports what it hears to the providers of its own mask.</summary>
public abstract class AnalyticsController : Component
{
    public bool IsInitialized { get; protected set; }
    public abstract AnalyticsProviderType ProviderType { get; }

    protected IAnalyticsService AnalyticsService { get; private set; } = null!;

    public virtual void Initialize(IAnalyticsService analyticsService) => AnalyticsService = analyticsService;

    public virtual void DeInitialize() { }

    protected override void OnDestroy() => DeInitialize();
}
