namespace Wishnook.Game.Devices;

public sealed class PetWaterBowl : Bowl
{
    protected override string saveDataKey => "AutoDrinker";
    protected override AudioClipID RefillSound => AudioClipID.water_refill;

    public override void Apply(Item? item, IItemHolder holder)
    {
        base.Apply(item, holder);
        if (item is WaterBottle { withWater: true } bottle)
            bottle.Empty();
    }

    protected override bool Accepts(Item? item) => item is WaterBottle { withWater: true };

    protected override void OnPouring(Item item, bool wasWanted) => PlaySound(AudioClipID.shampoo_leak, item.Entity);
}
