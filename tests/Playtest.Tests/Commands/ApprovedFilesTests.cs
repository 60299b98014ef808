/*
 * Tests ApprovedFiles on a small repository built on disk: it takes fingerprints, alters the
 * files, takes them again and compares the report of the two. Files are written through Write,
 * under a temporary folder that Dispose deletes with all it holds.
 */
using Wishnook.Playtest.Commands;

namespace Wishnook.Playtest.Tests.Commands;

/// <summary>An approval tells, folder by folder, what it added, changed and forgot, and nothing of a build's copies.</summary>
public sealed class ApprovedFilesTests : IDisposable
{
#pragma warning disable RS0030 // Directory, File: a repository of its own, in a throwaway folder
    readonly string root = Directory.CreateTempSubdirectory("wishnook-approved-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);
#pragma warning restore RS0030

    [Fact]
    public void Each_folder_tells_its_added_changed_and_forgotten_files_and_a_build_copy_is_not_one()
    {
        // Four approved files in two folders, and one under bin that must stay out of the report.
        Write("tests/Game.Tests/Transcripts/Approved/a.txt", "a");
        Write("tests/Game.Tests/Transcripts/Approved/b.txt", "b");
        Write("tests/Game.Tests/Transcripts/Approved/kept.txt", "kept");
        Write("tests/Playtest/Shots/Approved/still.png", "still");
        Write("tests/Playtest/bin/Release/Approved/copy.png", "copy");
        var before = ApprovedFiles.Fingerprints(root);

        // From here one file of each kind: a.txt changes, b.txt goes, c.txt comes and kept.txt
        // stays. The clip is in a folder that the first fingerprints lacked.
        Write("tests/Game.Tests/Transcripts/Approved/a.txt", "a, otherwise");
#pragma warning disable RS0030 // File: a repository of its own, in a throwaway folder
        File.Delete(Path.Combine(root, "tests/Game.Tests/Transcripts/Approved/b.txt"));
#pragma warning restore RS0030
        Write("tests/Game.Tests/Transcripts/Approved/c.txt", "c");
        Write("tests/Game.Tests/Sounds/Approved/new/clip.txt", "clip");
        Write("tests/Playtest/bin/Release/Approved/copy.png", "another copy");

        // The total counts the files there afterwards: a.txt, c.txt and kept.txt make 3, without
        // the forgotten b.txt. A file in a subfolder is named from Approved down, as new/clip.txt.
        Assert.Equal(
            [
                "Approved:",
                "  tests/Game.Tests/Sounds/Approved: 1 added, of 1",
                "    added: new/clip.txt",
                "  tests/Game.Tests/Transcripts/Approved: 1 added, 1 changed, 1 forgotten, of 3",
                "    added: c.txt",
                "    changed: a.txt",
                "    forgotten: b.txt",
                "  tests/Playtest/Shots/Approved: unchanged, of 1",
            ],
            ApprovedFiles.Changes(before, ApprovedFiles.Fingerprints(root)));
    }

    void Write(string path, string text)
    {
        // Missing folders are made on the way, and an existing file is overwritten, which is how
        // the test changes one.
        var file = Path.Combine(root, path);
#pragma warning disable RS0030 // Directory, File: a repository of its own, in a throwaway folder
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
#pragma warning restore RS0030
    }
}
