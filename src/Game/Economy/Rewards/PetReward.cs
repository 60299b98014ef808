namespace Wishnook.Game.Economy;

public sealed class PetReward : Reward
{
    public PetInfo Pet = null!;

    public string PetId => Pet.Id;

    // (roster)
}
