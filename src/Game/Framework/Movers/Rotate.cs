namespace Wishnook.Game.Framework;

public sealed class Rotate : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 speed;

    /// <summary>Keep turning while the game is paused.</summary>
    public bool unscaled;

    protected override void Update() =>
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Quaternion.Euler(speed * Time.DeltaOf(unscaled)));
}
