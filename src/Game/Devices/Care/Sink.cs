/*
 * StartInteraction fills a bottle at once and leads the player to the spot, while the water and
 * its looping sound run until the scheduled StopWater ends both.
 */
namespace Wishnook.Game.Devices;

/// <summary>Runs for whatever is held under it, and fills a bottle.</summary>
public sealed class Sink : InterfaceApplyItem
{
    const float RunningSeconds = 2;
    const float FillingSeconds = 1.5f, FillingEyeHeight = 1.52f, FillingTilt = 26.5f;

    public Entity water = null!;

    /// <summary>Where the player stands, and which way they look, while filling.</summary>
    public Entity playerPoint = null!;

    int? waterSoundId;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is WaterBottle bottle)
        {
            bottle.Fill();
            LeadPlayer();
        }

        PlaySound(AudioClipID.water_tap);
        water.ActiveSelf = true;
        // A second use while the water runs keeps the loop already playing; starting another would
        // lose the first one's id, and with it the means to stop it.
        waterSoundId ??= PlaySound(AudioClipID.water_flow, loop: true);
        // Puts the stop off to a full RunningSeconds after the latest use.
        ScheduleManager.Instance.UnSchedule(this, StopWater);
        ScheduleManager.Instance.Schedule(this, RunningSeconds, StopWater);
    }

    void LeadPlayer() => World.Find<FirstPersonController>()?
        .LeadTo(playerPoint.Position, playerPoint.Forward, FillingEyeHeight, FillingTilt, FillingSeconds);

    void StopWater()
    {
        if (waterSoundId is { } id)
            SoundManager.Instance.StopSound(id);
        (waterSoundId, water.ActiveSelf) = (null, false);
    }
}
