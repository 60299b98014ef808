using Wishnook.Content.Scenes;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;
using Wishnook.Playtest.Bench;

namespace Wishnook.Playtest.Commands;

/// <summary>
/// Measures the game with nine dressed pets and every room open. It fails on a figure over its budget; times only print, since
/// machines differ.
/// </summary>
sealed class BenchCommand : Command
{
    static readonly string[] heaviestPets =
        ["chick", "wolf", "scorpion", "egglet", "spider", "plant_chewer", "toadstool", "fledgling", "bee"];

    public override string Usage => "[--only start|frames|views|memory|soak]";

    public override bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only");
        if (only is not (null or "start" or "frames" or "views" or "memory" or "soak"))
            throw new UsageException($"There are no figures called {only}.");
        var definition = Task.Run(WishnookGame.Create);
        HeadStart.Begin(() => LoadingSetup.Pictures);
        using var window = new GameWindow("Wishnook bench");
        using var renderer = new Renderer(window);
        // First, while nothing has been generated or compiled.
        if (only is null or "start")
            StartBench.Run(definition.Result, FullHouse(), window, renderer);
        // After the start, which a player's does not wait for.
        Precompiled.Require();

        if (only is null or "frames" or "views" or "memory")
            TourTheHouse(only, window, renderer);
        // Last, since it plays a game of its own.
        if (only is null or "soak")
            SoakBench.Run(window, renderer);
        return Figures.OverBudget.Count == 0;
    }

    static void TourTheHouse(string? only, GameWindow window, Renderer renderer)
    {
        using var game = new PlaySession(FullHouse());
        using var speakers = new SilentSpeakers();
        if (PetsManager.Instance.Pets.Count != heaviestPets.Length)
            throw new InvalidOperationException($"The house holds {PetsManager.Instance.Pets.Count} pets.");
        var tour = new Tour(game, window, renderer);
        // Before any pet has gone into hiding.
        if (only is null or "views")
            ViewBench.Run(tour);
        if (only is null or "frames")
            FrameBench.Run(game, tour);
        if (only is null or "memory")
            MemoryBench.Run(tour);
    }

    static PreparedSave FullHouse() => heaviestPets.Aggregate(
        new PreparedSave().InHouse().TutorialsDone().WithoutAdBreaks().AtLevel(12).AllRoomsOpen().WithPets(heaviestPets),
        (save, pet) => save.Wearing(pet, "flower_crown", "flower_garland"));
}
