namespace Wishnook.Game.Player;

/// <summary>A trigger volume that tells when the player's body enters or leaves it.</summary>
public sealed class PlayerTrigger : Component, ITriggerListener
{
    public event Action<Collider>? OnEnter, OnExit;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer == Layers.Player)
            OnEnter?.Invoke(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Layer == Layers.Player)
            OnExit?.Invoke(other);
    }
}
