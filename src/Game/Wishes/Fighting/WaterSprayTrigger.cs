namespace Wishnook.Game.Wishes;

/// <summary>Stands in a fight's cloud. The spray's third squirt ends the fight.</summary>
public sealed class WaterSprayTrigger : InterfaceApplyItem
{
    StopFightWish? stopFightWish;

    public void SetStopFightWish(StopFightWish wish) => stopFightWish = wish;

    public override bool CanApply(Item? item) => item is WaterSpray;

    public override void ApplyProcess(Item? item, IItemHolder holder, string animationEventKey)
    {
        if (animationEventKey == "Spray3")
            stopFightWish?.OnSprayApplied();
    }
}
