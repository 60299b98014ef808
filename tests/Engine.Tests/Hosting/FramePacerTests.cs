/*
 * Checks how many game frames FramePacer hands out for the real time between drawings. xUnit
 * builds the class anew for each case, so no time carries over from one to the next.
 */
namespace Wishnook.Engine.Tests.Hosting;

public class FramePacerTests
{
    readonly FramePacer pacer = new();

    [Theory]
    [InlineData(7)]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondHoweverOftenItIsDrawn(int drawsPerSecond) =>
        Assert.InRange(Enumerable.Range(0, drawsPerSecond * 10).Sum(_ => Advance(1000.0 / drawsPerSecond)), 598, 600);

    [Fact]
    public void AJitteryMonitorStillGetsOneFrameForEachDrawing() =>
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, Advance(1000.0 / 60 + (i % 2 == 0 ? -2 : 2))));

    /// <summary>
    /// Time beyond the cap is dropped: the 17 ms after the stall bring one frame, not another full
    /// batch.
    /// </summary>
    [Fact]
    public void AStallIsNotMadeUpFor() => Assert.Equal((FramePacer.MostFramesAtOnce, 1), (Advance(30_000), Advance(17)));

    /// <summary>
    /// If 5 frames are given, 4 are owed, and the next sixtieth of a second adds its own to make 5
    /// again.
    /// </summary>
    [Fact]
    public void FramesGivenBackComeWithTheNextDrawing()
    {
        var given = Advance(5000.0 / 60);
        pacer.Owe(given - 1);
        Assert.Equal(given, Advance(1000.0 / 60));
    }

    int Advance(double milliseconds) => pacer.Advance(TimeSpan.FromMilliseconds(milliseconds));
}
