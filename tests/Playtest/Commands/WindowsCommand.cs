/*
 * Runs the window visits in parallel and prints one line for each, in a fixed order. A full run
 * then compares the windows that the visits' censuses saw built with those they saw opened, so a
 * new window without a visit fails the command. The comparison needs finished visits, and means
 * nothing for a part of them, so --only leaves it out.
 */
using Wishnook.Playtest.Visits;

namespace Wishnook.Playtest.Commands;

/// <summary>Has the robot open, use and close every window that a player can reach, and checks that it has missed none.</summary>
sealed class WindowsCommand : Command
{
    /// <summary>Nothing in the game opens these; only their pictures and tests do.</summary>
    static readonly string[] unreachable =
        ["House/CrossPromoScrollMenu", "House/PetTabOfflineMenu", "House/Pets", "House/Place full", "House/Reward"];

    public override string Usage => "[--only NAME,NAME]";

    public override bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',');
        var visits = Subclasses.CreateAll<WindowVisit>().FindAll(visit => only?.Contains(visit.Name) ?? true);
        // AsOrdered keeps the report in the order of the visits, whichever ends first, and ToList
        // waits for them all before the coverage is judged.
        var results = visits.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(4, Environment.ProcessorCount)).Select(Try).ToList();
        if (only is null)
            results.AddRange(CheckCoverage(visits));
        results.ForEach(result => Terminal.Line(result.Line));
        // No results is a failure, so that a misspelt --only name does not pass.
        return results.Count > 0 && results.TrueForAll(result => result.Passed);
    }

    static (bool Passed, string Line) Try(WindowVisit visit)
    {
        try
        {
            visit.Run();
            return (true, $"ok      {visit.Name}");
        }
        catch (Exception exception)
        {
            return (false, $"FAILED  {visit.Name}: {(exception is TimeoutException ? exception.Message : exception)}");
        }
    }

    /// <summary>
    /// With A, B and C built, A opened and C listed as unreachable, B fails and C is reported as
    /// skipped. A listed window that is opened, or no longer built, fails too, which keeps the list
    /// true.
    /// </summary>
    static IEnumerable<(bool Passed, string Line)> CheckCoverage(List<WindowVisit> visits)
    {
        var built = visits.SelectMany(visit => visit.Census.Built).ToHashSet();
        var opened = visits.SelectMany(visit => visit.Census.Opened).ToHashSet();
        foreach (var window in built.Except(opened).Except(unreachable).Order())
            yield return (false, $"FAILED  {window}: no visit opens it, and it is not listed as unreachable");
        foreach (var window in unreachable)
        {
            yield return built.Contains(window) && !opened.Contains(window)
                ? (true, $"skipped {window}: nothing opens it")
                : (false, $"FAILED  {window}: listed as unreachable, but it was opened or is no longer built");
        }
    }
}
