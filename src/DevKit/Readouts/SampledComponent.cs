namespace Tessary.DevPanel;

/// <summary>A component that refreshes after the performance sampler's frames, for as long as it is shown.</summary>
public abstract class SampledComponent : Component
{
    protected override void OnEnable() => PerformanceAnalytics.OnUpdateFinished += OnSampled;

    protected override void OnDisable() => PerformanceAnalytics.OnUpdateFinished -= OnSampled;

    protected abstract void OnSampled();
}
