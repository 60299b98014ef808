/*
 * FiniteStateMachine calls Enter, then Update on its passes, then Exit.
 */
namespace SimpleFSM;

public interface IFSMState
{
    string id { get; }

    void Enter();

    void Update();

    void Exit();
}
