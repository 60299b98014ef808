using Wishnook.Engine.Puppets;
using Wishnook.Game.Pets;

namespace Rovan.Database;

public sealed class PetsDatabase : ItemsDataBase<PetInfo>;

public sealed class PetInfo : Asset
{
    public string Id = "";
    public SkeletonType SkeletonType;

    /// <summary>A flat figure of the pet, for windows that would rather show one than its model.</summary>
    public PuppetRig? SkeletonData;

    public string SkeletonSkin = "default";
    public Sprite? Icon;
    public Sprite? IconDelivery;

    /// <summary>The pet arrives in the special box.</summary>
    public bool IsIap;

    public PetsRpgParameters rpgParameters;
}

/// <summary>The figures that the bestiary shows.</summary>
public readonly record struct PetsRpgParameters(int monsterHealth, int monsterMana, int monsterMight)
{
    public int ParametersSum => monsterHealth + monsterMana + monsterMight;
}
