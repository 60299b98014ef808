using Wishnook.Playtest.Visits;

namespace Wishnook.Playtest.Commands;

/// <summary>Has the robot open, use and close every window that a player can reach.</summary>
sealed class WindowsCommand : Command
{
    public override string Usage => "[--only NAME,NAME]";

    public override bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',');
        var results = Subclasses.CreateAll<WindowVisit>().Where(visit => only?.Contains(visit.Name) ?? true)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(4, Environment.ProcessorCount))
            .Select(Try)
            .ToList();
        results.ForEach(result => Console.WriteLine(result.Line));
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
}
