using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Hosting;

/// <summary>The process's one window and its OpenGL context.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822",
    Justification = "Drawing goes through the window its owner opened and ends, though the platform keeps it behind the scenes.")]
public sealed unsafe class GameWindow : IDisposable
{
    const int NoDisplayError = 65550, NoDriverError = 65542, OldDriverError = 65543, NoPixelFormatError = 65545;
    const float MillimetresPerInch = 25.4f;

    static readonly Dictionary<string, string> driverFacts = [];
    static bool isOpening;

    /// <param name="syncsToScreen">Waits for the screen's refresh, as a player's window does; a measuring one runs free.</param>
    /// <param name="smallest">The least size that the player may shrink it to; half the reference size if none.</param>
    public GameWindow(string title, bool syncsToScreen = false, Vector2? smallest = null)
    {
        NativeHeap.Tune();
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags((syncsToScreen ? ConfigFlags.VSyncHint : 0) | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        isOpening = true;
        Raylib.InitWindow((int)Screen.Reference.X, (int)Screen.Reference.Y, title);
        isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Smallest = smallest ?? Screen.Reference / 2;
        Raylib.SetWindowMinSize((int)Smallest.X, (int)Smallest.Y);
        Device = DescribeDevice();
    }

    public GraphicsDevice Device { get; }
    public Vector2 Smallest { get; }
    public Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows what has been drawn, and takes in the system's events.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>A window manager keeps the window from shrinking past <see cref="Smallest"/>; without one, it grows back here.</summary>
    public void KeepSmallest()
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var least = Vector2.Max(size, Smallest);
        if (least != size && !Raylib.IsWindowFullscreen())
            Raylib.SetWindowSize((int)least.X, (int)least.Y);
    }

    public void Resize(Vector2 pixels)
    {
        if (pixels == Pixels)
            return;
        Raylib.SetWindowSize((int)pixels.X, (int)pixels.Y);
        // The window's buffers follow only after a few swaps.
        for (var swap = 0; swap < 3 || (Pixels != pixels && swap < 100); swap++)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Present();
        }
    }

    /// <summary>Saves what has been drawn and not yet presented.</summary>
    public void SavePicture(string path)
    {
        // Some drivers read only one sample of each pixel from the window itself; a copy blends them all.
        var (width, height) = ((int)Pixels.X, (int)Pixels.Y);
        using var resolved = new GpuTexture(width, height, hasDepth: false);
        resolved.CopyWindow();
        resolved.BeginDrawingInto();
        var image = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();

    static GraphicsDevice DescribeDevice()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var pixels = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var inches = Raylib.GetMonitorPhysicalWidth(monitor) / MillimetresPerInch;
        return new(
            Fact("Renderer"), Fact("Vendor"), $"OpenGL {Fact("Version")}",
            pixels, Raylib.GetMonitorRefreshRate(monitor), inches > 0 ? pixels.X / inches : 0);

        static string Fact(string name) => driverFacts.GetValueOrDefault(name, "unknown");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var isWarning = level >= (int)TraceLogLevel.Warning;
        if (!isOpening && !isWarning)
            return;
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isOpening && ExplainFailure(line) is { } explanation)
        {
            // Raylib would crash before it returned from opening the window.
#pragma warning disable RS0030 // Console: a failed window is told on the console, before the game has a log
            Console.Error.WriteLine(explanation);
#pragma warning restore RS0030
            Environment.Exit(1);
        }

        if (isWarning)
#pragma warning disable RS0030 // Console: a failed window is told on the console, before the game has a log
            Console.Error.WriteLine(line);
#pragma warning restore RS0030
        else if (line.TrimStart(' ', '>').Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            driverFacts[name] = value;
    }

    static string? ExplainFailure(string line)
    {
        if (Reports(NoDisplayError))
            return "Wishnook needs a desktop to open its window on, and found no display.";
        if (Reports(NoDriverError) || Reports(OldDriverError) || Reports(NoPixelFormatError))
            return "Wishnook needs OpenGL 3.3, which this computer's graphics driver does not offer.";
        return null;

        bool Reports(int error) => line.StartsWith($"GLFW: Error: {error}", StringComparison.Ordinal);
    }
}
