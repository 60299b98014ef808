namespace Wishnook.Game.Pets;

/// <summary>A pet's body kind, which chooses its clips, its size and the wishes it may have.</summary>
public enum SkeletonType
{
    Bat,
    Bee,
    Bird,
    Bumble,
    Chick,
    Egglet,
    Fledgling,
    FlowerPotMonster,
    Fungi,
    Seed,
    Shade,
    Shadow,
    Spider,
    Spook,
    Sprout,
    Toadstool,
    GolemEarth,
    GolemFire,
    GolemIce,
    PlantChewer,
    Scorpion,
    Scorpling,
    Spore,
    Wolf,
}
