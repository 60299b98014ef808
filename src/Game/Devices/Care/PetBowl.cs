/*
 * Supplies the bowl with what is particular to food; the steps and timing all come from Bowl.
 */
namespace Wishnook.Game.Devices;

public sealed class PetBowl : Bowl
{
    protected override string saveDataKey => "AutoFeeder";
    protected override AudioClipID RefillSound => AudioClipID.autorefill_cat_food;

    protected override bool Accepts(Item? item) => item is PetFood;

    protected override void OnPouring(Item item, bool wasWanted)
    {
        if (!wasWanted)
            return;
        // The cast holds because Bowl calls this only after Accepts has passed.
        var food = (PetFood)item;
        food.AimAt(portion);
        food.PlayFX();
        PlaySound(AudioClipID.filling_food_bowl, item.Entity);
    }

    protected override void OnFirstBite() => PlaySound(AudioClipID.dog_eating);
}
