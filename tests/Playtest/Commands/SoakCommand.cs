using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Commands;

/// <summary>Has a hostile player spend half of the time on an empty save and half on a well-advanced one.</summary>
sealed class SoakCommand : Command
{
    public override string Usage => "--minutes M [--seed N]";

    public override bool Run(Arguments arguments)
    {
        var (minutes, seed) = (arguments.Number("--minutes", 0), arguments.Number("--seed", 1));
        if (minutes <= 0)
            throw new UsageException("--minutes needs a number above 0.");
        return Soak("empty save", null, minutes / 2f, seed) & Soak("advanced save", PreparedSave.Advanced(), minutes / 2f, seed);
    }

    static bool Soak(string name, PreparedSave? save, float minutes, int seed)
    {
        using var game = new PlaySession(save, seed);
        var run = new SoakRun(game);
        run.PlayFor(minutes);
        run.Faults.ForEach(fault => Console.WriteLine($"FAILED  {name}, {fault}"));
        if (run.Faults.Count == 0)
            Console.WriteLine($"ok      {name}: {run.Summary}");
        return run.Faults.Count == 0;
    }
}
