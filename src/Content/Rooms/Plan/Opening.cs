namespace Wishnook.Content.Rooms;

/// <summary>A hole in a wall: a doorway if it starts at the floor, else a window.</summary>
/// <param name="Position">The middle of its sill, halfway through the wall.</param>
/// <param name="Yaw">Faces into the room that lists it.</param>
public sealed record Opening(Vector3 Position, float Yaw, float Width, float Height)
{
    public bool IsDoorway => Position.Y == 0;

    public Site Site => new(Position, Yaw, new(Width, Height, RoomPlan.WallThickness));

    /// <summary>Two on each side, clear of a swinging leaf.</summary>
    public Vector3[] WaitPoints =>
        [.. from side in (float[])[-1, 1] from x in (float[])[-0.4f, 0.4f] select Site.ToWorld(x, 0, side * 1.7f)];

    public static Opening Doorway(float x, float z, float yaw) => new(new(x, 0, z), yaw, 1.4f, 2.3f);

    public static Opening Window(float x, float z, float yaw, float width = 1.7f) => new(new(x, 1.2f, z), yaw, width, 1.35f);
}
