/*
 * Runs two soak sessions in turn, each on a fresh game with the same seed, and passes if neither
 * counts a fault. Faults are printed as they are raised, and pictured too when a folder is given,
 * so a run that fails has already told why before it ends.
 */
using Wishnook.Playtest.Shots;
using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Commands;

/// <summary>Has a hostile player spend half of the time on an empty save and half on a well-advanced one.</summary>
sealed class SoakCommand : Command
{
    public override string Usage => "--minutes M [--seed N] [--pictures DIR]";

    public override bool Run(Arguments arguments)
    {
        var (minutes, seed) = (arguments.Number("--minutes", 0), arguments.Number("--seed", 1));
        if (minutes <= 0)
            throw new UsageException("--minutes needs a number above 0.");
#pragma warning disable RS0030 // Directory: makes the folder that the pictures are asked for in
        using var studio = arguments.Option("--pictures") is { } folder ? new Studio(Directory.CreateDirectory(folder).FullName, "") : null;
#pragma warning restore RS0030
        // The single & plays the advanced save even when the empty one has failed; && would skip
        // it.
        return Soak("empty", null) & Soak("advanced", PreparedSave.Advanced());

        bool Soak(string name, PreparedSave? save)
        {
            using var game = new PlaySession(save, seed);
            var run = new SoakRun(game);
            run.Faulted += fault =>
            {
                Terminal.Line($"FAILED  {name} save, {fault}");
                studio?.Capture($"{name}-{seed}-{run.Faults}");
            };
            // Dividing by 2f keeps the half minute: 5 minutes give each save 2.5, where whole
            // numbers would give 2.
            run.PlayFor(minutes / 2f);
            if (run.Faults == 0)
                Terminal.Line($"ok      {name} save: {run.Summary}");
            return run.Faults == 0;
        }
    }
}
