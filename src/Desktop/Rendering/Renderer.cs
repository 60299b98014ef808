using System.Diagnostics;
using Wishnook.Desktop.Hosting;

namespace Wishnook.Desktop.Rendering;

/// <summary>Draws whichever game is running on this thread. It only reads the game, so a run is the same with it and without.</summary>
public sealed class Renderer : IDisposable
{
    // Copies are freed a few at a time as the player looks about, and handing memory back takes a few milliseconds.
    const int FramesBetweenTrims = 600;

    static readonly Atmosphere daylight = new();

    readonly GameWindow window;
    readonly Gpu gpu = new();
    readonly PosedMeshes meshes;
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly ParticlePass particles;
    readonly CanvasPass canvases;
    readonly Preloader preloader;
#pragma warning disable RS0030 // Stopwatch: times the real frame's draw on the wall clock, which the scaled game clock cannot
    long lastFinished = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
    string? drawnScene;
    SceneLoad? collectedFor;
    int framesUntrimmed;

    /// <param name="told">What the game is told of the card and the monitor, if not the window's own.</param>
    public Renderer(GameWindow window, GraphicsDevice? told = null)
    {
        this.window = window;
        Drawing.Open(told ?? window.Device);
        meshes = new(gpu);
        shadows = new(gpu, meshes);
        surfaces = new(gpu, meshes, shadows);
        sky = new(gpu);
        particles = new(gpu);
        canvases = new(gpu);
        preloader = new(gpu, canvases, shadows, surfaces, sky);
    }

    /// <summary>Draws a frame, for the window to present.</summary>
    /// <param name="camera">Takes the place of the main camera.</param>
    /// <param name="overlay">Whether the screen's canvases are drawn over the world.</param>
    /// <param name="patience">How long a picture that has yet to be painted may hold up the frame; by default, as long as it needs.</param>
    public void Draw(Camera? camera = null, bool overlay = true, TimeSpan? patience = null)
    {
        if (Drawing.FrameCount == 0)
            gpu.ProvideCounters();
        Drawing.ReportStart();
        gpu.BeginFrame();
        // A scene's trial build leaves a scene's worth behind. Once it is done, a loading screen that is to stay up a while yet
        // can spare the 15 to 25 ms it takes to hand that back, which would otherwise stay taken until the scene opens.
        // Held only while it is pending, as a load keeps what its trial build found.
        if (SceneDirector.Pending is null)
            collectedFor = null;
        else if (SceneDirector.Pending is { Progress: SceneLoad.ReadyProgress, AllowActivation: false } ready && ready != collectedFor)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            collectedFor = ready;
        }

        // By the time the graphics card lets go of its copies, there is memory to hand back.
        if (++framesUntrimmed > FramesBetweenTrims && gpu.Freed)
            Trim();
        meshes.Gather();
        canvases.Gather(camera ?? Camera.Main, patience);
        foreach (var other in ActiveList<Camera>.Items)
        {
            if (other.Target is not null)
                DrawWorld(other);
        }

        if ((camera ?? Camera.Main) is { } main)
            DrawWorld(main);
        else
            BeginTarget(null, Color.Black);
        if (overlay)
            canvases.DrawScreen();
        // Once a new scene has drawn, the meshes and pictures that only the last one drew go, the loading screen's among them,
        // and with them what that scene left behind. Left to age, they would stay for as many frames as a copy is kept, which
        // at a player's 12 a second is 15 seconds.
        if (SceneDirector.ActiveName != drawnScene)
        {
            gpu.Meshes.FreeUnused(preloader.Readied);
            gpu.Silhouettes.FreeUnused(preloader.Readied);
            gpu.Textures.FreeUnused([]);
            Trim();
            drawnScene = SceneDirector.ActiveName;
        }

        if (preloader.Advance())
            BeginDrawingOnScreen();

#pragma warning disable RS0030 // Stopwatch: times the real frame's draw on the wall clock, which the scaled game clock cannot
        var now = Stopwatch.GetTimestamp();
        Drawing.ReportFinish(new((float)Stopwatch.GetElapsedTime(lastFinished, now).TotalSeconds, gpu.DrawCalls, gpu.Triangles));
#pragma warning restore RS0030
        lastFinished = now;
    }

    /// <summary>
    /// Draws what the main camera sees with the least that shows it: the same meshes in their own colours, without light,
    /// shadow, sky, particles or canvases. What a frame costs beyond this is what all of those cost.
    /// </summary>
    public void DrawBare()
    {
        gpu.BeginFrame();
        meshes.Gather();
        if (Camera.Main is not { } camera)
            return;
        var atmosphere = Atmosphere.Current ?? daylight;
        BeginTarget(null, camera.Background ?? atmosphere.Horizon);
        surfaces.Begin(new(camera), atmosphere);
        surfaces.DrawBare();
    }

    public void Dispose()
    {
        canvases.Dispose();
        sky.Dispose();
        surfaces.Dispose();
        shadows.Dispose();
        gpu.Dispose();
    }

    void Trim()
    {
        NativeHeap.Trim();
        framesUntrimmed = 0;
    }

    void DrawWorld(Camera camera)
    {
        var view = new View(camera);
        var atmosphere = Atmosphere.Current ?? daylight;
        shadows.Draw(view, atmosphere);
        BeginTarget(camera.Target, camera.Background ?? atmosphere.Horizon);
        surfaces.Begin(view, atmosphere);
        surfaces.DrawOpaque();
        if (camera.Background is null)
            sky.Draw(view, atmosphere);
        surfaces.DrawTranslucent();
        particles.Draw(view);
        if (camera.Target is null)
            canvases.DrawWorld(view);
    }

    void BeginDrawingOnScreen()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)window.Pixels.X, (int)window.Pixels.Y);
    }

    void BeginTarget(CameraTexture? target, Color background)
    {
        if (target is null)
            BeginDrawingOnScreen();
        else
        {
            gpu.Textures[target].BeginDrawingInto();
        }

        Gpu.Clear(background);
    }
}
