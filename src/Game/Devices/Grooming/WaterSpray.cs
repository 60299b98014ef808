namespace Wishnook.Game.Devices;

/// <summary>Squirts at each "Spray" event of the hands, with or without a target.</summary>
public sealed class WaterSpray : Item, IUsable
{
    public ParticleSystem sprayFX = null!;

    public bool CanUse() => true;

    // Nothing goes on after the last squirt, so it is never left in use.
    public override void Use() { }

    public void UseProcess(string key) { }

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        base.OnAnimationEvent(evnt);
        if (!evnt.Text.Contains("Spray"))
            return;
        sprayFX.Play();
        PlaySound(AudioClipID.stop_fight_spray);
    }
}
