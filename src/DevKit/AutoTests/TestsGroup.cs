/*
 * Runs its tests together and folds their states into one. A state change of a test, whoever
 * started it, makes the group sum up again and announce the result, and the tests' messages pass
 * through as its own.
 */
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
        // Overrides the sum, so a group with a failed test also ends as Stopped here.
        SetState(TestResult.Stopped);
    }

    void UpdateState() => SetState(SumUp());

    /// <summary>
    /// The order of the checks sets the rank: running, then failed, then success. One Success
    /// beside one NotStarted gives Stopped; an empty group gives NotStarted.
    /// </summary>
    TestResult SumUp()
    {
        if (Any(TestResult.InProgress))
            return TestResult.InProgress;
        if (Any(TestResult.Failed))
            return TestResult.Failed;
        if (Any(TestResult.Success) && !Any(TestResult.NotStarted))
            return TestResult.Success;
        return Tests.All(test => test.TestResult == TestResult.NotStarted) ? TestResult.NotStarted : TestResult.Stopped;
    }

    bool Any(TestResult result) => Tests.Any(test => test.TestResult == result);
}
