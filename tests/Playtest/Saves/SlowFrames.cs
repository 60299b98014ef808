using System.Diagnostics;

namespace Wishnook.Playtest.Saves;

/// <summary>
/// Rides in the real executable and holds it to a slow machine's frame rate, so that real keys and clicks meet the long
/// frames a player meets there. It tells the frame rate, each change of what the game does with the mouse, and each window
/// as it shows, though it closes again before the drawing ends.
/// </summary>
sealed class SlowFrames(int framesPerSecond)
{
    readonly TimeSpan frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
#pragma warning disable RS0030 // Stopwatch: the frames are held to the wall clock
    long frameStarted = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
    string told = "";
    UIManager? watched;
    float drawn;
    int frames;

    public void AfterDrawing()
    {
#pragma warning disable RS0030 // Stopwatch, Thread.Sleep(TimeSpan): the frames are held to the wall clock
        if (frame - Stopwatch.GetElapsedTime(frameStarted) is var rest && rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        frameStarted = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        // Once a second, what it holds to.
        (drawn, frames) = (drawn + Drawing.Last.Seconds, frames + 1);
        if (drawn >= 1)
        {
            Terminal.Line($"{frames / drawn:0.0} frames a second");
            (drawn, frames) = (0, 0);
        }

        if (UIManager.Existing is { } menus && menus != watched)
            (watched = menus).OnVewShown += view => Terminal.Line($"shown {view.Entity.Name}");

        var now = $"mouse {(Controls.CursorCaptured ? "captured" : "free")}, window {UIManager.Existing?.CurrentView?.Entity.Name ?? "none"}";
        if (now != told)
            Terminal.Line(told = now);
    }
}
