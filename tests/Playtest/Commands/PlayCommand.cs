namespace Wishnook.Playtest.Commands;

/// <summary>Has the robot play from an empty save, and prints the game minutes at each milestone.</summary>
sealed class PlayCommand : Command
{
    public override string Usage => $"--until {string.Join('|', Milestone.All.Select(milestone => milestone.Name))} [--seed N]";

    public override bool Run(Arguments arguments)
    {
        var (milestones, goal) = (Milestone.All, arguments.Option("--until"));
        var last = milestones.FindIndex(milestone => milestone.Name == goal);
        if (last < 0)
            throw new UsageException("--until needs a milestone.");

        using var game = new PlaySession(seed: arguments.Number("--seed", 1));
        var play = new Playthrough(game);
        foreach (var milestone in milestones[..(last + 1)])
        {
            try
            {
                play.PlayUntil(milestone);
                Console.WriteLine($"ok      {milestone.Name} after {play.Minutes:0.0} minutes");
            }
            catch (TimeoutException exception)
            {
                Console.WriteLine($"FAILED  {milestone.Name} after {play.Minutes:0.0} minutes: {exception.Message}");
                return false;
            }
        }

        return true;
    }
}
