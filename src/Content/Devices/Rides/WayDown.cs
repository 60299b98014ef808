namespace Wishnook.Content.Devices;

public static class WayDown
{
    /// <summary>Lets pets jump between a raised spot of a device and the floor, both in its own space. Returns the upper node.</summary>
    public static SubPoint Add(Entity device, Vector3 top, Vector3 floor) => device.AddChild("Perch", top).Add(new SubPoint
    {
        level = Climb.LevelOf(top),
        links = [device.AddChild("Jump-off", floor).Add(new SubPoint())],
    });
}
