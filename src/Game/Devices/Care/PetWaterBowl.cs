namespace Wishnook.Game.Devices;

public sealed class PetWaterBowl : Bowl
{
    const float PouringSeconds = 1.5f, PouringDistance = 0.3f, PouringYaw = -5, PouringTilt = 70;

    protected override string saveDataKey => "AutoDrinker";
    protected override AudioClipID RefillSound => AudioClipID.water_refill;

    public override void Apply(Item? item, IItemHolder holder)
    {
        base.Apply(item, holder);
        if (item is WaterBottle { withWater: true } bottle)
            bottle.Empty();
    }

    protected override bool Accepts(Item? item) => item is WaterBottle { withWater: true };

    protected override void OnPouring(Item item, bool wasWanted)
    {
        PlaySound(AudioClipID.shampoo_leak, item.Entity);
        if (World.Find<FirstPersonController>() is not { } player)
            return;
        var toBowl = (Entity.Position - player.Entity.Position).Flat.Normalized;
        var place = Entity.Position - toBowl * PouringDistance;
        player.LeadTo(place, Quaternion.Yaw(PouringYaw) * toBowl, height: null, PouringTilt, PouringSeconds);
    }
}
