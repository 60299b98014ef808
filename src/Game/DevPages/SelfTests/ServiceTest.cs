/*
 * Tests that a service exists and that one provider or controller in it is initialised. Job polls
 * the world for the service, then hands it to the subclass's Check, which finds the part and
 * either ends the test or waits in AwaitInitialized. Neither wait has a time limit, so a part that
 * never comes up leaves the test in progress instead of failing it.
 */
using Tessary.AutoTests;
using Panel = Tessary.DevPanel.DevMenu;

namespace Tallowfen.DevMenu;

/// <summary>Waits for a service, and then for one of its parts to be initialised.</summary>
abstract class ServiceTest<TService>(Panel devMenu, string name, string partName) : PatientTest(devMenu, name) where TService : Component
{
    const float INTERVAL_SERVICE = 1, INTERVAL_PROVIDER = 0.5f;

    public override bool AutoStart { get; set; } = true;

    /// <summary>
    /// Sealed so that Check can rely on getting a service that has been found.
    /// </summary>
    protected sealed override IEnumerator Job()
    {
        var looking = $"Looking for {typeof(TService).Name}";
        Print(looking);
        yield return null;
        TService? service = null;
        // The lambda stores what it finds in the captured local, and Poll ends only once that is
        // not null, which justifies the null-forgiving operator below.
        yield return Poll(looking, INTERVAL_SERVICE, () => (service = World.Find<TService>()) is not null);
        Print($"Getting {partName}…");
        yield return Check(service!);
    }

    protected abstract IEnumerator Check(TService service);

    /// <summary>
    /// Reads the state through a delegate on each poll, because a bool passed in would be fixed at
    /// its first value.
    /// </summary>
    protected IEnumerator AwaitInitialized(Enum type, Func<bool> isInitialized)
    {
        Print($"Check {type}");
        yield return Poll($"Check {type}", INTERVAL_PROVIDER, isInitialized);
        SetState(TestResult.Success);
    }
}

sealed class AnalyticsTest(Panel devMenu, string name, AnalyticsProviderType providerType)
    : ServiceTest<AnalyticsService>(devMenu, name, $"{providerType}")
{
    /// <summary>
    /// A provider the service does not know is a failure, while a disabled one merely stops the
    /// test, since it is not expected to initialise.
    /// </summary>
    protected override IEnumerator Check(AnalyticsService service)
    {
        if (!service.TryGetProvider(providerType, out var provider))
            SetState(TestResult.Failed);
        else if (!provider.IsEnabled)
            End(TestResult.Stopped, "Provider disabled");
        else
            yield return AwaitInitialized(providerType, () => provider.IsInitialized);
    }
}

/// <summary>
/// Follows the same three outcomes as AnalyticsTest, for the ad providers.
/// </summary>
sealed class AdsTest(Panel devMenu, string name, AdsProviderType providerType) : ServiceTest<AdsService>(devMenu, name, $"{providerType}")
{
    protected override IEnumerator Check(AdsService service)
    {
        if (!service.TryGetProvider(providerType, out var provider))
            SetState(TestResult.Failed);
        else if (!provider.IsEnabled)
            End(TestResult.Stopped, "Provider disabled");
        else
            yield return AwaitInitialized(providerType, () => provider.IsInitialized);
    }
}

/// <summary>
/// Here a missing controller counts as stopped, not failed. The type's full name serves as the part
/// name in the log.
/// </summary>
sealed class RevenueAnalyticControllerTest<T>(Panel devMenu, string name)
    : ServiceTest<AnalyticsService>(devMenu, name, typeof(T).FullName!) where T : AnalyticsController
{
    protected override IEnumerator Check(AnalyticsService service)
    {
        if (service.GetAnalyticsController<T>() is { } controller)
            yield return AwaitInitialized(controller.ProviderType, () => controller.IsInitialized);
        else
            End(TestResult.Stopped, "Controller not found");
    }
}
