namespace Wishnook.Game.Devices;

/// <summary>Fills the potion cup, while the player stands at its −Z side.</summary>
public sealed class PotionCauldron : InterfaceApplyItem
{
    const float FillingSeconds = 1;

    public Entity interactPoint = null!;

    /// <summary>The camera's height while filling.</summary>
    public float playerPositionYDelta;

    public float playerLookAngle = 37;

    public override bool CanApply(Item? item) => item is PotionCup;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is not PotionCup potionCup)
            return;
        var player = World.Find<FirstPersonController>()!;
        player.LeadTo(interactPoint.Position, Vector3.Forward, playerPositionYDelta, playerLookAngle, FillingSeconds);
        PlaySound(AudioClipID.water_refill);
        potionCup.FullCup();
    }
}
