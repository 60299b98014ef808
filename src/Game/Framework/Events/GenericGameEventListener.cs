namespace Wishnook.Game.Framework;

/// <summary>Lets any object follow a channel. The handler reads the payload from the channel.</summary>
public sealed class GenericGameEventListener<T> : IGameEventListener where T : AbstractGameEvent
{
    public T m_Event = null!;

    public event Action<T>? EventHandler;

    public void Subscribe() => m_Event.AddListener(this);

    public void Unsubscribe() => m_Event.RemoveListener(this);

    public void OnEventRaised() => EventHandler?.Invoke(m_Event);
}
