namespace Wishnook.Game.Player;

/// <summary>Lets an item go back to where it was first enabled.</summary>
public sealed class ReturnToPosition : Component
{
    /// <summary>It stays where the player leaves it, unless it falls out of the world.</summary>
    public bool DoNotReturn;

    protected override void OnEnable() => RTPManager.Instance.Add(this, Entity.Position, Entity.Rotation);

    protected override void OnDestroy() => RTPManager.Existing?.Remove(this);
}
