namespace Wishnook.Game.Wishes;

public sealed class PetFoodChecker : HeldItemChecker<PetFood>;

public sealed class YummyChecker : HeldItemChecker<Yummy>;

public sealed class PetDrinkChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = IsSatisfied ? 3 : Held is WaterBottle bottle ? bottle.withWater ? 2 : 1 : NoProgress;
}
