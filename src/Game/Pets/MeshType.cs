namespace Wishnook.Game.Pets;

/// <summary>A pet's mesh kind, which chooses how hats and collars sit on it.</summary>
public enum MeshType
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
