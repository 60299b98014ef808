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

        SoundManager.Instance.PlaySound(AudioClipID.water_tap, false, Entity);
        water.ActiveSelf = true;
        waterSoundId ??= SoundManager.Instance.PlaySound(AudioClipID.water_flow, true, Entity);
        ScheduleManager.Instance.UnSchedule(this, StopWater);
        ScheduleManager.Instance.Schedule(this, RunningSeconds, StopWater);
    }

    void LeadPlayer()
    {
        var player = World.Find<FirstPersonController>();
        player?.ControllPlayer(
            FillingSeconds, null, playerPoint.Position with { Y = player.Entity.Position.Y }, playerPoint.Forward, FillingEyeHeight, FillingTilt, false);
    }

    void StopWater()
    {
        if (waterSoundId is { } id)
            SoundManager.Instance.StopSound(id);
        (waterSoundId, water.ActiveSelf) = (null, false);
    }
}
