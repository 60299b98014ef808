namespace Wishnook.Playing.Playthroughs;

/// <summary>A point of the game to play to. FirstPetMilestone is called "first-pet".</summary>
public abstract class Milestone
{
    /// <summary>In the order in which they are due.</summary>
    public static List<Milestone> All => [.. Subclasses.CreateAll<Milestone>().OrderBy(milestone => milestone.LatestMinute)];

    public string Name => Subclasses.NameOf(this, "Milestone");

    /// <summary>A playthrough that has not got there by then has failed.</summary>
    public abstract float LatestMinute { get; }

    public abstract bool IsReached(PlaySession game);

    /// <summary>What was too slow, too quick or too dull on the way here.</summary>
    public virtual IEnumerable<string> FaultsOfPace(Diary diary) => [];
}
