namespace Wishnook.Services.Local;

public enum AnalyticsChannel { App, Social, Cloud, Attribution }

public sealed record AnalyticsEntry(AnalyticsChannel Channel, string Name, string Details);

/// <summary>The one log that the analytics stand-ins share. It lies in the user's folder, and never grows past a limit.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.log";

    const int MaxFileBytes = 256 * 1024;
    const int EntriesKept = 1000;

    static readonly PerRun<AnalyticsLog> current = new(() => new());

    readonly Queue<AnalyticsEntry> entries = [];

    public static AnalyticsLog Current => current.Value;

    /// <summary>The latest entries of this run.</summary>
    public IReadOnlyCollection<AnalyticsEntry> Entries => entries;

    /// <summary>Each entry as it is made, whichever stand-in made it.</summary>
    public event Action<AnalyticsEntry>? Written;

    public void Write(AnalyticsChannel channel, string name, string? details = null)
    {
        if (entries.Count == EntriesKept)
            entries.Dequeue();
        entries.Enqueue(new(channel, name, details ?? ""));
        Written?.Invoke(entries.Last());
        UserFiles.AppendLine(FileName, $"{Time.UtcNow:s} {channel,-11} {name} {details}".ReplaceLineEndings(" ").TrimEnd(), MaxFileBytes);
    }
}
