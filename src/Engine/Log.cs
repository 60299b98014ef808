namespace Wishnook.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Error lines occur in normal play; only an exception means that something is broken.</summary>
public static class Log
{
    static readonly PerRun<Action<LogEntry>?> written = new();

    public static event Action<LogEntry>? Written
    {
        add => written.Value += value;
        remove => written.Value -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Calls <paramref name="action"/>, and logs what it throws so that the frame can go on.</summary>
    public static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Calls each listener, so that one that throws does not keep the news from the others.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static listener => listener());
    }

    static void Write(LogEntry entry)
    {
        Runtime.Current.Host.Write(entry);
        written.Value?.Invoke(entry);
    }
}
