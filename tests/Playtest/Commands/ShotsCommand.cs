using Wishnook.Playtest.Shots;

namespace Wishnook.Playtest.Commands;

/// <summary>Saves pictures of the game as the real renderer draws it.</summary>
sealed class ShotsCommand : Command
{
    public override string Usage => "DIR [START-OF-NAME]";

    public override bool Run(Arguments arguments)
    {
#pragma warning disable RS0030 // Directory: makes the folder that the pictures are asked for in
        var folder = Directory.CreateDirectory(arguments.At(0) ?? throw new UsageException("Name a folder.")).FullName;
#pragma warning restore RS0030
        var filter = arguments.At(1) ?? "";
        MarkWatch.IsOn = true;
        using var studio = new Studio(folder, filter);
        var failures = Subclasses.CreateAll<ShotSet>().Count(set => !studio.Take(set));
        if (studio.Saved == 0)
            Terminal.Problem($"No picture's name starts with \"{filter}\".");
        return failures == 0 && studio.Saved > 0;
    }
}
