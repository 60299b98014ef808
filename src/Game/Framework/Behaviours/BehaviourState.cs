namespace Jorn.Behaviours;

/// <summary>A state of a <see cref="BehaviourMachine"/>.</summary>
public class BehaviourState : Component
{
    /// <summary>A state that leaves it false in <see cref="Enter"/> declines.</summary>
    public bool running;

    public virtual void Init() { }

    public virtual void Enter() => running = true;

    public virtual void Exit() => running = false;

    /// <summary>
    /// Not an engine routine: the machine waits for a nested <see cref="IEnumerator"/>, and takes anything else that is yielded
    /// for one update, a <see cref="Wait"/> included.
    /// </summary>
    public virtual IEnumerator Job()
    {
        while (true)
            yield return null;
    }
}
