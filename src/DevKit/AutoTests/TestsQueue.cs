/*
 * Runs tests one at a time, driven by their own state changes. RunNext follows and starts a test;
 * OnCurrentChanged then moves on at Success, or ends the queue with the result Failed or Stopped.
 */
namespace Tessary.AutoTests;

/// <summary>Tests that run one after another, until one does not succeed.</summary>
public class TestsQueue(DevMenu devMenu, params RunnableTest[] tests) : Testable(devMenu)
{
    Queue<RunnableTest> waiting = [];
    RunnableTest? currentTest;

    public IReadOnlyList<RunnableTest> Tests { get; } = [.. tests];

    /// <summary>Starts from the first test. Only the end is announced.</summary>
    public void Run()
    {
        TestResult = TestResult.InProgress;
        waiting = new(Tests);
        RunNext();
    }

    public void Stop()
    {
        currentTest?.Stop();
        TestResult = TestResult.Stopped;
    }

    void RunNext()
    {
        // Nothing left means that the tests before it succeeded. An empty queue therefore succeeds
        // at once.
        if (!waiting.TryDequeue(out var next))
        {
            Break(TestResult.Success);
            return;
        }
        // Must come before currentTest is replaced, or the finished test would go on driving the
        // queue when it is run from its own row.
        Unfollow();
        currentTest = next;
        next.OnStateChanged += OnCurrentChanged;
        next.PrintMessage += Print;
        next.Run();
    }

    void OnCurrentChanged()
    {
        if (currentTest!.TestResult == TestResult.Success)
            RunNext();
        else if (currentTest.TestResult is TestResult.Failed or TestResult.Stopped)
            Break(currentTest.TestResult);
    }

    void Break(TestResult result)
    {
        Unfollow();
        SetState(result);
    }

    void Unfollow()
    {
        currentTest?.OnStateChanged -= OnCurrentChanged;
        currentTest?.PrintMessage -= Print;
    }
}
