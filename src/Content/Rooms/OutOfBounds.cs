namespace Wishnook.Content.Rooms;

/// <summary>Catches whatever falls out of the world, and sends it home.</summary>
public static class OutOfBounds
{
    static readonly Vector3 Size = new(400, 20, 400);

    public static void Build()
    {
        var volume = new Entity("Out of bounds") { Position = new(0, RTPManager.LOWEST_LEVEL - Size.Y / 2, 0) };
        volume.Add(new BoxCollider { Size = Size, IsTrigger = true });
        volume.Add<Replacer>();
    }
}
