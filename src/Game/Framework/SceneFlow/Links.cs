/*
 * Decides where a state leads: Validate gives the next state, or null while the link is closed.
 * StateMachine calls Enable before the state's Enter and Disable after its Exit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wishnook.Game.Framework.SceneFlow;

public interface ILink
{
    bool Validate([NotNullWhen(true)] out IState? nextState);

    void Enable() { }

    void Disable() { }
}

/// <summary>Always open.</summary>
public sealed class Link(IState next) : ILink
{
    public bool Validate(out IState nextState)
    {
        nextState = next;
        return true;
    }
}

/// <summary>Opens when its channel is raised while its state is current.</summary>
public sealed class EventLink(AbstractGameEvent gameEvent, IState next) : ILink, IGameEventListener
{
    /// <summary>
    /// Stays set until Enable or Disable, so a raise during Execute still counts when the state has
    /// finished.
    /// </summary>
    bool m_EventRaised;

    public bool Validate([NotNullWhen(true)] out IState? nextState) => (nextState = m_EventRaised ? next : null) is not null;

    public void OnEventRaised() => m_EventRaised = true;

    public void Enable()
    {
        gameEvent.AddListener(this);
        m_EventRaised = false;
    }

    public void Disable()
    {
        gameEvent.RemoveListener(this);
        m_EventRaised = false;
    }
}
