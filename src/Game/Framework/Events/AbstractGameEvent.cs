namespace Jorn.Core;

public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>An event channel that raisers and listeners both refer to. It outlives scenes, so listeners must leave it.</summary>
public abstract class AbstractGameEvent : Asset
{
    readonly List<IGameEventListener> m_EventListeners = [];

    public void AddListener(IGameEventListener listener)
    {
        if (!m_EventListeners.Contains(listener))
            m_EventListeners.Add(listener);
    }

    public void RemoveListener(IGameEventListener listener) => m_EventListeners.Remove(listener);

    public void Raise()
    {
        // Backwards, so that a listener may leave from inside its call.
        for (var i = m_EventListeners.Count - 1; i >= 0; i = Math.Min(i, m_EventListeners.Count) - 1)
            m_EventListeners[i].OnEventRaised();
        Reset();
    }

    /// <summary>Clears the payload after a raise.</summary>
    public abstract void Reset();
}
