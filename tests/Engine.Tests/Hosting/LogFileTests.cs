/*
 * Checks that LogFile limits what it keeps on disk and tolerates a folder it cannot use, reading
 * the files straight from the host's user folder.
 */
namespace Wishnook.Engine.Tests.Hosting;

public class LogFileTests : HeadlessTest
{
    [Fact]
    public void TheLogStaysSmallAndKeepsTheLatestLines()
    {
        using (var log = new LogFile(Host.UserFolder, limit: 1000))
        {
            for (var line = 1; line <= 500; line++)
                log.Write(default, new(LogLevel.Info, $"line {line}"));
        }

#pragma warning disable RS0030 // Directory, File: these check the very files on disk that the storage and the log write
        var texts = Directory.GetFiles(Host.UserFolder).Select(File.ReadAllText).ToList();
#pragma warning restore RS0030
        // The 500 messages alone come to 3,892 characters, so a total within 2,100 means that
        // older lines were dropped.
        Assert.InRange(texts.Sum(text => text.Length), 1000, 2100);
        Assert.Contains(texts, text => text.Contains("line 500"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenDoesNotStopTheGame()
    {
        var notAFolder = Path.Combine(Host.UserFolder, "file");
#pragma warning disable RS0030 // File: these check the very files on disk that the storage and the log write
        File.WriteAllText(notAFolder, "");
#pragma warning restore RS0030
        // A plain file stands where the folder should be, so no log can be created inside it. The
        // constructor must not throw either, since it runs outside Record.Exception.
        using var log = new LogFile(notAFolder);
        Assert.Null(Record.Exception(() => log.Write(default, new(LogLevel.Error, "lost"))));
    }
}
