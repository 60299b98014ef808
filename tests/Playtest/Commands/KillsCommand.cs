using System.Diagnostics;
using Wishnook.Playtest.Saves;

namespace Wishnook.Playtest.Commands;

/// <summary>
/// Kills the real executable at random moments of play, and sees how much of it each next start has lost. The game must start
/// from the whole save of a moment at most a second before the kill, every key alike but for those that move by themselves.
/// </summary>
sealed class KillsCommand : Command
{
    const double LongestPlay = 6, MostSecondsLost = 1;
    const int DifferencesShown = 8;

    // A key that ends in * stands for all that begin so; a value, where given, is the only one that the key may take.
    static readonly (string Key, string? To, string Reason)[] moving =
    [
        ("CM_LastTimeSave", null, "the clock of the pets' affection, written as it is saved"),
        ("CatTabTimeStamp", null, "the tablet's clock, written as a pet sits down and with each new reward"),
        ("CatPadReward", null, "grows by itself while a pet sits at the tablet, also while the game is closed"),
        ("RetantionTracker", null, "the clock of the days played"),
        ("TrackedDay", null, "counts the days played"),
        ("SessionID", null, "counts the starts"),
        ("FirebaseShowAdCounter", null, "counts the ads shown, and a start may show one"),
        ("TJ_TotalAdsRevenue", null, "adds up what the ads shown earned"),
        ("DoorState*", null, "a start opens again the doors that the player shut on open rooms"),
        ("MarkState*", null, "a start carries on the pass's marks that play reached and left unclaimed"),
        ("PetPlace:House", null, "the room in the house, which a start raises to what the level has earned"),
        ("PetPlace*", "\"Archive\"", "a start sends the pets that the house has no room for to the archive"),
    ];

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
        var (folder, prepared) = Prepare(home);
        // The first start must keep the prepared save as a later one keeps what play saved.
        List<(long, Dictionary<string, string>)> saves = [(0, prepared)];
        var (killedAt, passed) = (0L, true);
        for (var kills = 0; kills <= times; kills++)
        {
            using var game = new GameProcess(home);
            passed &= Judge(kills == 0 ? "the first start" : $"kill {kills}", game.AwaitHouse(), saves, killedAt);
            if (kills == times)
                break;
#pragma warning disable RS0030 // Random.Shared, Thread.Sleep(TimeSpan): the real game process is killed at a random moment of the wall clock
            Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestPlay));
#pragma warning restore RS0030
            killedAt = game.Kill();
            saves = [.. game.Sightings.Where(sighting => sighting.Save is not null).Select(sighting => (sighting.Timestamp, sighting.Save!))];
            passed &= LeftNoTrouble(folder);
        }

        return passed;
    }

    /// <summary>With something stored at the tablet, the wardrobe and the naming, so that a start which forgets one shows.</summary>
    /// <returns>The game's folder, and the save that it holds.</returns>
    static (string Folder, Dictionary<string, string> Save) Prepare(string home)
    {
        // As in real play, so that the first start has nothing to add.
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf").WithExtras());
        game.SeatAtTablet("chick");

        WardrobeManager.Instance.SetItemStatus("top_hat", WardrobeItemStatus.Opened);
        WardrobeManager.Instance.SetPetItem("wolf", "top_hat");
        PetsManager.Instance.SetNewName("wolf", "Rex");
        game.StepSeconds(1);
        var folder = Path.Combine(home, App.ProductName);
        var save = game.Host.Save.Read(out _);
        using var file = SaveFile.TryOpen(folder)!;
        file.Write(save);
        return (folder, StoredValues.Of(save));
    }

    static bool Moves(string key, string? to) => Array.Exists(moving, entry =>
        (entry.Key.EndsWith('*') ? key.StartsWith(entry.Key[..^1], StringComparison.Ordinal) : key == entry.Key)
        && (entry.To is null || entry.To == to));

    /// <param name="saves">The whole save at each moment that it changed, oldest first.</param>
    static bool Judge(string start, Sighting restored, List<(long Timestamp, Dictionary<string, string> Save)> saves, long killedAt)
    {
        var losses = saves.Select(saved => StoredValues.Lost(saved.Save, restored.Save!, Moves)).ToList();
        var kept = losses.FindLastIndex(lost => lost.Count == 0);
        if (kept < 0)
        {
            Terminal.Line($"FAILED  {start}: the game started from a save that play never had; of the nearest it lost");
            Show(losses.MinBy(lost => lost.Count)!);
            return false;
        }

#pragma warning disable RS0030 // Stopwatch: the killed game and its watcher compare what was saved on the one clock that both processes share
        var secondsLost = kept + 1 < saves.Count ? Stopwatch.GetElapsedTime(saves[kept + 1].Timestamp, killedAt).TotalSeconds : 0;
#pragma warning restore RS0030
        Terminal.Line($"{(secondsLost <= MostSecondsLost ? "ok    " : "FAILED")}  {start} lost {secondsLost:0.00} s: {restored.Belongings}");
        if (secondsLost > MostSecondsLost)
            Show(losses[^1]);
        return secondsLost <= MostSecondsLost;
    }

    static void Show(List<string> differences)
    {
        differences.Take(DifferencesShown).ToList().ForEach(difference => Terminal.Line($"        {difference}"));
        if (differences.Count > DifferencesShown)
            Terminal.Line($"        and {differences.Count - DifferencesShown} more");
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
