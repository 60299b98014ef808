namespace Wishnook.Game.Wishes;

/// <summary>For any wish whose pet is picked up and put on something: it also counts the second step.</summary>
public sealed class PetSwingChecker : OwnPetChecker
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsSatisfied)
            waitingStepInd = 2;
    }
}

public sealed class PetSlideChecker : OwnPetChecker;
