/*
 * Plays one seeded game up to the milestone named by --until, through each earlier one in the
 * order of Milestone.All. Reach turns a timeout into a failure, so that Run still prints the diary
 * of a play that fell short. The command succeeds only if each of those milestones was reached and
 * MarkWatch, switched on before the game is made, gives no faults.
 */
namespace Wishnook.Playtest.Commands;

/// <summary>Has the robot play from an empty save, and prints the game minutes at each milestone.</summary>
sealed class PlayCommand : Command
{
    public override string Usage => $"--until {string.Join('|', Milestone.All.Select(milestone => milestone.Name))} [--seed N] [--fps N]";

    public override bool Run(Arguments arguments)
    {
        var (milestones, goal) = (Milestone.All, arguments.Option("--until"));
        // A missing --until gives -1 just as an unknown name does, so one check refuses both.
        var last = milestones.FindIndex(milestone => milestone.Name == goal);
        if (last < 0)
            throw new UsageException("--until needs a milestone.");

        MarkWatch.IsOn = true;
        var seed = arguments.Number("--seed", 1);
        using var game = new PlaySession(seed: seed);
        game.Host.FramesPerLook = arguments.FramesPerLook();
        var play = new Playthrough(game);
        // Stops at the first milestone missed, as the later ones play on from it in the same game.
        var passed = milestones[..(last + 1)].TrueForAll(milestone => Reach(milestone, play, seed));
        Print(play.Diary);
        var marks = MarkWatch.TakeFaults();
        foreach (var fault in marks)
            Terminal.Line($"FAILED  {fault} on seed {seed}");
        if (!passed || marks.Count > 0)
            Terminal.Line($"        {Rng.DescribeDraws()}");
        return passed && marks.Count == 0;
    }

    /// <summary>
    /// Only a timeout counts as a miss; another exception ends the command before the diary is
    /// printed.
    /// </summary>
    static bool Reach(Milestone milestone, Playthrough play, int seed)
    {
        try
        {
            play.PlayUntil(milestone);
            Terminal.Line($"ok      {milestone.Name} after {play.Minutes:0.0} minutes");
            return true;
        }
        catch (TimeoutException exception)
        {
            Terminal.Line($"FAILED  {milestone.Name} after {play.Minutes:0.0} minutes on seed {seed}: {exception.Message}");
            return false;
        }
    }

    static void Print(Diary diary)
    {
        // A run that ends before the first wish has nothing to say of wishes.
        if (diary.SecondsToFirstWish is { } firstWish)
        {
            Terminal.Line($"        first wish {firstWish:0} s after arriving home");
            Terminal.Line($"        idle for {diary.IdleShare:0%} of the time, at most {diary.LongestLull:0} s in a row");
            Terminal.Line($"        longest wish {diary.LongestWish.Id}, {diary.LongestWish.Seconds:0} s");
        }
        // One line for each reward type: minutes 3.04 and 7.5 print as "3.0, 7.5".
        foreach (var kind in diary.Rewards.GroupBy(reward => reward.Mark.RewardType, reward => $"{reward.Minute:0.0}"))
            Terminal.Line($"        {kind.Key} at minute {string.Join(", ", kind)}");
    }
}
