/*
 * Works out a wish's current step from the held item.
 */
namespace Wishnook.Game.Wishes;

public sealed class GeyserStuckChecker : HeldItemChecker<GeyserCork>;

public sealed class PotionWishChecker : WishChecker
{
    /// <summary>
    /// Satisfaction outranks the item; a full cup gives 2, any other cup 1.
    /// </summary>
    protected override void OnUpdate() => waitingStepInd = Held switch
    {
        _ when IsSatisfied => 3,
        PotionCup { IsCupFull: true } => 2,
        PotionCup => 1,
        _ => NoProgress,
    };
}
