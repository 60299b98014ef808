namespace Wishnook.Content.Rooms;

/// <summary>A spot kept for something that stands on <paramref name="Position"/>, its +Z along <paramref name="Yaw"/>.</summary>
/// <param name="Size">The width, height and depth that no furniture enters.</param>
public readonly record struct Site(Vector3 Position, float Yaw = 0, Vector3 Size = default)
{
    public const float North = 0, East = 90, South = 180, West = -90;

    public Quaternion Rotation => Quaternion.Yaw(Yaw);

    /// <summary>A place on a table or shelf for something hand-held.</summary>
    public static Site Item(float x, float y, float z, float yaw) => new(new(x, y, z), yaw, new(0.3f, 0.4f, 0.3f));

    public Vector3 ToWorld(float x, float y, float z) => Position + Rotation * new Vector3(x, y, z);

    /// <summary>A new entity here. The parent must be at the origin and unturned, as a room's entity is.</summary>
    public Entity Place(string name, Entity? parent = null) => new(name, parent) { LocalPosition = Position, LocalRotation = Rotation };
}
