namespace Wishnook.Playing.Wishes;

/// <summary>
/// How the robot fulfils one wish. ColdShowerScript is for the wish "cold_shower". Adding one adds that wish to the
/// "wishes" command, to the shots and to the interruption tests.
/// </summary>
public abstract class WishScript
{
    public static IReadOnlyList<WishScript> All { get; } = Subclasses.CreateAll<WishScript>();

    public string Id => Subclasses.NameOf(this, "Script").Replace('-', '_');

    /// <summary>False for a wish that only has to run to its end.</summary>
    public virtual bool PaysScore => true;

    /// <summary>How long after its fulfilment the performance is pictured.</summary>
    public virtual float SecondsToBestMoment => 1.85f;

    public static WishScript For(string wishId) => All.Single(script => script.Id == wishId);

    public virtual PreparedSave Prepare(PreparedSave save) => save;

    /// <summary>Brings the wish about, and returns it once the player can do something about it.</summary>
    public virtual Wish Summon(WishTrial trial) => trial.AwaitCall(trial.Deal(Id));

    /// <summary>False once it will run to its end by itself.</summary>
    public virtual bool NeedsPlayer(Wish wish) => !wish.IsDone();

    /// <summary>By input alone, and from whatever state an earlier or interrupted wish left the house in.</summary>
    public abstract void Fulfil(Robot robot, Wish wish);

    protected static T The<T>() where T : class =>
        World.Find<T>() ?? throw new InvalidOperationException($"The house has no {typeof(T).Name}.");
}
