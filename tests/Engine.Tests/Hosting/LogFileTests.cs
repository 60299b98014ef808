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

        var texts = Directory.GetFiles(Host.UserFolder).Select(File.ReadAllText).ToList();
        Assert.InRange(texts.Sum(text => text.Length), 1000, 2100);
        Assert.Contains(texts, text => text.Contains("line 500"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenDoesNotStopTheGame()
    {
        var notAFolder = Path.Combine(Host.UserFolder, "file");
        File.WriteAllText(notAFolder, "");
        using var log = new LogFile(notAFolder);
        Assert.Null(Record.Exception(() => log.Write(default, new(LogLevel.Error, "lost"))));
    }
}
