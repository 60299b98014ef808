/*
 * Builds the small physical scenes that the physics, path and convention tests share, and compares
 * vectors with a tolerance. The builders create live entities in the current world, so a host must
 * exist first. Witness is added to an entity to record, in order, what its triggers and contacts
 * report.
 */
namespace Wishnook.Engine.Tests.Physics;

static class Props
{
    public static BoxCollider Box(Vector3 center, Vector3 size, bool trigger = false, int layer = 0) =>
        new Entity("Box") { Position = center, Layer = layer }.Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// The top face lies at Y 0 and reaches 10 from the origin along X and Z.
    /// </summary>
    public static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(20, 1, 20));

    /// <summary>Rises by one in four along +Z, through the origin.</summary>
    public static BoxCollider Hillside() => new Entity("Hillside") { Rotation = Quaternion.Look(new(0, 1, 4)) }
        .Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(16, 1, 16) });

    public static RigidBody Ball(Vector3 position, int layer = 0)
    {
        var entity = new Entity("Ball") { Position = position, Layer = layer };
        entity.Add(new SphereCollider { Radius = 0.05f });
        return entity.Add<RigidBody>();
    }

    /// <summary>
    /// The centre sits at half the height, so the entity's position is the point under its feet.
    /// </summary>
    public static CharacterController Walker(Vector3 feet) =>
        new Entity("Walker") { Position = feet }.Add(new CharacterController { Radius = 0.2f, Height = 0.6f, Center = new(0, 0.3f, 0) });

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}

sealed class Witness : Component, ITriggerListener, IContactListener
{
    /// <summary>
    /// Entries use the other entity's name, so tests rename boxes they need to tell apart. Stays
    /// are only counted, which keeps this list to single events.
    /// </summary>
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }

    /// <summary>
    /// Runs inside the enter callback, which lets a test change the world while triggers are still
    /// being reported.
    /// </summary>
    public Action<Collider>? Greet { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Entity}");
        Greet?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Entity}");

    public void OnContact(Collider other) => Heard.Add($"hit {other.Entity}");
}
