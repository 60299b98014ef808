/*
 * Tests the performance sampler and the system report. Frames are made by DrawFrames, which steps
 * the game and moves the host's clock between the start and finish of a drawing, so every rate is
 * known in advance. The report tests read rows through the information service, which takes its
 * values at the time of asking.
 */
using Module.General.Analytics.Performance;

namespace Wishnook.Game.Tests.General;

public class PerformanceTests : ModuleTest
{
    static PerformanceAnalytics Sampler => PerformanceAnalytics.Instance!;

    [Fact]
    public void TheRateCountsDrawnFramesInRealTimeAndSurvivesBeingSwitchedOff()
    {
        Drawing.Device = new("Card", "Maker", "3.3", Screen.Pixels, 60, 96);
        // With game time stopped, the figures can only come from real time.
        Time.Scale = 0;
        DrawFrames(5);
        PerformanceAnalytics.SetActive(false);
        // These seconds without sampling must not enter the figures as one huge frame.
        Host.StepSeconds(5);
        PerformanceAnalytics.SetActive(true);
        DrawFrames(70);

        var (fps, frames) = (Sampler.FPSMetrics, Sampler.GetFrameDataProvider());
        // Two frames of 1/60 second and 25 ms make 0.0583 seconds, or about 17 per second. The
        // history holds 60 of the 75 samples.
        Assert.Equal((60, 17, 17f), (fps.Fps.Count, fps.FpsMedianTotal, fps.AverageFPS));
        Assert.Equal(4, fps.MaxDeltaTimes.Count);
        Assert.Equal(0.0583, frames.AverageFrameTime, precision: 4);
        Assert.Equal(0.025, frames.FrameBuffer.Back().RenderTime, precision: 4);
        Assert.Equal(12, Sampler.RenderMetrics.DrawCalls.Last());
    }

    [Fact]
    public void AFigureThatNothingMeasuresIsNotInvented()
    {
        Host.Step(5);
        var info = new StandardSystemInformationService();
        Assert.All(StandardSystemInformationService.GetStatisticsSet(), row => Assert.Equal("Unavailable", row.Value));
        Assert.Contains("GPU Time: []\n", Sampler.CollectAllAvailableData());
        Assert.True(Sampler.MemoryMetrics.TotalUsedMemory.Last() > 0);
    }

    [Fact]
    public void MediansAndAverageOfUnevenFrames()
    {
        var fps = new FpsMetrics();
        foreach (var rate in new[] { 64, 16, 128, 32 })
            fps.Sample(new(1.0 / rate, 0, 0, 0));
        // The average is that of the rates, 240 / 4 = 60. With four samples two values lie in the
        // middle, 32 and 64, and each median gives a different one.
        Assert.Equal((60f, 32, 64, "FPS: [64, 16, 128, 32]"), (fps.AverageFPS, fps.FpsMedianTotal, fps.FpsMedianSamples, $"{fps.Fps}"));
    }

    [Fact]
    public void TheReportIsLiveKeepsPrivateRowsBackAndNamesTheBuild()
    {
        Host.Runtime.Game.Resources["BuildManifest"] = () => """{ "scmBranch": "main", "empty": null, "projectId": 7 }""";
        var info = new StandardSystemInformationService();
        // Changed after the service was created, so the report must read the size now.
        Screen.Pixels = new(800, 600);
        var report = info.CreateReport();

        Assert.Equal("800x600", report["Display"]["Resolution"]);
        // The prefix scm is cut, the first letter raised and the null entry left out.
        Assert.Equal(["Branch", "ProjectId"], report["Build"].Keys);
        Assert.Equal(["Device Name"], info.CreateReport(includePrivate: true)["System"].Keys.Except(report["System"].Keys));
        Assert.Equal(25, report["Graphics - Features"].Count);
        Assert.Equal("", info.GetDefaultSetString("Nothing", "red", '+', '-'));
        Assert.Single(Errors);
    }

    [Fact]
    public void ABlockLinesUpItsValuesAndShowsAFailingRow()
    {
        // A row that throws shows the exception's name instead of losing the block. Values start
        // at the same column, counted without the tags.
        InfoEntry[] rows = [InfoEntry.Create("A", () => throw new IOException()), InfoEntry.Create("Long", true)];
        Assert.Equal(
            "<color=red>A: </color>      Error (IOException)\n<color=red>Long: </color>   +",
            StandardSystemInformationService.InfoBlockToString(rows, "red", '+', '-'));
    }

    // Two game frames and 25 ms of drawing to each.
    void DrawFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The frames lie outside the drawing, so they lengthen the frame time but not the
            // render time.
            Host.Step(2);
            Drawing.ReportStart();
            Host.Clock.Advance(TimeSpan.FromMilliseconds(25));
            Drawing.ReportFinish(new(0, DrawCalls: 12, Triangles: 100));
        }
    }
}
