/*
 * Keeps the outgoing links of a state and leaves only Execute to be written. StateMachine enables
 * the links before Enter, validates them once Execute has ended and disables them after Exit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wishnook.Game.Framework.SceneFlow;

public abstract class AbstractState : IState
{
    readonly List<ILink> m_Links = [];

    public virtual string Name { get; set; } = "";

    public virtual void Enter() { }

    public abstract IEnumerator Execute();

    public virtual void Exit() { }

    public virtual void AddLink(ILink link)
    {
        if (!m_Links.Contains(link))
            m_Links.Add(link);
    }

    public virtual void RemoveLink(ILink link) => m_Links.Remove(link);

    public virtual void RemoveAllLinks() => m_Links.Clear();

    public virtual bool ValidateLinks([NotNullWhen(true)] out IState? nextState)
    {
        // Links are tried in the order they were added, so the earliest open one wins.
        foreach (var link in m_Links)
        {
            if (link.Validate(out nextState))
                return true;
        }

        nextState = null;
        return false;
    }

    public virtual void EnableLinks() => m_Links.ForEach(link => link.Enable());

    public virtual void DisableLinks() => m_Links.ForEach(link => link.Disable());
}
