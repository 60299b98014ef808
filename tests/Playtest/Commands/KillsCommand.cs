using System.Diagnostics;
using Wishnook.Playtest.Saves;

namespace Wishnook.Playtest.Commands;

/// <summary>Kills the real executable at random moments of play, and sees how much of it each next start has lost.</summary>
sealed class KillsCommand : Command
{
    const double LongestPlay = 6, MostSecondsLost = 1;

    public override string Usage => "[--times N]";

    public override bool Run(Arguments arguments)
    {
        // Anywhere else the game would ignore XDG_DATA_HOME, and play on the player's own save.
        if (!OperatingSystem.IsLinux())
            throw new UsageException("This needs Linux.");
#pragma warning disable RS0030 // Directory: each killed game plays in a fresh folder of its own
        var home = Directory.CreateTempSubdirectory("wishnook-");
#pragma warning restore RS0030
        try
        {
            return KillOften(home.FullName, arguments.Number("--times", 50));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static bool KillOften(string home, int times)
    {
        var folder = Prepare(home);
        var (sightings, killedAt, passed) = (new List<Sighting>(), 0L, true);
        for (var kills = 0; kills <= times; kills++)
        {
            using var game = new GameProcess(home);
            var restored = game.AwaitHouse();
            if (kills > 0)
                passed &= Judge(kills, restored, sightings, killedAt);
            if (kills == times)
                break;
#pragma warning disable RS0030 // Random.Shared, Thread.Sleep(TimeSpan): the real game process is killed at a random moment of the wall clock
            Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestPlay));
#pragma warning restore RS0030
            killedAt = game.Kill();
            sightings = [.. game.Sightings];
            passed &= LeftNoTrouble(folder);
        }

        return passed;
    }

    static string Prepare(string home)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf"));
        game.StepSeconds(1);
        var folder = Path.Combine(home, App.ProductName);
        using var file = SaveFile.TryOpen(folder)!;
        file.Write(game.Host.Save.Read(out _));
        return folder;
    }

    static bool Judge(int kill, Belongings restored, List<Sighting> sightings, long killedAt)
    {
        var firstLost = sightings.Find(sighting => !restored.Include(sighting.Belongings));
#pragma warning disable RS0030 // Stopwatch: the killed game and its watcher compare what was saved on the one clock that both processes share
        var secondsLost = firstLost is null ? 0 : Stopwatch.GetElapsedTime(firstLost.Timestamp, killedAt).TotalSeconds;
#pragma warning restore RS0030
        Terminal.Line($"{(secondsLost <= MostSecondsLost ? "ok    " : "FAILED")}  kill {kill} lost {secondsLost:0.00} s: {restored}");
        return secondsLost <= MostSecondsLost;
    }

    static bool LeftNoTrouble(string folder)
    {
#pragma warning disable RS0030 // Directory, File: reads what the killed game left in its folder
        var troubles = File.ReadLines(Path.Combine(folder, "game.log")).Where(line => line.Contains(" Exception: "))
            .Concat(Directory.GetFiles(folder, "*.damaged-*"))
#pragma warning restore RS0030
            .ToList();
        troubles.ForEach(trouble => Terminal.Line($"FAILED  {trouble}"));
        return troubles.Count == 0;
    }
}
