namespace Tessary.AutoTests;

public enum TestResult { NotStarted, InProgress, Failed, Success, Stopped }

/// <summary>What a test, a group and a queue have in common: a result, and lines of progress.</summary>
public abstract class Testable(DevMenu devMenu)
{
    /// <summary>Also when the result is set to what it was.</summary>
    public event Action? OnStateChanged;

    public event Action<string?>? PrintMessage;

    public DevMenu DevMenu { get; } = devMenu;

    public TestResult TestResult { get; private protected set; }

    /// <summary>Whether the row that shows it starts it at once.</summary>
    public virtual bool AutoStart { get; set; }

    protected void SetState(TestResult result)
    {
        TestResult = result;
        OnStateChanged?.Invoke();
    }

    protected void Print(string? message) => PrintMessage?.Invoke(message);
}
