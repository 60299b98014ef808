namespace Wishnook.Engine.Hosting;

/// <summary>game.log, and the one before it. Neither outgrows the limit, and a log that cannot be written is done without.</summary>
public sealed class LogFile : IDisposable
{
    readonly string path;
    readonly long limit;
    readonly Lock gate = new();
    StreamWriter? writer;
    string? lastMessage;

    public LogFile(string folder, long limit = 1 << 20)
    {
        (path, this.limit) = (Path.Combine(folder, "game.log"), limit);
        Attempt(StartAfresh);
    }

    public void Write(DateTimeOffset time, LogEntry entry) => Attempt(() =>
    {
        // A hook that throws in every frame would otherwise push out what led up to it.
        if (writer is null || (entry.Level == LogLevel.Exception && entry.Message == lastMessage))
            return;
        lastMessage = entry.Message;
        writer.WriteLine($"{time:HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        if (writer.BaseStream.Position >= limit)
            StartAfresh();
    });

    public void Dispose() => Attempt(() =>
    {
        writer?.Dispose();
        writer = null;
    });

    void StartAfresh()
    {
        writer?.Dispose();
#pragma warning disable RS0030 // Directory, File: the host makes its folder and writes its log before the game's storage exists
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
#pragma warning restore RS0030
        writer = new(path) { AutoFlush = true };
    }

    void Attempt(Action work)
    {
        lock (gate)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                writer = null;
            }
        }
    }
}
