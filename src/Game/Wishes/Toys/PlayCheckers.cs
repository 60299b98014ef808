namespace Wishnook.Game.Wishes;

public sealed class FetchChecker : HeldItemChecker<TennisBall>;

public sealed class LaserPointerChecker : HeldItemChecker<LaserPointer>;

public sealed class PoolMattressChecker : OwnPetChecker;

/// <summary>Holding the toy in the bubble is the first step, and handing a toy over the second.</summary>
public abstract class PlaythingChecker<T> : WishChecker where T : Plaything
{
    protected abstract bool IsOver { get; }

    protected override void OnUpdate() => waitingStepInd = Held switch
    {
        T held when held == (wish as PlaythingWish<T>)?.desiredToy => 1,
        _ when IsOver => 2,
        _ => NoProgress,
    };
}

public sealed class PetToyChecker : PlaythingChecker<Toy>
{
    protected override bool IsOver => IsSatisfied;
}

public sealed class ChillWishChecker : PlaythingChecker<SwimToy>
{
    protected override bool IsOver => wish!.IsDone();
}
