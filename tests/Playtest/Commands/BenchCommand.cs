using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;
using Wishnook.Playtest.Bench;

namespace Wishnook.Playtest.Commands;

/// <summary>Measures the game with nine pets and every room open. Machines differ, so a missed budget is no failure.</summary>
sealed class BenchCommand : Command
{
    public override bool Run(Arguments arguments)
    {
        using var window = new GameWindow("Wishnook bench");
        using var renderer = new Renderer(window);
        // First, while nothing has been generated or compiled.
        StartBench.Run(FullHouse(), window, renderer);

        using var game = new PlaySession(FullHouse());
        FrameBench.Run(game);
        var drawing = new DrawingBench(game, window, renderer);
        drawing.MeasureViews();
        drawing.MeasureMemory();
        return true;
    }

    static PreparedSave FullHouse() => new PreparedSave().InHouse().TutorialsDone().WithoutAdBreaks()
        .WithPets("chick", "wolf", "bird", "bee", "golem_ice", "toadstool", "spider", "sprout", "bat").AtLevel(12);
}
