namespace Wishnook.Game.Pets;

/// <summary>A place that one pet at a time walks to and stays at.</summary>
public sealed partial class PointOfInterest : SubPoint
{
    /// <summary>The wish template that is fulfilled here. Wandering pets keep away from a place with an owner.</summary>
    public PetBehaviour? behaviour;

    /// <summary>The device or bowl at this place.</summary>
    public Entity? targetObject;

    /// <summary>None lets a resting pet play its usual idle.</summary>
    public AnimationsContainer? idleAnimation;

    /// <summary>Above 0, it is taken before any random choice.</summary>
    public int priority;

    public bool allowRandomSelect = true;

    public object? occupant { get => field.IfAlive(); private set; }
    public string Info => occupant?.ToString() ?? "null";

    /// <summary>Asked with none: whether nobody holds it.</summary>
    public bool IsVacant(object? occupant) => this.occupant is null || this.occupant == occupant;

    /// <summary>False if somebody else holds it.</summary>
    public bool Occupy(object occupant) => HandOver(occupant, occupant);

    /// <summary>False if somebody else holds it.</summary>
    public bool Free(object? occupant) => HandOver(occupant, null);

    protected override void OnEnable()
    {
        base.OnEnable();
        Places.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Places.Remove(this);
    }

    bool HandOver(object? asker, object? next)
    {
        if (!IsVacant(asker))
            return false;
        occupant = next;
        return true;
    }
}
