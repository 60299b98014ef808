using Module.General.Analytics.Performance;
using Wishnook.Engine.Diagnostics;
using Tessary.DevPanel;

namespace Wishnook.Playtest.Shots;

sealed class PanelShots : ShotSet
{
    public override void Take(Studio studio)
    {
        // The machine's own figures differ from run to run and from machine to machine, and the pictures are held to approved
        // ones. The panel reads the machine's facts as the game boots.
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks().With(() =>
            Machine.Facts = new("Debian GNU/Linux 12 (bookworm)", "desk", null, "AMD EPYC", 8, 16L << 30, ".NET 10.0.0")));
        foreach (var (name, megabytes) in ((string, long)[])
                 [("GC Used Memory", 60), ("GC Reserved Memory", 90), ("Total Used Memory", 240), ("Total Reserved Memory", 620)])
            Counters.Provide(name, () => megabytes << 20);
        Show("Common", "common", "Utils");
        Show("GameProgression", "progression");
        game.Robot.Press(game.PanelWidget<DropdownWidget>("Желание").dropdown);
        Capture("progression-list");
        game.Host.Tap(Key.Escape);

        Show("Auto Tests", "tests", "Initialize Ads Providers", "Settings Window Test");
        Log.Warning("A warning looks like this.");
        Log.Error("And an error like this.");
        Show("Logs", "logs");
        Show("Analytics", "analytics", "Enable Performance Analytics");
        game.PressInPanel("System Info");
        game.Robot.Press(game.PanelWidgets<ButtonWidget>("Refresh")[^1].button);
        game.StepSeconds(1);
        game.PanelWidget<GroupWidget>("System Info").Entity.GetInParents<ScrollView>()!.Offset = 700;
        Capture("system");

        Show("Analytics", "floating", "Floating:", "Drag status:");
        game.Host.Tap(Key.Escape);
        Log.Error("An exception lights the lamp.");
        Capture("overlays");

        game.OpenPanel("Analytics");
        game.PressInPanel("Enable Performance Analytics");
        AddSpareWidgets(game.Find<DevMenu>());
        Show("Logs", "spare-widgets");

        // Past what the history keeps, the oldest lines must give way to the newest; last, as it adds frames to what follows.
        for (var line = 1; line <= 120; line++)
            Log.Info($"Line {line} of a long history.");
        Show("Logs", "logs-full");

        // A level unticked hides its lines, and only its own.
        Log.Warning("A warning to hide.");
        Log.Error("An error to keep.");
        game.OpenPanel("Logs");
        game.Robot.Press(game.Find<LogConsoleWidget>().showWarnings);
        Capture("logs-without-warnings");

        void Show(string section, string name, params string[] presses)
        {
            game.OpenPanel(section);
            foreach (var text in presses)
                game.PressInPanel(text);
            Capture(name);
        }

        // The figures come from drawn frames, so while they are being sampled a second's worth is drawn first.
        void Capture(string name)
        {
            for (var frame = 0; frame <= Time.FramesPerSecond; frame++)
            {
                if (studio.Wants(name) && PerformanceAnalytics.Instance!.IsActive)
                    studio.Rehearse();
                game.Step();
            }
            studio.Capture(name);
            foreach (var label in Widgets.CutOffLabels())
                studio.Fault($"{name}: \"{label.Text}\" does not fit {label.Entity.Path}");
        }
    }

    // The kit has them, but no page uses them yet.
    static void AddSpareWidgets(DevMenu menu)
    {
        menu.Require<LogHistory>().Clear();
        menu.BeginGroup("Logs");
        SwitchWidget.Create(menu, "Switch", null, null, "First", "Second")!.SelectedIndex = 0;
        NumericMetricWidget.Create(menu, "Metric")!.SetValue(1.5f);
        ChartWidget.Create(menu, "Chart")!.DrawPoints([2, 4, 3, 9, 6, 7, 12, 8]);
        ColorWidget.Create(menu, "Colour")!.CurrentColor = Content.Palette.Coral;
        menu.EndGroup();
    }
}
