namespace Tessary.AutoTests;

/// <summary>Tests that run side by side, with one result for them all.</summary>
public class TestsGroup : Testable
{
    public TestsGroup(DevMenu devMenu, params RunnableTest[] tests) : base(devMenu)
    {
        Tests = [.. tests];
        foreach (var test in tests)
        {
            test.PrintMessage += Print;
            test.OnStateChanged += UpdateState;
        }
    }

    public IReadOnlyList<RunnableTest> Tests { get; }

    public void RunAll()
    {
        foreach (var test in Tests)
            test.Run();
        UpdateState();
    }

    public void StopAll()
    {
        foreach (var test in Tests)
            test.Stop();
        SetState(TestResult.Stopped);
    }

    void UpdateState() => SetState(
        Any(TestResult.InProgress) ? TestResult.InProgress
        : Any(TestResult.Failed) ? TestResult.Failed
        : Any(TestResult.Success) && !Any(TestResult.NotStarted) ? TestResult.Success
        : Any(TestResult.Success) || Any(TestResult.Stopped) ? TestResult.Stopped
        : TestResult.NotStarted);

    bool Any(TestResult result) => Tests.Any(test => test.TestResult == result);
}
