/*
 * Gives a pet as a reward, saving the claim through the base class before the pet is added in a
 * box chosen by IsIap.
 */
namespace Wishnook.Game.Economy;

public sealed class PetReward : Reward
{
    public PetInfo Pet = null!;

    public string PetId => Pet.Id;
    public override string displayName => PetsManager.PetGivenName(PetId);

    public override void Rewarded()
    {
        base.Rewarded();
        Log.Error($"[Rew] Pet rewarded {Name} ({nameof(PetReward)})");
        PetsManager.Instance.AddPet(PetId, null, Pet.IsIap ? PetBoxType.VipBox : PetBoxType.DefaultBox);
    }
}
