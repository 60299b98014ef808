/*
 * Gives groups and queues their common row: a child row for each test, a heading that follows the
 * suite's messages, and a button that ends in Run or Stop of the subclass. The subclass must set
 * its suite field before Show, because an auto-starting suite is run from within it.
 */
namespace Tessary.DevPanel;

/// <summary>A row that runs several tests, and unfolds into a row for each.</summary>
public abstract class TestSuiteWidget : GroupWidget
{
    public TestStatusView status = null!;

    string? defaultLabel;

    // Null while there is no test to run.
    Testable? model;

    public Button Button => status.button;

    public override bool UseDefaultColors => false;

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        Button.Clicked += OnButtonClick;
    }

    protected abstract void Run();

    protected abstract void Stop();

    protected void Show(Testable suite, RunnableTest[] tests, bool useDefaultColors)
    {
        if (useDefaultColors)
            ApplyDefaultColors();
        foreach (var test in tests)
            RunnableTestWidget.Create(suite.DevMenu, test, this, autoStart: false, useDefaultColors);
        // Taken before the first PrintMessage, which overwrites Label; later headings are built
        // from this plain text.
        defaultLabel = Label;
        model = tests.Length > 0 ? suite : null;
        suite.OnStateChanged += UpdateView;
        suite.PrintMessage += PrintMessage;
        PrintMessage(null);
        if (suite.AutoStart)
            Run();
        UpdateView();
    }

    void PrintMessage(string? text) => Label = TestStatusView.Heading(defaultLabel, text);

    void UpdateView()
    {
        if (model is null)
            status.SetNoTestView("No Tests!");
        else
            status.Show(model.TestResult);
    }

    void OnButtonClick()
    {
        if (model is null)
            Log.Error("There is no assigned tests!");
        else if (model.TestResult == TestResult.InProgress)
            Stop();
        else
            Run();
        // A queue goes to InProgress without raising OnStateChanged, so the caption would stay at
        // "Run" without this.
        UpdateView();
    }
}
