using SkiaSharp;

namespace Wishnook.Playtest.Shots;

/// <summary>
/// The small copies of the pictures that a person approved, kept in the repository, that each picture taken is held to. Approving
/// rewrites only those that differ, so that an unchanged picture's file stays as it was.
/// </summary>
sealed class Approvals
{
    readonly HashSet<string> taken = new(StringComparer.OrdinalIgnoreCase);
    readonly bool approving;

    public Approvals(bool approving)
    {
        this.approving = approving;
#pragma warning disable RS0030 // Directory: the approved copies are files of the repository, not the game's
        Directory.CreateDirectory(Folder);
#pragma warning restore RS0030
    }

    /// <summary>The repository's folder.</summary>
    public static string Root { get; } = FindRoot();

    public static string Folder { get; } = Path.Combine(Root, "tests", "Playtest", "Shots", "Approved");

    public bool Approving => approving;

    /// <summary>The fault, if the picture saved at the path is not like its approved copy; the copy itself, when approving.</summary>
    /// <param name="most">The difference of the cell that differs most, or null where there is no copy of its size.</param>
    public string? Hold(string name, string path, out float? most)
    {
        taken.Add(name);
        var picture = Shrink(path);
        var approvedPath = Path.Combine(Folder, $"{name}.png");
        var approved = SmallPicture.Read(approvedPath);
        var likeness = approved is not null && (approved.PixelWidth, approved.PixelHeight) == (picture.PixelWidth, picture.PixelHeight)
            ? new Likeness(picture, approved)
            : null;
        most = likeness?.Most;
        if (approving)
        {
            if (likeness is not { IsUnchanged: true })
                picture.Write(approvedPath);
            return null;
        }

        if (likeness is { Passes: true })
            return null;
        var beside = Path.Combine(Path.GetDirectoryName(path)!, name);
        picture.Write($"{beside}.small.png");
        if (approved is null)
            return $"{name} has no approved picture; \"shots DIR {name} --approve\" approves this one, {name}.small.png.";
        approved.Write($"{beside}.approved.png");
        if (likeness is null)
            return $"{name} is {picture.PixelWidth}×{picture.PixelHeight}, and its approved picture {approved.PixelWidth}×{approved.PixelHeight}.";
        likeness.Difference().Write($"{beside}.diff.png");
        return $"{name} differs from its approved picture at {likeness.Region}, by up to {likeness.Most:F1} where "
            + $"{Likeness.Tolerance} passes; beside it are {name}.small.png, {name}.approved.png and {name}.diff.png.";
    }

    /// <summary>
    /// Approved pictures of the names that the run was asked for that it did not take: a fault, or, when approving, forgotten.
    /// </summary>
    public IEnumerable<string> Untaken(string filter)
    {
#pragma warning disable RS0030 // Directory: the approved copies are files of the repository, not the game's
        var untaken = Directory.EnumerateFiles(Folder, "*.png").Select(file => Path.GetFileNameWithoutExtension(file)!)
#pragma warning restore RS0030
            .Where(name => name.StartsWith(filter, StringComparison.OrdinalIgnoreCase) && !taken.Contains(name)).Order().ToList();
        if (!approving)
            return untaken.Select(name => $"{name} is approved but was not taken; \"shots DIR {name} --approve\" forgets it.");
#pragma warning disable RS0030 // File: the approved copies are files of the repository, not the game's
        untaken.ForEach(name => File.Delete(Path.Combine(Folder, $"{name}.png")));
#pragma warning restore RS0030
        return [];
    }

    static SmallPicture Shrink(string path)
    {
#pragma warning disable RS0030 // File: reads back the picture just saved
        using var codec = SKCodec.Create(path) ?? throw new IOException($"{path} is no picture.");
#pragma warning restore RS0030
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(info, out var rgba) == SKCodecResult.Success
            ? SmallPicture.Of(info.Width, info.Height, rgba)
            : throw new IOException($"{path} could not be read.");
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
#pragma warning disable RS0030 // File: the approved copies are files of the repository, not the game's
            if (File.Exists(Path.Combine(folder.FullName, "Wishnook.slnx")))
#pragma warning restore RS0030
                return folder.FullName;
        throw new DirectoryNotFoundException("No Wishnook.slnx above Playtest, whose approved pictures lie in the repository.");
    }
}
