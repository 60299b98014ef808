namespace Wishnook.Engine.Physics;

/// <summary>
/// Makes the colliders on and under its entity one body. A dynamic body moves the entity; a kinematic one follows it.
/// Writing the entity's pose always wins. No body passes through walls, however fast.
/// </summary>
[RunOrder(-10_000)]
public sealed class RigidBody : Component
{
    [Transient] internal Vector3 force;
    [Transient] internal DynamicBody? simulated;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Velocity = AngularVelocity = force = Vector3.Zero;
            RelinkColliders();
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The rate per second at which it loses speed.</summary>
    public float Drag { get; set; } = 0.05f;

    /// <summary>High enough by default that a ball stops rolling.</summary>
    public float AngularDrag { get; set; } = 2;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Hangs the body from this point of its entity's space, which stays where it is when the body becomes dynamic.</summary>
    public Vector3? Pivot { get; init; }

    /// <summary>In newtons, for the length of the next step.</summary>
    public void AddForce(Vector3 amount)
    {
        if (!IsKinematic)
            force += amount;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected internal override void OnEnable()
    {
        ActiveList<RigidBody>.Items.Add(this);
        RelinkColliders();
    }

    protected internal override void OnDisable()
    {
        ActiveList<RigidBody>.Items.Remove(this);
        RelinkColliders();
    }

    void RelinkColliders()
    {
        if (!IsCreated)
            return;
        foreach (var collider in Entity.GetAllInChildren<Collider>())
            collider.FindMover();
    }
}
