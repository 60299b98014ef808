using EffectsSystem;

namespace Wishnook.Game.Devices;

/// <summary>Hums for as long as it is held, and takes away every spot that enters its trigger.</summary>
public sealed class VacuumCleaner : Item, ITriggerListener
{
    /// <summary>How long the start's motor takes to reach the hum's speed; the hum comes up meanwhile, so the two never beat.</summary>
    public const float SpinUpSeconds = 0.6f;

    int vacuumCleanerStartSoundId, vacuumCleanerSoundId;

    public void OnTriggerEnter(Collider other) => other.Get<Spot>()?.Disappear();

    public override void Taked(IItemHolder holder)
    {
        base.Taked(holder);
        vacuumCleanerStartSoundId = PlaySound(AudioClipID.vacuumcleaner_start);
        vacuumCleanerSoundId = PlaySound(AudioClipID.vacuumcleaner_loop, loop: true);
        if (Mixer.Find(vacuumCleanerSoundId) is { } hum)
        {
            hum.Volume = 0;
            hum.FadeTo(1, SpinUpSeconds);
        }
    }

    public override void Throwed(Vector3 direction)
    {
        base.Throwed(direction);
        SwitchOff();
    }

    public override void Removed()
    {
        if (holder is not null)
            SwitchOff();
        base.Removed();
    }

    void SwitchOff()
    {
        SoundManager.Instance.StopSound(vacuumCleanerStartSoundId);
        SoundManager.Instance.StopSound(vacuumCleanerSoundId);
        PlaySound(AudioClipID.vacuumcleaner_off);
    }
}
