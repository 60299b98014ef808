namespace Wishnook.Game.Economy;

/// <summary>How a wardrobe item sits on its bone.</summary>
public sealed class ItemOffset
{
    public Vector3 Position;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Rotation;

    public Vector3 Scale = Vector3.One;
}
