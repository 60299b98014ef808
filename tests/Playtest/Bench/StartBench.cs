using System.Diagnostics;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Bench;

/// <summary>Starts the game in real time, as the executable does, and waits for the house and its pets.</summary>
static class StartBench
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    public static void Run(GameDefinition game, PreparedSave save, GameWindow window, Renderer renderer)
    {
        var folder = Directory.CreateTempSubdirectory("wishnook-");
        game.StartHooks.Insert(0, save.Write);
        using (var host = new DesktopHost(folder.FullName, new MemorySave()))
        using (var loop = new GameLoop(game, host, window, renderer))
            Measure(loop);
        folder.Delete(recursive: true);
    }

    static void Measure(GameLoop loop)
    {
        loop.Tick();
        Figures.Report("first_frame_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, budget: 2);

        var loading = Stopwatch.StartNew();
        var (building, longestStall) = (0f, 0f);
        while (SceneDirector.ActiveIndex != SceneIndex.House || SceneManager2.Instance.IsLoading)
        {
            if (loading.Elapsed > patience)
                throw new TimeoutException("The house never opened.");
            loop.Tick();
            longestStall = MathF.Max(longestStall, Drawing.Last.Seconds);
            // The loading screen stays for a while however quick the work is, so the frames in which all is ready are left out.
            if (SceneDirector.Pending is not { Progress: SceneLoad.ReadyProgress })
                building += Drawing.Last.Seconds;
        }

        Figures.Report("house_build_s", building, budget: 3);
        Figures.Report("loading_stall_s", longestStall);
    }
}
