/*
 * Prints a last message to the error stream, then keeps it drawn in the window that is already
 * open until the time runs out or the player closes it. No game loop runs by now, so each pass
 * sets the screen size, steps a headless host, draws and presents by itself.
 */
using Wishnook.Content;
using Wishnook.Engine.UI;

namespace Wishnook.Desktop.Hosting;

/// <summary>Says why the game cannot go on: in the terminal, and in the window for those who started it without one.</summary>
static class Farewell
{
    static readonly TimeSpan redrawInterval = TimeSpan.FromSeconds(0.1);

    /// <returns>The process's exit code.</returns>
    public static int Show(string message, int seconds, GameWindow window, Renderer renderer)
    {
#pragma warning disable RS0030 // Console: a failed start is told on the console when the game's own log may be gone
        Console.Error.WriteLine(message);
#pragma warning restore RS0030
        Raylib.EnableCursor();
        using var host = new HeadlessHost();
        new Entity("Camera").Add(new Camera { Background = Palette.Cream });
        var text = Canvas.OnScreen("Farewell").Entity.AddChild("Message");
        text.Rect.Place(Anchor.Center, Vector2.Zero, Screen.Reference * 0.8f);
        text.Add(new Label { Text = message, FontSize = 32, MinFontSize = 12, RichText = false, Color = Palette.Ink });
        // With 20 seconds and a pause of 0.1 s after each pass, it draws about 200 times at most.
        for (var until = Raylib.GetTime() + seconds; Raylib.GetTime() < until && !Raylib.WindowShouldClose();)
        {
            Screen.Pixels = window.Pixels;
            host.Step();
            renderer.Draw();
            // This also takes in the system's events, without which a request to close would go
            // unnoticed.
            window.Present();
#pragma warning disable RS0030 // Thread.Sleep(TimeSpan): the farewell is redrawn on the wall clock while the game itself has stopped
            Thread.Sleep(redrawInterval);
#pragma warning restore RS0030
        }

        return 1;
    }
}
