using System.Diagnostics;
using System.Runtime.CompilerServices;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;
using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Bench;

/// <summary>What a long game keeps: a hostile player on a well-advanced save, drawn now and then so that the renderer's caches fill.</summary>
static class SoakBench
{
    const int FramesPerDrawing = 30;
    const float FirstMinute = 4, LastMinute = 20;

    public static void Run(GameWindow window, Renderer renderer)
    {
#pragma warning disable RS0030 // Stopwatch: the bench says how long the soak took on the wall clock
        var start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        using var game = new PlaySession(PreparedSave.Advanced());
        var run = new SoakRun(game);
        run.Faulted += fault => Figures.Note($"soak fault, left for soak to report: {fault}");
        var frames = 0;
        game.Host.Stepped += () =>
        {
            if (++frames % FramesPerDrawing != 0)
                return;
            renderer.Draw();
            window.Present();
        };

        var tour = new Tour(game, window, renderer);
        run.PlayFor(FirstMinute);
        var (first, firstMinute) = (LiveHeapAtHome(tour), run.Play.Minutes);
        run.PlayFor(LastMinute);
        var last = LiveHeapAtHome(tour);
#pragma warning disable RS0030 // Stopwatch: the bench says how long the soak took on the wall clock
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
#pragma warning restore RS0030
        Figures.Note(FormattableString.Invariant(
            $"live heap {first >> 20} MB at minute {firstMinute:0.0}, {last >> 20} MB at minute {run.Play.Minutes:0.0}, in {seconds:0} s"));
        Figures.Report("play_heap_growth_pct", 100.0 * last / first - 100, budget: 10);
    }

    /// <summary>
    /// In a house just loaded, so that both sides hold one fresh scene, and only what the game kept differs. A scene left
    /// behind there would be counted as growth, so it fails by name, with what holds it.
    /// </summary>
    static long LiveHeapAtHome(Tour tour)
    {
        var left = LeftOnTravel(tour);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var alive = left.Select(root => root.TryGetTarget(out var entity) ? entity : null).OfType<object>().ToList();
        if (alive.Count > 0)
            Figures.Note($"the scene before is still alive, held by\n    {Holders.Of(alive).Replace("\n", "\n    ")}");
        Figures.Report("play_left_scene_roots_alive", alive.Count, budget: 0);
        return bytes;
    }

    // Apart, so that no local of the measuring frame keeps a root of the scene that was left.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference<Entity>> LeftOnTravel(Tour tour)
    {
        var before = World.Roots.ToList();
        tour.Travel(SceneIndex.House);
        return [.. before.Except(World.Roots).Select(root => new WeakReference<Entity>(root))];
    }
}
