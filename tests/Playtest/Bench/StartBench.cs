using System.Diagnostics;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Bench;

/// <summary>Starts the game in real time, as the executable does, waits for the house and its pets, and walks to the forest.</summary>
static class StartBench
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    public static void Run(GameDefinition game, PreparedSave save, GameWindow window, Renderer renderer)
    {
#pragma warning disable RS0030 // Directory: the bench starts the game in a fresh folder
        var folder = Directory.CreateTempSubdirectory("wishnook-");
#pragma warning restore RS0030
        game.StartHooks.Insert(0, save.Write);
        using (var host = new DesktopHost(folder.FullName, new MemorySave()))
        using (var loop = new GameLoop(game, host, window, renderer))
            Measure(loop);
        folder.Delete(recursive: true);
    }

    static void Measure(GameLoop loop)
    {
        loop.Tick();
#pragma warning disable RS0030 // DateTime.Now: the bench measures the start on the wall clock
        Figures.Time("first_frame_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, goal: 1);
#pragma warning restore RS0030

        var house = Open(loop, SceneIndex.House);
        Figures.Time("house_build_s", house.Building, goal: 3);
        Figures.Time("loading_stall_s", house.LongestFrame);
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        var forest = Open(loop, SceneIndex.Forest);
        Figures.Time("activation_stall_s", MathF.Max(house.Activation, forest.Activation), goal: 0.25);
    }

    static Load Open(GameLoop loop, int scene)
    {
#pragma warning disable RS0030 // Stopwatch: the bench measures the start on the wall clock
        var loading = Stopwatch.StartNew();
#pragma warning restore RS0030
        var (building, longest, activation, barEnded) = (0f, 0f, 0f, false);
        while (SceneDirector.ActiveIndex != scene || SceneManager2.Instance.IsLoading)
        {
#pragma warning disable RS0030 // Stopwatch: the bench measures the start on the wall clock
            if (loading.Elapsed > patience)
#pragma warning restore RS0030
                throw new TimeoutException($"Scene {scene} never opened.");
            loop.Tick();
            // Once the bar is full, the scene may open; what follows until its first frame is a frozen screen.
            barEnded |= SceneDirector.Pending is { AllowActivation: true } || SceneDirector.ActiveIndex == scene;
            var seconds = Drawing.Last.Seconds;
            longest = MathF.Max(longest, seconds);
            if (barEnded)
                activation = MathF.Max(activation, seconds);
            // The loading screen stays for a while however quick the work is, so the frames in which all is ready are left out.
            if (SceneDirector.Pending is not { Progress: SceneLoad.ReadyProgress })
                building += seconds;
        }

        return new(building, longest, activation);
    }

    readonly record struct Load(float Building, float LongestFrame, float Activation);
}
