using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Economy;

/// <summary>Sees to it that the subscriber pet lives in the house. The forest has no roster, so there it is only a saved id.</summary>
public sealed class SubscribePetActivator : Component
{
    public void Activate()
    {
        StopRoutines();
        StartRoutine(BringHome());
    }

    static IEnumerator BringHome()
    {
        var roster = PetsManager.Instance;
        yield return Wait.Until(() => roster.initialized);
        if (roster.GetPet(SUBSCRIBE_PET_ID) is { } pet)
            pet.SetPetActiveStatus(true);
        else
            roster.AddPet(SUBSCRIBE_PET_ID, Welcome, PetBoxType.None);
    }

    // Other pets get their place as their box is opened.
    static void Welcome(Pet pet)
    {
        PetsArchive.Instance.AddPet(pet);
        pet.SetPetActiveStatus(true);
    }
}
