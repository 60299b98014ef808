/*
 * Runs the panel's widgets in a scene that holds nothing else, and checks what they show, report
 * and log. The constructor starts the host, opens the panel and begins the "Common" section, so
 * widgets that a test creates land there unless it changes the section. Clicks and steps go
 * through the host, which also moves running tests on. Scripted stands in for real tests where
 * groups and queues are summed up.
 */
using Module.General.Analytics.Performance;
using Tessary.AutoTests;
using Tessary.DevPanel;
using Wishnook.Content;

namespace Wishnook.Game.Tests.DevPanel;

/// <summary>The real panel in an otherwise empty scene.</summary>
public class WidgetTests : WorldTest
{
    readonly DevMenu menu;

    public WidgetTests() : base(PanelOnly())
    {
        // Gives the scene time to build the panel before it is looked up.
        Host.StepSeconds(0.5f);
        menu = World.Find<DevMenu>()!;
        menu.SwitchMenuState(true);
        menu.BeginGroup("Common");
    }

    [Fact]
    public void AWidgetOutsideASectionGoesAfterTheKitsAndTheGamesInTheFirst()
    {
        menu.BeginGroup("Nowhere");
        menu.EndGroup();
        // No section is open by now: the unknown name opened none, and the group was ended. The
        // widget is still made, in the first section, as the "Common" in its ID shows.
        var stray = HeaderWidget.Create(menu, "Stray")!;

        Assert.Equal(["Section with name <b>Nowhere</b> does not exists!", "Attempt to create HeaderWidget without section!"], Errors);
        Assert.Equal("Common_Tessary.DevPanel.HeaderWidget_9", stray.ID);
        Assert.Equal(["", "Time Scale:", "Utils", "Версия билда"], stray.RootSection!.Widgets.Take(4).Select(widget => widget.Label));
    }

    [Fact]
    public void ControlsReportOnlyLaterChanges()
    {
        List<object?> heard = [];
        // Creating the slider and setting it without notice must both stay out of `heard`. The 7
        // is held to the maximum, 2.5.
        var slider = SliderWidget.Create(menu, "", 0.1f, 2.5f, 1.3f, value => heard.Add(value))!;
        Assert.Equal(("0.1", "2.5", "1.30"), (slider.minValue.Text, slider.maxValue.Text, slider.sliderValue.Text));
        slider.SetValueWithoutNotify(7);
        Assert.Equal("2.50", slider.sliderValue.Text);

        var arrows = SwitchWidget.Create(menu, "", (_, text) => heard.Add(text), null, "A", "B", "C")!;
        // The first press gives "A"; left from there wraps round to "C", and right wraps back to
        // "A".
        foreach (var button in (Button[])[arrows.rightButton, arrows.leftButton, arrows.rightButton])
            Host.Click(button);

        var list = DropdownWidget.Create(menu, "", index => heard.Add(index), null, "X", "Y")!;
        // Picking the first entry calls the callback with 0 but does not raise this event, so
        // "changed" is missing from the expected list.
        list.OnValueChanged += _ => heard.Add("changed");
        Host.Click(list.dropdown);
        Host.Click(list.Entity.GetInChildren<Toggle>()!);

        var color = ColorWidget.Create(menu, "", picked => heard.Add(picked))!;
        // Both controls report the whole colour: full saturation gives red, then the alpha slider
        // gives the same red at half.
        color.colorPicker.saturation.Value = 1;
        color.alphaSlider.Value = 0.5f;
        Assert.Equal(["A", "C", "A", 0, new Color(1, 0, 0), new Color(1, 0, 0, 0.5f)], heard);
    }

    /// <summary>
    /// Values are scaled between the lowest and the highest. NaN counts as 0, so the first range is
    /// 0 to 8 and 2 lands at 0.25. Equal values would leave no range, so the top is raised by 1: 5
    /// to 6, with both points at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, float.NaN, 8 }, "0 4 8", new[] { 0.25f, 0.5f, 0, 1 })]
    [InlineData(new[] { 5f, 5 }, "5 5.5 6", new[] { 0f, 0 })]
    public void AChartStretchesItsValues(float[] values, string labels, float[] points)
    {
        var chart = ChartWidget.Create(menu, "", () => values)!;
        chart.RedrawUsingDataSource();
        // Drawing no points must leave the last drawing as it is.
        chart.DrawPoints<int>([]);

        Assert.Equal(labels, $"{chart.minValue.Text} {chart.midValue.Text} {chart.maxValue.Text}");
        Assert.Equal(points, chart.plot.Points);
    }

    // The panel's own look, not the widgets' defaults: marks sized by a short plot's height, and a graph that zooms to the frames.
    [Fact]
    public void ThePanelsChartAndFrameGraphAreDrawnForTheirShortWells()
    {
        var plot = ChartWidget.Create(menu)!.plot;
        var graph = FramesChartWidget.Create(menu)!.Entity.GetInChildren<ProfilerGraphControl>()!;
        Assert.Equal((DrawMode.Height, 0.04f, true, 0.5f), (plot.mode, plot.pointRadius, graph.FloatingScale, graph.axisLineWidth));
        var (plain, plainGraph) = (new ChartGraphic(), new ProfilerGraphControl());
        Assert.Equal((DrawMode.Both, 0.02f, false, 2f), (plain.mode, plain.pointRadius, plainGraph.FloatingScale, plainGraph.axisLineWidth));
    }

