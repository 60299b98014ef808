using Wishnook.Playtest.Shots;

namespace Wishnook.Playtest.Commands;

/// <summary>
/// Saves pictures of the game as the real renderer draws it, and holds each to its approved copy in the repository; "--approve"
/// takes those that differ as approved.
/// </summary>
sealed class ShotsCommand : Command
{
    public override string Usage => "DIR [START-OF-NAME] [--approve]";

    public override string About => """
        Saves each picture in DIR, and holds it to its approved copy in tests/Playtest/Shots/Approved: one that differs, or has
        none, is a fault, with NAME.small.png, NAME.approved.png and NAME.diff.png written beside it. --approve takes the pictures
        that differ by more than a run's own noise, or have none, as approved, and forgets approved ones of that START-OF-NAME that were not taken.
        """;

    public override bool Run(Arguments arguments)
    {
#pragma warning disable RS0030 // Directory: makes the folder that the pictures are asked for in
        var folder = Directory.CreateDirectory(arguments.At(0) ?? throw new UsageException("Name a folder.")).FullName;
#pragma warning restore RS0030
        return Take(folder, arguments.At(1) ?? "", arguments.Has("--approve"));
    }

    /// <returns>Whether every picture asked for was taken and, unless approving, is like its approved copy.</returns>
    public static bool Take(string folder, string filter, bool approving)
    {
        MarkWatch.IsOn = true;
        using var studio = new Studio(folder, filter, approving);
        var sets = Subclasses.CreateAll<ShotSet>();
        sets.ForEach(studio.Take);
        studio.Finish();
        if (studio.TakesEverySet && !approving)
            studio.TakeAgain(sets[0]);
        if (studio.Saved == 0)
            studio.Fault($"No picture's name starts with \"{filter}\".");
        if (studio.Faults.Count > 0)
            Terminal.Problem($"shots found {studio.Faults.Count} fault(s), the first: {studio.Faults[0]}");
        return studio.Faults.Count == 0;
    }
}
