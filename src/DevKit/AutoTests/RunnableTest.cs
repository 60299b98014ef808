namespace Tessary.AutoTests;

/// <summary>A check that runs in the live game, as a routine of the panel, and so goes on while the window is closed.</summary>
public abstract class RunnableTest(DevMenu devMenu, string name) : Testable(devMenu)
{
    Routine? routine;

    public string Name { get; set; } = name;

    public void Run()
    {
        OnBeforeRun();
        routine?.Stop();
        SetState(TestResult.InProgress);
        routine = DevMenu.StartRoutine(Job());
    }

    public void Stop()
    {
        routine?.Stop();
        routine = null;
        SetState(TestResult.Stopped);
    }

    protected virtual void OnBeforeRun() { }

    /// <summary>The test itself, which ends by setting a result.</summary>
    protected virtual IEnumerator Job()
    {
        yield return null;
        SetState(TestResult.Failed);
    }
}
