using System.Diagnostics.CodeAnalysis;

namespace Wishnook.Game.Framework.SceneFlow;

/// <summary>A step of a <see cref="StateMachine"/>. Once it has executed, the first of its links that is open leads on.</summary>
public interface IState
{
    void Enter();

    IEnumerator Execute();

    void Exit();

    void AddLink(ILink link);

    void RemoveLink(ILink link);

    void RemoveAllLinks();

    bool ValidateLinks([NotNullWhen(true)] out IState? nextState);

    void EnableLinks();

    void DisableLinks();
}
