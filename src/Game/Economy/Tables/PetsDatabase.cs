using Wishnook.Game.Pets;

namespace Rovan.Database;

public sealed class PetsDatabase : ItemsDataBase<PetInfo>;

public sealed class PetInfo : Asset
{
    public string Id = "";
    public SkeletonType SkeletonType;
    public Sprite? Icon;
    public Sprite? IconDelivery;

    /// <summary>The pet arrives in the special box.</summary>
    public bool IsIap;

    public PetsRpgParameters rpgParameters;
}

/// <summary>The figures that the bestiary shows.</summary>
public readonly record struct PetsRpgParameters(int monsterHealth, int monsterMana, int monsterMight);
