/*
 * Shows one test as a row with a Run/Stop button. Create settles the auto-start choice, binds the
 * test through SetTest and only then may run it, so the row already follows the test when its
 * first state or message arrives. A click reads the test's current result to choose between
 * stopping and running.
 */
namespace Tessary.DevPanel;

/// <summary>The row of one test.</summary>
public sealed class RunnableTestWidget : Widget
{
    public TestStatusView status = null!;

    RunnableTest? test;

    public Button Button => status.button;

    public override bool UseDefaultColors => false;

    /// <param name="autoStart">Overrules the test's own choice.</param>
    public static RunnableTestWidget? Create(
        DevMenu devMenu, RunnableTest test, GroupWidget? group = null, bool? autoStart = null, bool useDefaultColors = false) =>
        Place<RunnableTestWidget>(devMenu, test.Name, group, row =>
        {
            if (useDefaultColors)
                row.ApplyDefaultColors();
            // A null keeps the test's own setting. A suite row passes false, so that the suite
            // decides when its tests start.
            test.AutoStart = autoStart ?? test.AutoStart;
            row.SetTest(test);
            row.PrintMessage(null);
            if (test.AutoStart)
                test.Run();
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        Button.Clicked += OnButtonClick;
    }

    public void SetTest(RunnableTest test)
    {
        this.test = test;
        test.OnStateChanged += () => status.Show(test.TestResult);
        test.PrintMessage += PrintMessage;
    }

    void PrintMessage(string? text) => Label = TestStatusView.Heading(test?.Name, text);

    void OnButtonClick()
    {
        if (test is null)
        {
            status.SetNoTestView("No Test!");
            Log.Error("There is no assigned test!");
        }
        else if (test.TestResult == TestResult.InProgress)
            test.Stop();
        else
            test.Run();
    }
}
