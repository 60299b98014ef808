namespace Wishnook.Game.Wishes;

public sealed class GeyserStuckChecker : HeldItemChecker<GeyserCork>;

public sealed class PotionWishChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = IsSatisfied ? 3 : Held is PotionCup cup ? cup.IsCupFull ? 2 : 1 : NoProgress;
}
