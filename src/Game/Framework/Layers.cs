namespace Wishnook.Game.Framework;

/// <summary>What the engine's layers mean in this game.</summary>
public static class Layers
{
    /// <summary>Furniture, devices and anything else that is solid.</summary>
    public const int Default = 0;

    public const int UI = 1;

    /// <summary>The ground alone: floor height is the top hit on this layer.</summary>
    public const int Floor = 2;

    /// <summary>Walls, ceilings and fences: what hides a marker and keeps the player in.</summary>
    public const int Wall = 3;

    public const int Door = 4;
    public const int Player = 5;
    public const int Pet = 6;

    /// <summary>A pet's avoidance trigger, which touches only pets.</summary>
    public const int PetSensor = 7;

    public const int Item = 8;

    /// <summary>Triggers that the player's look can focus.</summary>
    public const int Interactable = 9;

    /// <summary>Solids that stop the player's look and offer nothing.</summary>
    public const int NonInteractable = 10;

    /// <summary>The arms, drawn over the world.</summary>
    public const int Hands = 11;

    /// <summary>Models that only a window's own camera sees.</summary>
    public const int Preview = 12;

    /// <summary>Devices that drive about. They slip past the player and the pets, who could park in their way for good.</summary>
    public const int Vehicle = 13;

    /// <summary>
    /// What keeps the player's body back from whatever is drawn at the height of the eye. It touches the player alone, so that
    /// nothing thrown rests on it, and the pets and the look pass through it.
    /// </summary>
    public const int EyeGuard = 14;

    /// <summary>Everything that stands still and is in the way.</summary>
    public static LayerMask Scenery => LayerMask.Of(Default, Floor, Wall, NonInteractable);

    /// <summary>The scenery and the doors.</summary>
    public static LayerMask Obstacles => Scenery | LayerMask.Of(Door);

    /// <summary>
    /// Items never push the player, who carries them with their colliders on. Pets slip past the player's feet, or watching one
    /// from too near would get it stuck and sent home.
    /// </summary>
    public static LayerMatrix Collisions => new LayerMatrix()
        .Ignore(Player, LayerMask.Of(Item, Pet))
        .Ignore(PetSensor, LayerMask.All.Without(Pet))
        .Ignore(Vehicle, LayerMask.Of(Player, Pet))
        .Ignore(EyeGuard, LayerMask.All.Without(Player))
        .Ignore(Hands, LayerMask.All)
        .Ignore(Preview, LayerMask.All);
}