    [Fact]
    public void TheFrameGraphHasAColumnForEachFrameThatFitsAndNamesItsLines()
    {
        var graph = FramesChartWidget.Create(menu)!.Entity.GetInChildren<ProfilerGraphControl>()!;
        graph.FloatingScale = false;
        graph.Rect.Place(Anchor.Center, default, new(410, 100));
        PerformanceAnalytics.SetActive(true);
        // More frames than the width has room for: 20 columns remain, and the other 2 bars match
        // the two labelled lines.
        Host.Step(30);

        Assert.Equal(20 + 2, graph.Bars.Count);
        Assert.Equal(["16ms (60FPS)", "10ms (100FPS)"], graph.Entity.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void TheWindowIsResizedByItsHandleAndAnExceptionShowsUntilItIsOpened()
    {
        new Robot(Host).Drag(World.Find<AnchorResizeHandle>()!, Screen.Size / 2);
        Assert.Equal(Screen.Size.Y / 2, menu.background.Rect.Height);

        var lamp = World.Find<ExceptionNotificationWidget>()!.indicator;
        Log.Error("NullReferenceException");
        Assert.True(lamp.IsActive);
        // The panel is open already; asking for it again is enough to put the lamp out.
        menu.SwitchMenuState(true);
        Assert.False(lamp.IsActive);
    }

    [Fact]
    public void EachTabShowsItsOwnPageAloneAndAnIndexPastTheTabsChangesNothing()
    {
        var tabs = menu.tabControl;
        var buttons = tabs.tabsButtonsContent.Children.Select(child => child.Require<TabButton>()).ToList();
        // The named tabs must be among the buttons; further ones are allowed.
        Assert.Subset(buttons.Select(button => button.Entity.Name).ToHashSet(), new HashSet<string> { "Analytics", "Auto Tests", "Common", "Logs", "GameProgression" });
        var pages = tabs.tabsContent.Children.ToList();
        // Goes backwards so that the first tab is clicked last, which is what the final check
        // relies on.
        foreach (var (button, chosen) in buttons.Select((button, index) => (button, index)).Reverse())
        {
            Host.Click(button);
            Host.Step();
            Assert.Equal(button.Entity.Name, tabs.headerText.Text);
            Assert.Equal(buttons.Select((_, index) => index == chosen), pages.Select(page => page.ActiveSelf));
            // The chosen tab's button cannot be pressed again.
            Assert.Equal(buttons.Select((_, index) => index != chosen), buttons.Select(other => other.Interactable));
            Assert.Equal(buttons.Select((_, index) => index == chosen), buttons.Select(other => other.selectedObject.ActiveSelf));
        }

        tabs.Select(buttons.Count);
        tabs.Select(-1);
        Assert.Equal((buttons[0].Entity.Name, true), (tabs.headerText.Text, pages[0].ActiveSelf));
    }

    /// <summary>
    /// A running test outweighs a failed one, and a failure outweighs a success. A stopped test
    /// does not spoil a success, but one that was not started turns the sum to Stopped.
    /// </summary>
    [Theory]
    [InlineData(TestResult.Success, TestResult.Stopped, TestResult.Success)]
    [InlineData(TestResult.Success, TestResult.NotStarted, TestResult.Stopped)]
    [InlineData(TestResult.Success, TestResult.Failed, TestResult.Failed)]
    [InlineData(TestResult.Failed, TestResult.InProgress, TestResult.InProgress)]
    [InlineData(TestResult.Stopped, TestResult.Stopped, TestResult.Stopped)]
    [InlineData(TestResult.NotStarted, TestResult.NotStarted, TestResult.NotStarted)]
    public void AGroupSumsUpItsTests(TestResult first, TestResult second, TestResult expected)
    {
        var group = new TestsGroup(menu, new Scripted(menu, first), new Scripted(menu, second));
        group.RunAll();
        Host.Step(2);
        Assert.Equal(expected, group.TestResult);
    }

    [Fact]
    public void AQueueBreaksAtItsFirstFailureAndFollowsOnlyItsOwnRun()
    {
        Scripted[] tests = [new(menu, TestResult.Success), new(menu, TestResult.Failed), new(menu, TestResult.Success)];
        var row = TestsQueueWidget.Create(menu, "Queue", null, autoStart: true, tests)!;
        Assert.Equal("Stop", row.status.caption.Text);
        Host.Step(5);
        // The third test stays unstarted because the queue ends at the failure.
        Assert.Equal([TestResult.Success, TestResult.Failed, TestResult.NotStarted], tests.Select(test => test.TestResult));

        // Stopping a test after the queue's run is over must not change the row, which still reads
        // "Failed". The queue puts the test's index before its name.
        tests[1].Stop();
        Assert.Equal(("Failed", "1. Scripted"), (row.status.toggleLabel.Text, tests[1].Name));

        var empty = TestsGroupWidget.Create(menu, "Empty")!;
        Assert.Equal(("No Tests!", false), (empty.status.caption.Text, empty.Button.Interactable));
    }

    /// <summary>
    /// Takes modules and resources from the real game, so the panel finds what it needs, but
    /// replaces the scenes with a single one.
    /// </summary>
    static GameDefinition PanelOnly()
    {
        var game = WishnookGame.Create();
        return new()
        {
            Modules = game.Modules,
            Resources = game.Resources,
            StartHooks = [SelfInstancingMono.CreateInstances],
            Scenes = [new("Panel", Wishnook.Content.DevPanel.PanelWindow.Build)],
        };
    }

    sealed class Scripted(DevMenu menu, TestResult result) : RunnableTest(menu, "Scripted")
    {
        protected override IEnumerator Job()
        {
            // Waits a frame, so the test is seen running before it takes its given result.
            yield return null;
            SetState(result);
        }
    }
}
