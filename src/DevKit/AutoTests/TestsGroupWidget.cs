/*
 * Puts a TestsGroup behind a suite row. The group is created and stored in the field while the
 * arguments of Show are evaluated, so Run finds it even when Show starts the suite at once.
 */
namespace Tessary.DevPanel;

public sealed class TestsGroupWidget : TestSuiteWidget
{
    TestsGroup group = null!;

    public static TestsGroupWidget? Create(
        DevMenu devMenu, string? label = null, GroupWidget? group = null, bool autoStart = false, params RunnableTest[] tests) =>
        Create(devMenu, label, group, autoStart, useDefaultColors: false, tests);

    public static TestsGroupWidget? Create(
        DevMenu devMenu, string? label, GroupWidget? group, bool autoStart, bool useDefaultColors, params RunnableTest[] tests) =>
        Place<TestsGroupWidget>(devMenu, label, group, row =>
            row.Show(row.group = new(devMenu, tests) { AutoStart = autoStart }, tests, useDefaultColors));

    protected override void Run() => group.RunAll();

    protected override void Stop() => group.StopAll();
}
