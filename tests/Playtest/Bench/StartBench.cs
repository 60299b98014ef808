using System.Collections.Concurrent;
using System.Diagnostics;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;
using Wishnook.Engine.Storage;

namespace Wishnook.Playtest.Bench;

/// <summary>Starts the game in real time, as the executable does, and waits for the house.</summary>
static class StartBench
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    public static void Run(PreparedSave save, GameWindow window, Renderer renderer)
    {
        var folder = Directory.CreateTempSubdirectory("wishnook-");
        var game = WishnookGame.Create();
        game.StartHooks.Insert(0, save.Write);
        var generating = new ConcurrentBag<long>();
        var house = game.Scenes[SceneIndex.House];
        game.Scenes[SceneIndex.House] = house with { WarmUps = [.. house.WarmUps.Select(work => Stamp + work + Stamp)] };
        using (var host = new DesktopHost(folder.FullName, new MemorySave()))
        using (var loop = new GameLoop(game, host, window, renderer))
            Measure(loop, generating);
        folder.Delete(recursive: true);

        void Stamp() => generating.Add(Stopwatch.GetTimestamp());
    }

    static void Measure(GameLoop loop, IEnumerable<long> generating)
    {
        loop.Tick();
        Figures.Report("first_frame_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, budget: 2);

        var loading = Stopwatch.StartNew();
        var longestStall = 0f;
        while (SceneDirector.ActiveIndex != SceneIndex.House)
        {
            if (loading.Elapsed > patience)
                throw new TimeoutException("The house never opened.");
            loop.Tick();
            longestStall = MathF.Max(longestStall, Drawing.Last.Seconds);
        }

        // The loading screen stays for a while however quick the work is, so that wait is left out: generation, then the opening frame.
        var generation = Stopwatch.GetElapsedTime(generating.Min(), generating.Max()).TotalSeconds;
        Figures.Report("house_build_s", generation + Drawing.Last.Seconds, budget: 3);
        Figures.Report("loading_stall_s", longestStall);
    }
}
