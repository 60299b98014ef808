namespace Wishnook.Game.Wishes;

/// <summary>For a wish whose pet is picked up, and then put on something.</summary>
public class PetSwingChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = IsSatisfied ? 2 : HoldsOwnPet ? 1 : NoProgress;
}

public sealed class PetSlideChecker : PetSwingChecker;
