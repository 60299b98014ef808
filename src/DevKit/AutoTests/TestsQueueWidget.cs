/*
 * Puts a TestsQueue behind a suite row. The numbers go into the names before Show builds the child
 * rows, since those take their labels from the names.
 */
namespace Tessary.DevPanel;

/// <summary>It numbers its tests, for good.</summary>
public sealed class TestsQueueWidget : TestSuiteWidget
{
    TestsQueue queue = null!;

    public static TestsQueueWidget? Create(
        DevMenu devMenu, string? label = null, GroupWidget? group = null, bool autoStart = false, params RunnableTest[] tests) =>
        Create(devMenu, label, group, autoStart, useDefaultColors: false, tests);

    public static TestsQueueWidget? Create(
        DevMenu devMenu, string? label, GroupWidget? group, bool autoStart, bool useDefaultColors, params RunnableTest[] tests) =>
        Place<TestsQueueWidget>(devMenu, label, group, row =>
        {
            // Index counts from 0, so a test "Login" in second place becomes "1. Login".
            foreach (var (index, test) in tests.Index())
                test.Name = $"{index}. {test.Name}";
            row.Show(row.queue = new(devMenu, tests) { AutoStart = autoStart }, tests, useDefaultColors);
        });

    protected override void Run() => queue.Run();

    protected override void Stop() => queue.Stop();
}
