/*
 * Checks that Prefs reach the disk in time, survive a crash and recover from damaged or blocked
 * files. The test class is created anew for each test, so each gets its own host and an open save
 * file. Tests change Prefs, step the host to let time pass for the writing, then call
 * KillAndRestart and read the values back as the next run would see them.
 */
namespace Wishnook.Engine.Tests.Storage;

public sealed class SaveTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SaveFile file;

    public SaveTests()
    {
        // The restart comes after the save is assigned, so that the game starts with it. The field
        // keeps the same object for its path and for disposal.
        host.Save = file = SaveFile.TryOpen(host.UserFolder)!;
        host.Restart();
    }

    public void Dispose()
    {
        file.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_crash_loses_nothing_older_than_a_second_and_kinds_are_kept()
    {
        Prefs.SetInt("int", 1);
        host.Step();
        Prefs.SetFloat("float", 2);
        Prefs.SetString("date", "2026-01-02T03:04:05Z");
        // At the kill the float and the date are only 0.9 seconds old, and they must be on disk
        // all the same.
        host.StepSeconds(0.9f);

        host.KillAndRestart();
        Assert.Equal((1, 2f, "2026-01-02T03:04:05Z"), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("date")));
        // A value stored as a float is not converted: asked for as an int, it yields the default.
        Assert.Equal(-1, Prefs.GetInt("float", -1));
    }

    [Fact]
    public void Losing_the_focus_saves_without_waiting()
    {
        Prefs.SetInt("score", 1);
        host.Step();
        Prefs.SetInt("score", 2);
        // The second score is set one step after the first, so the change of focus and a single
        // step have to be enough to write it.
        host.Runtime.SetFocus(false);
        host.Step();

        host.KillAndRestart();
        Assert.Equal(2, Prefs.GetInt("score"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"score\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{} \0\0garbage")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damaged)
    {
        // A second between the two scores gives each its own write, which leaves 1 in the backup
        // when 2 goes into the main file.
        foreach (var score in (int[])[1, 2])
        {
            Prefs.SetInt("score", score);
            host.StepSeconds(1);
        }

#pragma warning disable RS0030 // File: these check the very files on disk that the storage and the log write
        File.WriteAllText(file.FilePath, damaged);
#pragma warning restore RS0030
        host.KillAndRestart();
        Assert.Equal((1, SaveTrouble.RestoredFromBackup), (Prefs.GetInt("score"), Prefs.Trouble));
#pragma warning disable RS0030 // File: these check the very files on disk that the storage and the log write
        Assert.Equal(damaged, File.ReadAllText(file.FilePath + ".damaged-1"));
#pragma warning restore RS0030
    }

    [Fact]
    public void A_failed_write_is_reported_and_retried()
    {
#pragma warning disable RS0030 // Directory: these check the very files on disk that the storage and the log write
        // A folder bearing the name of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(file.FilePath + ".tmp");
#pragma warning restore RS0030
        Prefs.SetInt("score", 3);
        host.StepSeconds(1);
        Assert.Equal(SaveTrouble.CannotWrite, Prefs.Trouble);

        obstacle.Delete();
        // Nothing is set again here, so the 3 can reach the disk only by a retry.
        host.StepSeconds(1);
        Assert.Equal(SaveTrouble.None, Prefs.Trouble);
        host.KillAndRestart();
        Assert.Equal(3, Prefs.GetInt("score"));
    }

    [Fact]
    public void A_second_copy_cannot_open_the_save() => Assert.Null(SaveFile.TryOpen(host.UserFolder));

    [Fact]
    public void Outside_input_reaches_neither_other_folders_nor_other_programs()
    {
        Assert.False(UserFiles.Write("../escaped", [1]));
        Assert.Equal([false, false, true], [App.OpenUrl("file:///bin/sh"), App.OpenUrl("--help"), App.OpenUrl("https://example.org")]);
        // Only the accepted address got as far as being opened.
        Assert.Single(host.OpenedAddresses);
    }
}
