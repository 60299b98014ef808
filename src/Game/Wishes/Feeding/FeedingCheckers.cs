/*
 * Turns what the hands hold into the number of steps done for the feeding wishes.
 */
namespace Wishnook.Game.Wishes;

public sealed class PetFoodChecker : HeldItemChecker<PetFood>;

public sealed class YummyChecker : HeldItemChecker<Yummy>;

public sealed class PetDrinkChecker : WishChecker
{
    /// <summary>
    /// Satisfied is tested first, so 3 stands whatever the hands hold.
    /// </summary>
    protected override void OnUpdate() => waitingStepInd = Held switch
    {
        _ when IsSatisfied => 3,
        WaterBottle { withWater: true } => 2,
        WaterBottle => 1,
        _ => NoProgress,
    };
}
