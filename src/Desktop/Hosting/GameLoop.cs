using System.Diagnostics;
using System.Runtime.InteropServices;
using Wishnook.Engine.Audio;

namespace Wishnook.Desktop.Hosting;

/// <summary>Runs a game in the window, in real time.</summary>
public sealed class GameLoop : IDisposable
{
    static readonly TimeSpan paintingPatience = TimeSpan.FromSeconds(0.1);

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly Runtime runtime;
    readonly InputPump input;
    readonly Speakers? speakers = Speakers.TryOpen();
    readonly FramePacer pacer = new();
    long lastPaced;
    bool focused = true;
    bool opened;
    volatile bool interrupted;

    public GameLoop(GameDefinition game, IHost host, GameWindow window, Renderer renderer)
    {
        (this.window, this.renderer) = (window, renderer);
        runtime = new(game, host);
        input = new(runtime.Input, new RaylibInput());
        Log.Info($"{game.ProductName} {game.Version} on {window.Device.Name}, {(speakers is null ? "without" : "with")} an audio device");
        SceneDirector.Loaded += () =>
        {
            Log.Info($"Opened the scene {SceneDirector.ActiveName}");
            opened = true;
        };
        Mixer.Output = speakers?.Output;
        Screen.Pixels = window.Pixels;
        runtime.Boot();
#pragma warning disable RS0030 // Stopwatch: the loop paces the frames on the wall clock
        lastPaced = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
    }

    /// <summary>Until the player or the system asks to quit.</summary>
    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var onBreak = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        while (!interrupted && !Raylib.WindowShouldClose())
            Tick();
    }

    /// <summary>Runs the game frames that are due, and draws once.</summary>
    public void Tick()
    {
        var frames = AwaitFrames();
        var visible = !Raylib.IsWindowMinimized();
        if (visible)
        {
            window.KeepSmallest();
            Screen.Pixels = window.Pixels;
        }

        if (focused != Raylib.IsWindowFocused())
            runtime.SetFocus(focused = !focused);
        input.Pump();
        opened = false;
        for (var frame = 0; frame < frames && !opened; frame++)
        {
            runtime.Frame();
            // A scene that has just opened is shown at once, and the frames still due follow it.
            if (opened)
                pacer.Owe(frames - frame - 1);
        }

        if (visible)
        {
            renderer.Draw(patience: paintingPatience);
            window.Present();
        }
        else
        {
            Raylib.PollInputEvents();
        }

        // A scene's clock starts once it is shown. The time it took to open would otherwise come due at once, and the next
        // drawing would wait on a rush of game frames that skips the start of everything the scene sets moving.
#pragma warning disable RS0030 // Stopwatch: the loop paces the frames on the wall clock
        if (opened)
            lastPaced = Stopwatch.GetTimestamp();
#pragma warning restore RS0030

        input.SetCaptured(focused && Controls.CursorCaptured);
    }

    public void Dispose()
    {
        input.SetCaptured(false);
        runtime.Dispose();
        speakers?.Dispose();
    }

    // Leaves by the front door, so that the game is saved.
    void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;

    int AwaitFrames()
    {
        while (true)
        {
#pragma warning disable RS0030 // Stopwatch: the loop paces the frames on the wall clock
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.Advance(Stopwatch.GetElapsedTime(lastPaced, now));
#pragma warning restore RS0030
            lastPaced = now;
            if (frames > 0)
                return frames;
#pragma warning disable RS0030 // Thread.Sleep(TimeSpan): the loop waits on the wall clock for the next frame
            Thread.Sleep(pacer.UntilNextFrame);
#pragma warning restore RS0030
        }
    }
}
