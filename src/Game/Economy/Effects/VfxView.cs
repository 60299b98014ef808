namespace Rovan.EffectsSystem;

/// <summary>A particle effect that the <see cref="EffectsManager"/> makes.</summary>
public sealed class VfxView : Component
{
    public ParticleSystem[] particles = [];

    public event Action<VfxView>? OnSelfDestructed;

    /// <summary>Above zero, it destroys itself after so many seconds.</summary>
    public float LifeTime { get; init; }

    public Guid Id { get; set; }

    public void Stop()
    {
        foreach (var system in particles)
            system.Stop();
    }

    internal void DestroyAfter(float seconds) => Tween.DelayedCall(this, seconds, Entity.Destroy);

    protected override void OnCreate()
    {
        if (LifeTime > 0)
            DestroyAfter(LifeTime);
    }

    protected override void OnDestroy() => OnSelfDestructed?.Invoke(this);
}
