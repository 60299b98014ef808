namespace Wishnook.Game.Devices;

public sealed class PetFood : Item
{
    const float PouringSeconds = 3;

    /// <summary>Seconds before <see cref="fx"/> shows.</summary>
    public float delay;

    public Entity fx = null!;

    public void PlayFX()
    {
        StopFX();
        ScheduleManager.Instance.Schedule(this, delay, EnableFX);
        ScheduleManager.Instance.Schedule(this, delay + PouringSeconds, DisableFX);
    }

    /// <summary>Where what pours from the bag comes down, wherever the hand holds it.</summary>
    public void AimAt(Entity landing)
    {
        if (fx.Get<ParticleSystem>() is { } falling)
            falling.Toward = landing;
    }

    public void StopFX()
    {
        DisableFX();
        ScheduleManager.Instance.UnScheduleAll(this);
    }

    void EnableFX() => fx.ActiveSelf = true;

    void DisableFX() => fx.ActiveSelf = false;
}
