namespace Wishnook.Game.Wishes;

/// <summary>Step one is a rival in the hands, step two the start. Meanwhile it suggests the nearest pet that is free to race.</summary>
public sealed class PetRaceChecker : WishChecker
{
    public Pet? secondPet { get => field.IfAlive(); set; }

    protected override void OnUpdate()
    {
        if (secondPet is not { IsActive: true } || secondPet.Get<Wish>() is not null)
            secondPet = WishesManager.Instance.NearestFreePet((Hands?.Entity ?? Entity).Position, includeWithNotActiveWishes: false);

        if (wish!.state != WishState.Active || wish.poi?.targetObject?.Get<RaceWishSettings>() is { HasBothRacers: true })
            waitingStepInd = 2;
        else if (Held is null)
            waitingStepInd = 0;
        else if (Held.Get<Pet>() is { } carried)
            (secondPet, waitingStepInd) = (carried, 1);
    }
}
