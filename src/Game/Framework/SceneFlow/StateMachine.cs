namespace Wishnook.Game.Framework.SceneFlow;

/// <summary>Runs states that take several frames, each followed by whichever its links choose.</summary>
public class StateMachine
{
    Routine? m_CurrentPlayCoroutine;
    Routine? m_LoopCoroutine;

    public IState? CurrentState { get; private set; }
    public bool IsRunning => m_LoopCoroutine is { IsRunning: true };

    /// <summary>Leaves the current state, finished or not, and enters this one.</summary>
    public virtual void SetCurrentState(IState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        Leave();
        CurrentState = state;
        state.EnableLinks();
        state.Enter();
        // Entering or the first steps may already have moved the machine on.
        var play = CurrentState == state ? Coroutines.StartCoroutine(state.Execute()) : null;
        if (CurrentState == state)
            m_CurrentPlayCoroutine = play;
        else
            play?.Stop();
    }

    public virtual void Run(IState state)
    {
        SetCurrentState(state);
        Run();
    }

    public virtual void Run()
    {
        if (!IsRunning)
            m_LoopCoroutine = Coroutines.StartCoroutine(Loop());
    }

    public void Stop()
    {
        if (!IsRunning)
            return;
        Coroutines.StopCoroutine(ref m_LoopCoroutine);
        Leave();
    }

    protected virtual IEnumerator Loop()
    {
        while (true)
        {
            if (m_CurrentPlayCoroutine is { IsRunning: false } && CurrentState!.ValidateLinks(out var next))
                SetCurrentState(next);
            yield return null;
        }
    }

    void Leave()
    {
        Coroutines.StopCoroutine(ref m_CurrentPlayCoroutine);
        var left = CurrentState;
        CurrentState = null;
        left?.Exit();
        left?.DisableLinks();
    }
}
