namespace Wishnook.Playtest.Playthroughs;

/// <summary>A point of the game to play to. FirstPetMilestone is called "first-pet".</summary>
public abstract class Milestone
{
    /// <summary>In the order in which they are due.</summary>
    public static List<Milestone> All => [.. Subclasses.CreateAll<Milestone>().OrderBy(milestone => milestone.LatestMinute)];

    public string Name => Subclasses.NameOf(this, "Milestone");

    /// <summary>A playthrough that has not got there by then has failed.</summary>
    public abstract float LatestMinute { get; }

    public abstract bool IsReached(PlaySession game);
}

/// <summary>A pet from the forest walks about the house.</summary>
public sealed class FirstPetMilestone : Milestone
{
    public override float LatestMinute => 3;

    public override bool IsReached(PlaySession game) => PetsManager.Existing is { } roster
        && roster.Pets.Exists(pet => pet.Entity.IsActive && !roster.DefaultPets.Contains(pet.initialName));
}
