/*
 * Fits the shared steps of Bowl to water: only a filled bottle counts, pouring also moves the
 * player into place, and Apply empties the bottle.
 */
namespace Wishnook.Game.Devices;

public sealed class PetWaterBowl : Bowl
{
    // Just short of the bowl and looking down into it, a little to the left, while the bottle is tipped.
    const float PouringSeconds = 1.5f, PouringDistance = 0.3f, PouringTurn = -5, PouringTilt = 70;

    protected override string saveDataKey => "AutoDrinker";
    protected override AudioClipID RefillSound => AudioClipID.water_refill;

    public override void Apply(Item? item, IItemHolder holder)
    {
        // Goes before Empty, because Accepts asks for water in the bottle and would refuse an
        // empty one, leaving the bowl unready.
        base.Apply(item, holder);
        if (item is WaterBottle { withWater: true } bottle)
            bottle.Empty();
    }

    protected override bool Accepts(Item? item) => item is WaterBottle { withWater: true };

    protected override void OnPouring(Item item, bool wasWanted)
    {
        PlaySound(AudioClipID.shampoo_leak, item.Entity);
        LeadPlayer();
    }

    void LeadPlayer()
    {
        if (World.Find<FirstPersonController>() is not { } player)
            return;
        // Taken from where the player stands, so they end up on their own side of the bowl.
        var toBowl = (Entity.Position - player.Entity.Position).Flat.Normalized;
        var look = Quaternion.Yaw(PouringTurn) * toBowl;
        player.LeadTo(Entity.Position - toBowl * PouringDistance, look, height: null, PouringTilt, PouringSeconds);
    }
}
