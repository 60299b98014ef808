/*
 * Tries each chosen wish script in a game of its own, up to four at once, and reports them in the
 * scripts' order. A full run also starts a game to list its wishes, and fails for each that has no
 * script.
 */
namespace Wishnook.Playtest.Commands;

/// <summary>Has the robot fulfil every wish twice running, so that the second meets whatever the first left behind.</summary>
sealed class WishesCommand : Command
{
    public override string Usage => "[--seed N] [--only ID,ID] [--fps N]";

    public override bool Run(Arguments arguments)
    {
        var (seed, framesPerLook) = (arguments.Number("--seed", 1), arguments.FramesPerLook());
        var only = arguments.Option("--only")?.Split(',');
        var results = WishScript.All.Where(script => only?.Contains(script.Id) ?? true)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(4, Environment.ProcessorCount))
            .Select(script => Try(script, seed, framesPerLook))
            .ToList();
        if (only is null)
            results.AddRange(Unscripted().Select(id => (false, $"FAILED  {id}: the robot has no script for it")));
        results.ForEach(result => Terminal.Line(result.Line));
        // An --only that matches no script leaves no results, and that counts as failure.
        return results.Count > 0 && results.TrueForAll(result => result.Passed);
    }

    /// <summary>
    /// Both rounds share one trial, since a new one would drop what the first round left. Any
    /// exception becomes a failed line, so one broken script does not stop the others; a timeout
    /// gives its message alone, other exceptions their stack trace too.
    /// </summary>
    static (bool Passed, string Line) Try(WishScript script, int seed, int framesPerLook)
    {
        try
        {
            using var trial = new WishTrial(script, seed);
            trial.Game.Host.FramesPerLook = framesPerLook;
            var start = Time.Unscaled;
            trial.Complete(trial.Summon());
            trial.Complete(trial.Summon());
            return (true, $"ok      {script.Id}, twice in {Time.Unscaled - start:0} s");
        }
        catch (Exception exception)
        {
            return (false, $"FAILED  {script.Id}: {(exception is TimeoutException ? exception.Message : exception)}");
        }
    }

    static List<string> Unscripted()
    {
        // The ids are copied into a list before the game that holds the wishes is disposed.
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        return [.. WishesManager.Instance.wishes.Select(wish => wish.wishId).Except(WishScript.All.Select(script => script.Id))];
    }
}
